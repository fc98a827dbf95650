/*
 * Handles the two ways on from a lost boss race, after opening has finished the race in
 * BossSystem. Restart starts the boss race again and reloads the current level, while Skip records
 * the loss and loads the next one. The scene manager and finish processor must be bound before a
 * button is pressed.
 */
using Cranksprint.Framework;
using Cranksprint.Gameplay.Lobby.Boss;
using Cranksprint.Gameplay.Race.Finish;
using Cranksprint.Gameplay.Race.Levels;
using Cranksprint.Gameplay.RaceScreens.Common;
using Cranksprint.Gameplay.Shell.Loading;
using Cranksprint.Gameplay.Shell.Settings;

namespace Cranksprint.Gameplay.RaceScreens.Boss;

/// <summary>Ends a boss race that was lost: race him again, or go on.</summary>
public sealed class BossDebriefingFailController : RaceScreen<BossDebriefingFailController, BossDebriefingFailView>
{
    private AsyncScenesManager _scenesManager = null!;
    private FinishProcessor _finishProcessor = null!;
    private IUserConfig? _userConfig;

    public BossDebriefingFailController SetSceneManager(AsyncScenesManager service) => Bind(out _scenesManager, service);

    public BossDebriefingFailController SetFinishProcessor(FinishProcessor service) => Bind(out _finishProcessor, service);

    public BossDebriefingFailController SetUserConfig(IUserConfig service) => Bind(out _userConfig, service);

    public BossDebriefingFailController SetTrack(int aValue) => Then(() => View.SetTrack(aValue));

    protected override void OnViewCreated()
    {
        View.ClickRestart += RestartHandler;
        View.ClickSkip += SkipHandler;
    }

    protected override void OnOpened() => BossSystem.Instance.FinishRace();

    /// <summary>
    /// Writes no win status, since the race is about to be run again; only Skip settles it as lost.
    /// </summary>
    private void RestartHandler()
    {
        SafeDebug.Log("BossDebriefingFailController -> RestartHandler");
        _finishProcessor.Deactivate();
        // Opening the screen finished the boss race, so it has to be started again before the
        // level reloads.
        BossSystem.Instance.StartRace();
        SafeDebug.Log("BossDebriefingFailController -> RestartLevel");
        // Set before the load begins, so that the flag is already up for code that reads it during
        // the restart.
        LevelController.IsRestartRequested = true;
        SlideOutAndLoad(_scenesManager.RestartCurrentLevel);
    }

    private void SkipHandler()
    {
        A.Editor.Log("SkipHandler", nameof(BossDebriefingFailController));
        BossSystem.Instance.SetWinStatus(WinStatus.DidNotWin);
        SlideOutAndLoad(() => _scenesManager.LoadNextLevel(false));
    }
}
