/*
 * Drives the developer console as a tester would, by keys, touches, typed values and buttons, and
 * checks the effect on the level, wallet, language, sound and bicycles. `OpenConsole` starts a
 * test build and opens the window with a key, and most tests begin there. Others start the game
 * themselves to check what opens the console, that it is absent outside a test build, and that its
 * buttons can be run one after another in the lobby and in a race.
 */
using Cranksprint.Gameplay.Debug;
using Cranksprint.Gameplay.Lobby.Bicycles;
using Cranksprint.Gameplay.Race.Bonus;
using Cranksprint.Gameplay.RaceScreens.Boss;
using Cranksprint.Gameplay.Shell.Settings;
using Cranksprint.Gameplay.Shell.Texts;
using Cranksprint.Platform.DevConsole;
using Cranksprint.Playtesting;
using Cranksprint.Resources.Tracks;

namespace Cranksprint.Tests.Playthroughs;

public sealed class ConsoleTests
{
    private static readonly Key[] OpeningKeys = [Key.Quote, Key.Backquote, Key.Backslash, Key.S];

    /// <summary>
    /// Looked up anew at each read, so it belongs to the game that is running at that moment.
    /// </summary>
    private static ConsoleWindow Window => World.Require<ConsoleWindow>();

    [Fact]
    public void A_tester_jumps_to_a_track_adds_coins_changes_the_language_and_opens_the_boss_lobby()
    {
        using var game = OpenConsole();

        game.Execute("_Cheats/GotoTrack", "TrackId", "5");
        game.WaitForTrack();
        game.Execute("_Cheats/AddMoney", "MoneyAmount", "1200");
        game.Execute("Language/Select Langauage", "languageId", "11");
        game.Execute("Language/Select Langauage", "languageId", "12");
        game.TapInConsole("_UI/Boss", "ShowBossLobby");
        game.Press(Key.Backquote);
        game.WaitFor<BossLobbyView>();

        // The values are read only after a restart, so they must have been stored and not just
        // held in memory.
        game.Restart();
        Assert.Equal((5, 1200, LanguageId.Arabic), (game.Level.CurrentLevelId, game.Wallet.Money, World.Require<TextLoader>().Language));
    }

    [Fact]
    public void A_jump_goes_to_the_level_s_own_track_even_while_the_bonus_meter_is_full()
    {
        using var game = OpenConsole();
        // The meter is filled before the jump, since a full meter is what could send the player to
        // the bonus track instead.
        World.Require<IBonusTrackCounter>().SetFullProgress();

        game.Execute("_Cheats/GotoTrack", "TrackId", "5");
        game.WaitForTrack();

        // Track numbers start at 1 and the catalogue's list at 0, so track 5 is `Normal[4]`.
        Assert.Equal((TrackCatalogue.Normal[4].SceneName, false), (game.World.Scenes.Active.Name, game.Level.IsBonusTrack));
    }

    [Fact]
    public void The_device_page_fires_the_chosen_pulse_and_flips_the_one_sound_switch()
    {
        using var game = OpenConsole();
        var heard = new List<string>();
        game.Services.Events.Written += written => heard.Add($"{written.Kind} {written.Name}");

        // The two taps on Type step to the pulse that Vibrate then fires. The expected list holds
        // a single haptic event, so stepping itself must write none.
        Array.ForEach(["Device tab", "Type", "Type", "Vibrate", "Sound"], name => game.Tap(name));

        Assert.Equal(["haptic Warning", "design SoundButtonPress:active:0"], heard);
        // One tap has to change both the volume that is heard and the setting that is kept.
        Assert.Equal((0f, false), (game.World.Audio.Volume, World.Require<IUserConfig>().SoundIsActive));
    }

    [Fact]
    public void The_cheat_panel_sets_the_coins_the_map_and_the_level()
    {
        using var game = OpenConsole();
        game.Tap("Cheats tab");

        game.TypeInConsole("钞票", "Coins", "77");
        game.Press(Key.Enter);
        // The map is fixed before the level is set, so level 7 loads on map 3, which is
        // `Normal[2]`, and not on a track of its own.
        game.TapInConsole("地图", "IsSpecificScene");
        game.TypeInConsole("地图", "SceneID", "3");
        game.TypeInConsole("关卡", "LocationIdx", "7");
        game.TapInConsole("关卡", "SetCompletion");
        game.WaitForTrack();
        Assert.Equal(
            (77, 7, TrackCatalogue.Normal[2].SceneName), (game.Wallet.Money, game.Level.CurrentLevelId, game.World.Scenes.Active.Name));

        // The bonus level has its own field and button. After this step the bonus id is 4 and the
        // bonus scene is loaded.
        game.TypeInConsole("关卡", "LocationIdx_bonus", "4");
        game.TapInConsole("关卡", "SetCompletion_bonus");
        game.WaitForTrack();
        Assert.Equal((4, TrackCatalogue.Bonus.SceneName), (game.Level.BonusTrackId, game.World.Scenes.Active.Name));
    }

