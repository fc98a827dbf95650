/*
 * Runs the boss offer from its opening to one of two exits. Opening fetches the moment the offer
 * ends, and Execute turns that into the time left on the view. Start race goes through a video and
 * then restarts the level behind the loading screen; No thanks counts the refusal and returns to
 * the lobby.
 */
using Cranksprint.Framework;
using Cranksprint.Framework.Engine;
using Cranksprint.Gameplay.Lobby.Boss;
using Cranksprint.Gameplay.Lobby.Home;
using Cranksprint.Gameplay.Lobby.Offers;
using Cranksprint.Gameplay.RaceScreens.Common;
using Cranksprint.Gameplay.Services.Ads;
using Cranksprint.Gameplay.Shell.Loading;
using Cranksprint.Gameplay.Shell.Screens;

namespace Cranksprint.Gameplay.RaceScreens.Boss;

/// <summary>Offers the boss race for a video, in place of the lobby, and counts down the time left in the offer.</summary>
public sealed class BossLobbyController : RaceScreen<BossLobbyController, BossLobbyView>, IExecuteSystem
{
    private const float BubbleDelay = 2.5f;

    /// <summary>
    /// Must be bound before a race is started, since the restart behind the loading screen uses it.
    /// </summary>
    private AsyncScenesManager _scenesManager = null!;
    private DateTime _offerEndingDateTime;

    public BossLobbyController BindSceneManager(AsyncScenesManager service) => Bind(out _scenesManager, service);

    public BossLobbyController SetBubblePosition(Vector3 aWorldPosition) => Then(() => View.SetBubblePosition(aWorldPosition));

    public void Execute()
    {
        var now = Time.LocalNow;
        // Held at zero once the end has passed, so the view gets no negative parts; with 1 h 5 min
        // 9 s left it gets 1, 5 and 9.
        var left = _offerEndingDateTime >= now ? _offerEndingDateTime - now : TimeSpan.Zero;
        View.SetRemainingTime(left.Hours, left.Minutes, left.Seconds);
    }

    protected override void OnViewCreated()
    {
        View.StartRaceEvent += StartRaceHandler;
        View.NoThanksEvent += NoThanksHandler;
    }

    protected override void OnOpened()
    {
        SafeDebug.LogError("qvr BossLobbyController ShowView");
        _offerEndingDateTime = BossSystem.Instance.GetOfferEndingDateTime();
        // Tied to UntilChosen, so a choice made within the delay also cancels the bubble.
        Waits.UntilChosen.After(BubbleDelay, () => View.BubbleWidget.Show(true));
    }

    private void StartRaceHandler()
    {
        SafeDebug.Log("BossLobbyController -> StartRaceHandler");
        Choice.Watch(YALTAdsManager.boss_lobby, () =>
        {
            StopOffering();
            BossSystem.Instance.StartRace();
            // The view stays up until the loading screen covers it, so neither its hiding nor the
            // restart is seen.
            BehindLoading(() =>
            {
                HideView();
                _scenesManager.RestartCurrentLevel();
            });
        });
    }

    private void NoThanksHandler()
    {
        SafeDebug.Log("BossLobbyController -> NoThanksHandler");
        BossPromoSystem.CancelCounter++;
        HideView();
        BossSystem.Instance.HidePromo();
        Hud.HideAllControllers();
        Menu.Screen<LobbyController>().ShowView();
    }
}
