/*
 * Assembles the lasting game scene in one fixed sequence. Build makes the screens first, then the
 * race objects, whose scene loader is passed on to the later steps, and then the rider, the lobby,
 * the levels, abilities, sound and services. Some steps get what they need as arguments, and
 * others look it up in the world, so moving a step can leave it without something it requires.
 */
using Cranksprint.Gameplay.Race.Bonus;
using Cranksprint.Gameplay.Race.Finish;
using Cranksprint.Gameplay.Race.Levels;
using Cranksprint.Gameplay.Race.Revive;
using Cranksprint.Gameplay.Shell.Boot;
using Cranksprint.Gameplay.Shell.Loading;
using Cranksprint.Gameplay.Shell.Screens;
using Cranksprint.Gameplay.Shell.Settings;
using Cranksprint.Gameplay.Shell.Texts;
using Cranksprint.Gameplay.Shell.Views;
using Cranksprint.Resources.Data;
using Cranksprint.Resources.HiveUI.Kit;
using Cranksprint.Resources.HiveUI.Loading;
using Cranksprint.Resources.Tracks;

namespace Cranksprint.Resources.Scenes;

/// <summary>
/// The scene that is never unloaded: every screen and every service. Components are created, and hear of events, in the
/// order in which they are added here.
/// </summary>
internal static class GameScene
{
    public static void Build()
    {
        // Comes before any object is made, so that nothing collides under other rules.
        CollisionLayers.SetUp();
        var uiRoot = AddScreens();
        RemoteTests.Add();
        var loader = AddRaceFlow();
        // One depth above the loading and transition views, so that it covers them both. It needs
        // the loader, and so has to follow AddRaceFlow.
        LoadingScreen.Build(uiRoot.Owner.Child("Boot cover"), Depths.Loading + 1).Owner.Add(new BootCover { SceneManager = loader });
        LobbyObjects.AddServices();
        RiderRig.Add(loader);
        PackObjects.Add();
        LobbyObjects.AddOverlays(uiRoot);
        // Looks up the FinishProcessor that AddRaceFlow has put into the world.
        AddLevelFlow(loader);
        // Requires the player, the rivals and the level controller from the world, so it has to
        // stay below the steps that add them.
        AbilityObjects.Add();
        SoundObjects.Add();
        ServiceObjects.Add(uiRoot);
        DebugObjects.Add();
    }

    private static UIRoot AddScreens()
    {
        // Takes its name from ResizeScreenHandler, so that the two cannot differ.
        var uiRoot = UIRoot.Create(ResizeScreenHandler.UiRootName);
        LoadingScreen.Build(uiRoot.Owner.Child(nameof(LoadingView)), Depths.Loading).Owner.Add<LoadingView>();
        LoadingScreen.Build(uiRoot.Owner.Child(nameof(TransitionView)), Depths.Loading).Owner.Add<TransitionView>();
        RaceScreenObjects.Add(uiRoot);

        var game = new SceneObject("Game");
        game.Add(new TextLoader { Localization = TextTable.Load() });
        game.Add<ResizeScreenHandler>();
        game.Add<Game>();
        game.Add<GameRater>();
        return uiRoot;
    }

    private static AsyncScenesManager AddRaceFlow()
    {
        var root = new SceneObject("Race");
        // Added first, because several components below are handed it and, being later, hear of a
        // loaded scene after it does.
        var loader = root.Add(new AsyncScenesManager
        {
            ScenesTracks = TrackCatalogue.Normal,
            SceneTrackBonus = TrackCatalogue.Bonus,
            BossTrack = TrackCatalogue.Boss,
            SceneTrackTest = TrackCatalogue.Test,
        });
        root.Add(new UserConfig { SceneManager = loader });
        root.Add<SceneConfig>();
        root.Add<PlayController>();
        root.Add<BonusTrackCounter>();
        root.Add<BonusBonusTrackRewardCounter>();
        root.Add<ResurectionSystem>();
        // The inner Add runs first, so the processor is created before the coin system that uses
        // it.
        root.Add(new FinishCoinsSystem { SceneManager = loader, FinishProcessor = root.Add<FinishProcessor>() });
        return loader;
    }

    /// <summary>Last, so that the lobby or a revived ride finds the rider and the rivals already on the new track.</summary>
    private static void AddLevelFlow(AsyncScenesManager loader)
    {
        var root = new SceneObject("Levels");
        var finishProcessor = World.Require<FinishProcessor>();
        // Precedes the coordinator, which is handed it and so reacts to a loaded track after the
        // level has been set up.
        var levels = root.Add(new LevelController { SceneManager = loader, FinishProcessor = finishProcessor });
        root.Add(new UICoordinator { LevelController = levels, SceneManager = loader, FinishProcessor = finishProcessor });
        root.Add(new Preloader { SceneManager = loader });
    }
}
