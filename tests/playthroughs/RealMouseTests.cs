/*
 * Plays a new player's first level in a real window with a profile on disk, using only mouse
 * input, and then checks the save file. PlayFirstLevel waits for the lobby, holds the button down
 * to ride, clicks through the result screens and returns the reward it saw. Each step waits for a
 * visible state before the mouse acts, because the game runs in real time. The file is read only
 * after world, window and profile have been disposed.
 */
using System.Text.Json.Nodes;
using Cranksprint.Desktop.Windowing;
using Cranksprint.Gameplay.Lobby.Home;
using Cranksprint.Gameplay.Lobby.Tutorials;
using Cranksprint.Gameplay.Race.Finish;
using Cranksprint.Gameplay.Race.Levels;
using Cranksprint.Gameplay.Race.Pickups;
using Cranksprint.Gameplay.RaceScreens.Bonus;
using Cranksprint.Gameplay.RaceScreens.Gift;
using Cranksprint.Gameplay.RaceScreens.Win;
using Cranksprint.Gameplay.Shell.Views;
using Cranksprint.Offline;
using Cranksprint.Playtesting;
using Cranksprint.Playtesting.Windows;
using Cranksprint.Resources;
using Cranksprint.Tests.Desktop.Windowing;

namespace Cranksprint.Tests.Playthroughs;

/// <summary>The game in its real window, in real time, on a profile on the disk, with nothing but the X server's mouse.</summary>
[Collection(nameof(RealWindow))]
public sealed class RealMouseTests(VirtualScreen screen) : IDisposable
{
    private static readonly WindowSize Size = new(252, 448);

    private readonly TempFolder _folder = new();

    [Fact]
    public void A_new_player_rides_level_1_takes_the_reward_and_finds_it_saved_in_the_lobby_of_level_2()
    {
        int reward;
        // The three are disposed in reverse order, the world first and the profile last, so the
        // game is gone before its store is closed.
        using (var profile = Profile.Open(_folder.Path, Assert.Fail))
        using (var window = screen.OpenWindow(Size))
        using (var game = new TestWorld(new WorldSetup
        {
            Content = GameContent.Create(),
            Services = LocalServices.For(profile).Set,
            Store = profile.Store,
            IsDrawn = true,
        }))
        {
            game.World.Scenes.Load(GameContent.BootScene);
            reward = PlayFirstLevel(window, game.World);
        }

        var save = JsonNode.Parse(File.ReadAllText(_folder["save.json"]));
        Assert.InRange(reward, 50, int.MaxValue);
        Assert.Equal(1, (int?)save?["finishedLevelId"]);
        Assert.Equal(reward, (int?)save?["FinishCoins"]);
    }

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// Full opacity and no loading view mean that the lobby has finished appearing; the level
    /// number tells a return after the race from the first visit.
    /// </summary>
    private static bool IsLobbyOf(int level) =>
        World.Find<LobbyView>() is { Alpha: 1f } && World.Find<LoadingView>() is null
        && World.Require<ILevelController>().CurrentLevelId == level;

    private int PlayFirstLevel(GameWindow window, World world)
    {
        window.RunUntil(() => IsLobbyOf(1));
        screen.MoveMouse(Size.Width / 2, Size.Height / 2);
        screen.Xdotool("mousedown", "1");

        // The press that closes the tutorial is the one that pedals to the finish.
        window.RunUntil(() => World.Require<TutorialView_Swipe>().IsShown);
        // Release and new press go in one call, so the button is up only for an instant before it
        // is held for the ride.
        screen.Xdotool("mouseup", "1", "mousedown", "1");
        // An amount above zero is the sign that the finish has been reached, and only then is the
        // button let go.
        window.RunUntil(() => World.Require<IFinishCoinsSystem>().AmountCurrentLevel > 0);
        screen.Xdotool("mouseup", "1");
        // Kept before the clicks lead on to level 2, since the amount belongs to the current
        // level.
        var reward = World.Require<IFinishCoinsSystem>().AmountCurrentLevel;

        // The gift screen is expected only if the ride happened to pick up the box, which nothing
        // here steers for.
        if (World.Require<ICollectedItems>().IsRandomCollected)
        {
            Click(Playtest.View<GiftView>().BtnNoThanks);
        }

        Click(Playtest.View<DebreifingView>().BtnNoThanksRef);
        Click(Playtest.View<BonusTrackView>().BtnContinueRef);
        window.RunUntil(() => IsLobbyOf(2));
        return reward;

        void Click(FadingButton button)
        {
            // Waits until the button is fully faded in and the hit test at its centre finds the
            // button itself, so that no other widget would swallow the click.
            window.RunUntil(() => button.Widget.Alpha == 1f && world.Widgets.HitTest(button.Widget.PointerCenter) == button.Widget);
            screen.PointAt(button.Widget, Size);
            screen.Xdotool("click", "1");
        }
    }
}