    [Fact]
    public void A_tester_rides_off_on_a_locked_bicycle_from_just_before_the_finish()
    {
        using var game = OpenConsole();
        game.Execute("_Cheats/GotoTrack", "TrackId", "2");
        game.Run(2f);
        // The usual starting place, noted after 2 s on the track, is the yardstick for the start
        // near the finish.
        var usualStart = game.Player.FrontWheelPosition;
        game.TapInConsole("_Cheats/PlayerSpawnCloseToFinish", "IsDebugSpawn");
        game.TapInConsole("_Cheats/PlayerSpawnCloseToFinish", "Execute");
        // Only the button is tapped, so the jump relies on the 2 entered in `TrackId` earlier. The
        // reload is needed because the new starting place shows only when the rider is placed
        // again.
        game.TapInConsole("_Cheats/GotoTrack", "Execute");
        game.Run(2f);
        Assert.InRange(Vector3.Distance(usualStart, game.Player.FrontWheelPosition), 200f, 2000f);

        var bicycles = World.Require<BicyclesDictionary>();
        // The last bicycle in the list serves as the locked one.
        var locked = bicycles.GetBicyclesList()[^1];
        bicycles.SwitchToBicycle(locked);
        // Without `IsUnlock` the command must not start a race. The same button is tapped again
        // once the switch is on, which shows that the switch makes the difference.
        game.TapInConsole("_Cheats/BicycleUnlock", "Execute");
        Assert.False(game.IsRacing);
        game.TapInConsole("_Cheats/BicycleUnlock", "IsUnlock");
        game.TapInConsole("_Cheats/BicycleUnlock", "Execute");
        game.WaitUntil(() => game.IsRacing, "the race to start", seconds: 1f);
        Assert.Equal(locked.BicycleType, game.RiddenBicycle);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void No_button_fails_in_the_lobby_or_in_a_race(bool isRacing)
    {
        using var game = Playtest.Start(new PlaytestSetup { IsTestBuild = true, Level = 5 });
        if (isRacing)
        {
            game.StartRide().For(1f);
        }

        object[] pages =
            [new UIInGameController(), new UISettingsCommand(), new LanguageCommand(), new UIBossCommand(), CheatOptions.Current];
        // The buttons run page by page in the order of the array, each followed by a second of
        // play so that a failure that comes late still surfaces. The order matters to the final
        // check, as the last track to be loaded has to be the bonus track.
        foreach (var button in pages.SelectMany(ConsoleOption.Of).OfType<ConsoleAction>())
        {
            button.Run();
            game.Run(1f);
        }

        Assert.Equal(TrackCatalogue.Bonus.SceneName, game.World.Scenes.Active.Name);
    }

    /// <summary>
    /// Each row fails at a different step. 99999999999 is a whole number but exceeds the `int`
    /// maximum of 2,147,483,647, NaN is text that .NET can parse as a float, and -4 is a valid
    /// whole number that names no track.
    /// </summary>
    [Theory]
    [InlineData("_Cheats/AddMoney", "MoneyAmount", "1.5", "is not a whole number")]
    [InlineData("_Cheats/AddMoney", "MoneyAmount", "99999999999", "is not between")]
    [InlineData("_Cheats/TimeScale", "TimeScale", "NaN", "is not a number")]
    [InlineData("_Cheats/TimeScale", "TimeScale", "-1", "is not between 0 and 100")]
    [InlineData("_Cheats/GotoTrack", "TrackId", "-4", "There is no track -4")]
    public void A_wrong_value_changes_nothing_and_says_why(string command, string field, string text, string complaint)
    {
        using var game = OpenConsole();
        // A valid amount goes in first, so the wallet holds 10 and a wrong value that reset or
        // added to it would show.
        game.Execute("_Cheats/AddMoney", "MoneyAmount", "10");

        game.Execute(command, field, text);

        Assert.Contains(Window.Content.AllBelow<Label>(), label => label.Text.Contains(complaint));
        Assert.Equal((10, 1f, false), (game.Wallet.Money, Time.Scale, game.IsLoading || game.Store.HasKey("finishedLevelId")));
    }

    /// <summary>
    /// Both fingers must move down, and far enough: -30 with -30 opens the console, a finger going
    /// up does not, nor does one that moves only -5.
    /// </summary>
    [Theory]
    [InlineData(-30f, -30f, true)]
    [InlineData(-30f, 30f, false)]
    [InlineData(-30f, -5f, false)]
    public void Only_two_fingers_going_down_together_open_it(float first, float second, bool opens)
    {
        using var game = Playtest.Start(new PlaytestSetup { IsTestBuild = true });

        game.World.Input.Touch(new Touch(TouchPhase.Began, default), new Touch(TouchPhase.Began, default));
        game.World.Input.Touch(new Touch(TouchPhase.Moved, new(0f, first)), new Touch(TouchPhase.Moved, new(0f, second)));
        game.Run(0.1f);

        Assert.Equal(opens, Window.IsOpen);
    }

    [Theory]
    [InlineData("desktop")]
    [InlineData("sucai")]
    public void Outside_a_test_build_no_key_opens_it(string channel)
    {
        using var game = Playtest.Start(new PlaytestSetup { Services = new() { Channel = channel } });

        Array.ForEach(OpeningKeys, key => game.Press(key));

        // Inactive objects are included, so a window that exists but stays hidden fails as well.
        Assert.Empty(World.FindAll<ConsoleWindow>(includeInactive: true));
    }

    /// <summary>
    /// The caller owns the returned game and must dispose it.
    /// </summary>
    private static Playtest OpenConsole()
    {
        var game = Playtest.Start(new PlaytestSetup { IsTestBuild = true });
        game.Press(Key.S);
        return game;
    }
}
