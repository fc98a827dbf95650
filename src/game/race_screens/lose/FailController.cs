/*
 * Decides what the lose screen offers and where its buttons lead. Opening the screen shows or
 * hides Revive and Skip at once, and brings in the Restart and Skip container after a delay. The
 * three click handlers deactivate the finish processor first, then go their own way: a video and a
 * revive, a restart, or the end of the boss race and the next level. The level work itself is
 * handed to BehindLoading as a callback.
 */
using Cranksprint.Framework;
using Cranksprint.Gameplay.Lobby.Boss;
using Cranksprint.Gameplay.Race.Finish;
using Cranksprint.Gameplay.Race.Levels;
using Cranksprint.Gameplay.RaceScreens.Common;
using Cranksprint.Gameplay.Services.Ads;
using Cranksprint.Gameplay.Services.Analytics;
using Cranksprint.Gameplay.Shell.Loading;
using Cranksprint.Gameplay.Shell.Settings;

namespace Cranksprint.Gameplay.RaceScreens.Lose;

/// <summary>After a crash on an ordinary track: revive for a video, restart, or (in the boss race) skip.</summary>
public sealed class FailController : RaceScreen<FailController, FailView>
{
    private ILevelController _levelController = null!;
    private AsyncScenesManager _scenesManager = null!;
    private FinishProcessor _finishProcessor = null!;
    private IUserConfig? _userConfig;
    private IPlayController? _playController;
    private IFinishPlateContainer? _finishPlateContainer;

    public FailController SetLevelController(ILevelController service) => Bind(out _levelController, service);

    public FailController SetSceneManager(AsyncScenesManager service) => Bind(out _scenesManager, service);

    public FailController SetFinishProcessor(FinishProcessor service) => Bind(out _finishProcessor, service);

    public FailController SetUserConfig(IUserConfig service) => Bind(out _userConfig, service);

    public FailController SetPlayController(IPlayController service) => Bind(out _playController, service);

    public FailController SetFinishPlateContainer(IFinishPlateContainer? service) => Bind(out _finishPlateContainer, service);

    public FailController SetTrack(int aValue) => Then(() => View.SetTrack(aValue));

    protected override void OnViewCreated()
    {
        View.EventRevive += ReviveHandler;
        View.EventRestart += RestartHandler;
        View.ClickSkip += SkipHandler;
    }

    protected override void OnOpened()
    {
        View.ShowReviveButton(YALTAdsManager.isRewardedAvailable(YALTAdsManager.revive_video));
        // Called outside the boss race too, because the same call picks which of the two Restart
        // buttons will be used.
        View.ShowSkipButton(BossSystem.Instance.IsActive);
        Waits.UntilChosen.After(LateButtonDelay, () => View.ShowRestartSkipContainer(true));
    }

    private static void Trace(string step) => SafeDebug.Log($"FailController -> {step}");

    private void ReviveHandler()
    {
        Trace($"ReviveHandler, _view.btnReviveRef.IsLoading:{View.BtnReviveRef.Trigger.IsLoading}");
        // Done before the video is asked for, so the processor is already off whichever of the two
        // callbacks below runs.
        _finishProcessor.Deactivate();
        Choice.Watch(YALTAdsManager.revive_video, Revive, () =>
        {
            // Without a revive the run is over, so this path ends in the same RestartLevel as the
            // Restart button.
            WithdrawButtons();
            RestartLevel();
        });
    }

    /// <summary>
    /// Goes further than StopOffering: it also hides the buttons, for the paths where the view is
    /// still up after the video.
    /// </summary>
    private void WithdrawButtons()
    {
        StopOffering();
        View.ShowReviveButton(false);
        View.ShowRestartSkipContainer(false);
    }

    /// <summary>The level flow hides this screen, once the track is back.</summary>
    private void Revive()
    {
        WithdrawButtons();
        StatsWrapper.Track(TrackID.Revive, "level", _levelController.GetCurrentLevelNameInAnalyticsFormat());
        Trace("ReviveHandler -> RequestRevive");
        BehindLoading(_levelController.Revive);
    }

    private void RestartHandler()
    {
        Trace("RestartHandler");
        _finishProcessor.Deactivate();
        StopOffering();
        RestartLevel();
    }

    private void RestartLevel()
    {
        Trace("RestartLevel");
        // Set before BehindLoading is called, so the flag is already true when the callback
        // restarts the level.
        LevelController.IsRestartRequested = true;
        BehindLoading(() =>
        {
            // Hidden inside the callback, so the lose screen stays up until the callback runs;
            // SkipHandler hides it beforehand.
            HideView();
            _scenesManager.RestartCurrentLevel();
        });
    }

    private void SkipHandler()
    {
        Trace("SkipHandler");
        _finishProcessor.Deactivate();
        Trace("LoadNextLevel");
        HideView();
        BehindLoading(() =>
        {
            // The boss race is closed before the next level is asked for, so that level is not
            // loaded with the race still open.
            BossSystem.Instance.FinishRace();
            _scenesManager.LoadNextLevel(false);
        });
    }
}
