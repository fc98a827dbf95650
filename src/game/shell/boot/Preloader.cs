/*
 * Shows the loading screen and, when that completes, turns the player camera on and requests the
 * level after the last finished one: with LevelFinishedId at 4 it asks for level 5. Game must have
 * created its screens first.
 */
using Cranksprint.Gameplay.Race.Rider;
using Cranksprint.Gameplay.Shell.Loading;
using Cranksprint.Gameplay.Shell.Screens;
using Cranksprint.Gameplay.Shell.Settings;

namespace Cranksprint.Gameplay.Shell.Boot;

/// <summary>Starts the first track load once the game scene is up.</summary>
public sealed class Preloader : Component
{
    public required AsyncScenesManager SceneManager { get; init; }

    protected override void OnCreate()
    {
        var userConfig = World.Require<IUserConfig>();
        var playerCamera = World.Require<IPlayerCamera>();
        Menu.Screen<LoadingController>().Show().OnComplete(_ =>
        {
            playerCamera.SetActive(true);
            SceneManager.LoadLevel(userConfig.LevelFinishedId + 1);
        });
    }
}
