using Cranksprint.Framework;
using Cranksprint.Gameplay.Race.Rivals;

namespace Cranksprint.Gameplay.Lobby.Boss;

/// <summary>The boss event as the rest of the game sees it: its offer, its race and its award.</summary>
public sealed class BossSystem : Component
{
    public static BossSystem Instance => World.Require<BossSystem>();

    public required ReadyChecker ReadyChecker { get; init; }

    public required PromoSceneShower PromoSceneShower { get; init; }

    public required BicycleAward BicycleAward { get; init; }

    public required OfferTimer OfferTimer { get; init; }

    public required DayLimitTimer DayLimitTimer { get; init; }

    public required LeaderSystem LeaderSystem { get; init; }

    /// <summary>The boss race is on, so every load brings the boss track. Closing the game ends it.</summary>
    public bool IsActive { get; private set; }

    public bool IsReadyForShow => ReadyChecker.IsReadyCheck();

    public bool IsOfferActive => OfferTimer.IsOfferActive;

    public bool IsAwardActive => BicycleAward.CheckAwardActive();

    public WinStatus WinStatus => BicycleAward.WinStatus;

    /// <summary>1 while the player leads the boss, otherwise 2.</summary>
    public int PlayerPlacement => LeaderSystem.PlayerPosition;

    /// <summary>On the local clock.</summary>
    public DateTime GetOfferEndingDateTime() => OfferTimer.OfferEndingDateTime;

    /// <summary>Shows the offer, and starts a new event unless one is open.</summary>
    public void ShopPromo()
    {
        if (!IsOfferActive)
        {
            OfferTimer.ResetTimer();
            DayLimitTimer.ResetDate();
            SetWinStatus(WinStatus.DidNotWin);
        }

        PromoSceneShower.Show();
    }

    public void HidePromo() => PromoSceneShower.Hide();

    public void StartRace()
    {
        SafeDebug.Log("[Boss] StartRace");
        IsActive = true;
    }

    public void FinishRace()
    {
        SafeDebug.Log("[Boss] FinishRace");
        IsActive = false;
        DayLimitTimer.ResetDate();
    }

    public void SetWinStatus(WinStatus status) => BicycleAward.SetWinStatus(status);

    public void StartTrackingPlayerPlacement(INewEnemy boss) => LeaderSystem.StartTracking(boss);

    public void StopTrackingPlayerPlacement() => LeaderSystem.StopTracking();
}
