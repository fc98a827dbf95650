/*
 * Carries race events to the screens between Connect and Disconnect. Speed, place, bonus ride and
 * knocks go to the HUD view, rewards go to the debriefing screen, and the player's death calls the
 * crashed action given at construction. InGameController connects it when the HUD is shown and
 * disconnects it when the HUD is hidden, so a hidden HUD passes nothing on.
 */
using Cranksprint.Gameplay.Lobby.Boss;
using Cranksprint.Gameplay.Race.Bonus;
using Cranksprint.Gameplay.Race.Finish;
using Cranksprint.Gameplay.Race.Rider;
using Cranksprint.Gameplay.Race.Rivals.Places;
using Cranksprint.Gameplay.RaceScreens.Win;
using Cranksprint.Gameplay.Shell.Screens;

namespace Cranksprint.Gameplay.RaceScreens.Hud;

/// <summary>Keeps the HUD current with the race, for as long as it is connected.</summary>
internal sealed class HudFeed(InGameView view, HudServices services, Action crashed)
{
    /// <summary>
    /// Keeps a repeated Connect from subscribing the handlers twice, which would report one crash
    /// two times.
    /// </summary>
    private bool _isConnected;

    public void Connect()
    {
        if (_isConnected)
        {
            return;
        }

        _isConnected = true;
        services.FinishCoinsSystem.AmountCurrentLevelChange += OnReward;
        services.Player.ChangeVelocity += OnVelocity;
        services.Player.Die += OnDie;
        services.LeaderController.ChangeLeaderPosition += OnPlace;
        services.BonusRewardCounter.UpdateValues += OnBonusRide;
        services.RivalKnockedCounter.ValueChange += OnKnock;
    }

    public void Disconnect()
    {
        if (!_isConnected)
        {
            return;
        }

        // The services must be the same objects as at Connect, or the handlers stay attached to
        // the earlier ones.
        _isConnected = false;
        services.FinishCoinsSystem.AmountCurrentLevelChange -= OnReward;
        services.Player.ChangeVelocity -= OnVelocity;
        services.Player.Die -= OnDie;
        services.LeaderController.ChangeLeaderPosition -= OnPlace;
        services.BonusRewardCounter.UpdateValues -= OnBonusRide;
        services.RivalKnockedCounter.ValueChange -= OnKnock;
    }

    private static void OnReward(object? sender, FinishCoinsSystemArgs e) => Menu.Screen<DebreifingController>().SetReward(e.Value);

    private void OnVelocity(object? sender, VelocityChangeArgs e)
    {
        view.SetMaxSpeed(e.MaxSpeedKmPerHour);
        view.SetSpeed(e.VelocityKmPerHour);
    }

    private void OnDie(object? sender, PlayerDieArgs e) => crashed();

    private void OnPlace(object? sender, LeaderPositionArgs e) => view.SetPlace(e.Position);

    private void OnBonusRide(object? sender, BonusTrackRewardCounterArgs e)
    {
        // Both setters redraw the bar, so it is drawn against the previous total until the next
        // line puts in the new one.
        view.SetDistance(e.Distance);
        view.SetTotalDistance(e.FullDistance);
        // The cast drops the fraction: 12.9 is shown as 12.
        view.SetBonusReward((int)e.RewardAmount);
    }

    private void OnKnock(int knocksAmount)
    {
        // Knocks made while a boss is active leave the counter alone.
        if (!BossSystem.Instance.IsActive)
        {
            view.ShowKnockCounter(knocksAmount);
        }
    }
}
