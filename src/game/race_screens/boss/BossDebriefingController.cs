/*
 * Closes a boss race and offers the boss's bicycle. Opening finishes the race in BossSystem and
 * records a win if the rider is in first place. Claim, once its video succeeds, raises that
 * status, selects the bicycle, stamps the prize and leaves after a pause; No thanks leaves at
 * once. Both ways end in Leave, which slides the screen out and loads the next level. All three
 * services must be bound before the screen opens or a button is pressed.
 */
using Cranksprint.Framework;
using Cranksprint.Gameplay.Lobby.Bicycles;
using Cranksprint.Gameplay.Lobby.Boss;
using Cranksprint.Gameplay.Race.Rivals.Places;
using Cranksprint.Gameplay.RaceScreens.Common;
using Cranksprint.Gameplay.Services.Ads;
using Cranksprint.Gameplay.Services.Analytics;
using Cranksprint.Gameplay.Shell.Loading;

namespace Cranksprint.Gameplay.RaceScreens.Boss;

/// <summary>Ends a boss race that was won, and offers the boss's bicycle for a video.</summary>
public sealed class BossDebriefingController : RaceScreen<BossDebriefingController, BossDebriefingView>
{
    private const float StampDelay = 0.5f;
    private const float LeaveDelay = 2.5f;

    private AsyncScenesManager _scenesManager = null!;
    private ILeaderController _leaderController = null!;
    private IBicyclesDictionary _bicyclesDictionary = null!;

    /// <summary>
    /// Read afresh from the leader controller at each use, not stored when the screen opens.
    /// </summary>
    private int Place => _leaderController.CurrentPosition;

    public BossDebriefingController BindSceneManager(AsyncScenesManager service) => Bind(out _scenesManager, service);

    public BossDebriefingController BindLeaderController(ILeaderController service) => Bind(out _leaderController, service);

    public BossDebriefingController BindBicyclesDictionary(IBicyclesDictionary service) => Bind(out _bicyclesDictionary, service);

    protected override void OnViewCreated()
    {
        View.EventClaim += ClaimHandler;
        View.EventNoThanks += NoThanksHandler;
    }

    protected override void OnOpened()
    {
        BossSystem.Instance.FinishRace();
        TracePlace("ShowView");
        // The win is recorded before any choice, so a player who declines the bicycle keeps the
        // status Won.
        if (Place == 1)
        {
            BossSystem.Instance.SetWinStatus(WinStatus.Won);
        }

        View.ShowClaimButton(true);
        // Tied to the choice: StopOffering drops this wait, so a quick claim does not bring No
        // thanks up afterwards.
        Waits.UntilChosen.After(LateButtonDelay, () => View.ShowNoThanksButton(true));
    }

    private static void Trace(string step) => A.Editor.Log(step, nameof(BossDebriefingController));

    private void TracePlace(string step) =>
        SafeDebug.Log($"[Boss] BossDebriefingController -> {step}, _leaderController.CurrentPosition={Place}");

    private void ClaimHandler()
    {
        Trace($"ClaimHandler: _view.btnClaimRef.IsLoading{View.BtnClaim.Trigger.IsLoading}");
        // Only success has a callback here; otherwise this handler leaves the buttons and the win
        // status as they are.
        Choice.Watch(YALTAdsManager.boss, () =>
        {
            AttributionTracker.TrackReward();
            WithdrawButtons();
            Trace("ClaimHandler -> OnSuccess");
            BossSystem.Instance.SetWinStatus(WinStatus.WonAndReceivedAnAward);
            _bicyclesDictionary.SelectBicycleByType(CycleId.Boss);
            // Both delays count from the same moment. The stamp starts at 0.5 s and takes 0.25 s,
            // so the finished stamp stays in view for about 1.75 s before the screen leaves at 2.5
            // s.
            Waits.UntilHidden.After(StampDelay, View.ShowClaimEffect);
            Waits.UntilHidden.After(LeaveDelay, Leave);
        });
    }

    private void NoThanksHandler()
    {
        Trace("NoThanksHandler");
        TracePlace("NoThanksHandler");
        // First place was already recorded as won on opening, so only another place needs a status
        // here.
        if (Place != 1)
        {
            BossSystem.Instance.SetWinStatus(WinStatus.DidNotWin);
        }

        WithdrawButtons();
        Leave();
    }

    private void WithdrawButtons()
    {
        StopOffering();
        View.ShowClaimButton(false);
        View.ShowNoThanksButton(false);
    }

    private void Leave() => SlideOutAndLoad(() => _scenesManager.LoadNextLevel(false));
}
