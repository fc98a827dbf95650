/*
 * Covers the order of levels, loading and reloading of tracks, reviving, and the settings read at
 * start: language and remote decisions. Several tests subscribe to loader, level or player events,
 * write them to a list in the order heard, trigger a load and compare the whole list, so a
 * missing, extra or misplaced event fails. Subscriptions are made after Playtest has started, so
 * the first load is not in those lists.
 */
using Cranksprint.Gameplay.Lobby.Bicycles;
using Cranksprint.Gameplay.Race.Bonus;
using Cranksprint.Gameplay.Race.Levels;
using Cranksprint.Gameplay.Race.Revive;
using Cranksprint.Gameplay.Shell.Loading;
using Cranksprint.Gameplay.Shell.Remote;
using Cranksprint.Gameplay.Shell.Screens;
using Cranksprint.Gameplay.Shell.Texts;
using Cranksprint.Playtesting;
using Cranksprint.Resources.Tracks;

namespace Cranksprint.Tests.Playthroughs;

public sealed class LevelFlowTests
{
    [Fact]
    public void Levels_play_the_list_in_order_and_then_a_fixed_shuffle_that_never_repeats_at_once()
    {
        using var game = Playtest.Start();
        var loader = World.Require<AsyncScenesManager>();

        var order = Enumerable.Range(1, 1000).Select(loader.GetRandomSceneIdById).ToArray();

        // The first twenty ids map to themselves. The rest must still use all twenty tracks, and
        // the neighbour check spans the seam between the two parts.
        Assert.Equal(Enumerable.Range(1, 20), order[..20]);
        Assert.Equal(Enumerable.Range(1, 20), order[20..].Distinct().Order());
        Assert.DoesNotContain(order.Zip(order[1..]), pair => pair.First == pair.Second);
        // Above 1000 the sequence repeats, with the id modulo 1000 as the zero-based index: 1001
        // gives order[1], 1999 gives order[999] and 2000 gives order[0]. Id 500 lies in the first
        // run and is order[499].
        Assert.Equal([order[1], order[999], order[0], order[499]], new[] { 1001, 1999, 2000, 500 }.Select(loader.GetRandomSceneIdById));
    }

    [Fact]
    public void A_level_starts_on_its_first_load_and_first_reload_only_and_one_load_runs_at_a_time()
    {
        using var game = Playtest.Start(level: 5);
        var loader = World.Require<AsyncScenesManager>();
        var heard = new List<string>();
        loader.SceneUnloadBegin += (_, _) => heard.Add("unload");
        loader.SceneLoadComplete += (_, e) => heard.Add($"loaded {e.LevelId}");
        game.Level.LevelRestart += (_, _) => heard.Add("restart");
        game.Level.LevelStart += (_, e) => heard.Add($"start {e.LevelId}");

        // The second call comes while the first load is running. It raises LevelRestart again but
        // starts no second load, hence two "restart" entries around a single "unload". After the
        // third call "start 5" is absent, because the level has already had its first reload.
        loader.RestartCurrentLevel();
        loader.RestartCurrentLevel();
        game.WaitForTrack();
        loader.RestartCurrentLevel();
        game.WaitForTrack();

        Assert.Equal(["restart", "unload", "restart", "start 5", "loaded 5", "restart", "unload", "loaded 5"], heard);
        // Index 4 is level 5 in the zero-based catalogue. An exact list also shows that the old
        // copy of the track is gone and that "Game" stayed loaded.
        Assert.Equal(["Game", TrackCatalogue.Normal[4].SceneName], game.World.Scenes.Loaded.Select(scene => scene.Name));
    }

    [Fact]
    public void A_revive_puts_the_sphere_a_metre_above_ground_level_across_the_road_from_the_crash_heading_down_it_and_safe_for_five_seconds()
    {
        using var game = Playtest.Start(level: 2);
        var crash = (Position: Vector3.Zero, Road: Vector3.Zero);
        // Place and road direction are taken as the player dies, because the revive moves the
        // bicycle afterwards.
        game.Player.Die += (_, e) => crash = (e.Position, RoadWayAt(e.Position).Unit());
        game.RideIntoObstacle(after: 0.4f);

        game.Level.Revive();
        // Revive does not finish within the call, so positions are read once the flag has been
        // cleared.
        game.WaitUntil(() => !ResurectionSystem.IsResurrectionRequired, "the revive");
        var (terrain, revived) = (World.Require<Terrain>(), game.Player.FrontWheelPosition);

        // Where the ground slopes across the road, the sphere would slide across it, and the bicycle would turn after it.
        Assert.Equal(0f, Vector3.Dot(terrain.NormalAt(revived), Vector3.Cross(crash.Road, Vector3.UnitY)), tolerance: 0.01f);
        // The dot product keeps the part of the shift that runs along the road. It must be near 0,
        // so the rider may be moved sideways but not forward or back.
        Assert.Equal(0f, Vector3.Dot((revived - crash.Position).Flat(), crash.Road), tolerance: 1f);
        Assert.Equal(1f, revived.Y - terrain.HeightAt(revived), tolerance: 0.05f);
        Assert.Equal(0f, Vectors.Angle(crash.Road, game.Player.Forward.Flat()), tolerance: 5f);
        Assert.True(game.IsRacing && game.Player.CurrentBicycle.Transform.Owner.IsActiveInScene);
        // 4.8 seconds is still inside the five of protection; another 0.4 makes 5.2, which is past
        // it.
        game.StartRide().For(4.8f);
        Assert.True(game.Player.IsInvul);
        game.StartRide().For(0.4f);
        Assert.False(game.Player.IsInvul);
    }

    [Fact]
    public void The_race_reads_the_loaded_track_s_ground_and_none_while_one_track_gives_way_to_the_next()
    {
        using var game = Playtest.Start(level: 2);
        var loader = World.Require<AsyncScenesManager>();
        var scene = SceneConfig.Instance;
        var heard = new List<string>();
        // The same SceneConfig instance is asked at both moments: it must hold no terrain once the
        // old track is unloaded, and the new track's terrain by the time loading is announced.
        loader.SceneUnloadComplete += (_, _) => heard.Add(scene.Terrain is null ? "gone" : "still there");
        loader.SceneLoadComplete += (_, _) => heard.Add(scene.Terrain == World.Require<Terrain>() ? "new" : "other");
        var point = new Vector3(3f, 1000f, 40f);

        loader.RestartCurrentLevel();
        game.WaitForTrack();

        Assert.Equal(["gone", "new"], heard);
        Assert.Equal(World.Require<Terrain>().HeightAt(point), scene.GroundHeightAt(point));
    }

    [Theory]
    [InlineData("ChineseSimp", LanguageId.ChineseSimp)]
    [InlineData("Thai", LanguageId.Thai)]
    [InlineData("3", LanguageId.ChineseSimp)]
    [InlineData(null, LanguageId.ChineseSimp)]
    public void The_game_speaks_the_stored_language_or_else_Chinese(string? stored, LanguageId expected)
    {
        using var game = Playtest.Start(new PlaytestSetup
        {
            Stored = store =>
            {
                // Deleting first makes the null case a save that truly has no language, whatever
                // the setup stored before.
                store.Delete("Language");
                if (stored is not null)
                {
                    store.SetString("Language", stored);
                }
            },
        });

        Assert.Equal(expected, World.Require<TextLoader>().Language);
    }

    [Fact]
    public void An_unknown_variant_falls_back_to_the_default_and_a_plain_value_is_no_decision()
    {
        using var game = Playtest.Start(new PlaytestSetup
        {
            Remote = { [AbTestId.Unlock] = "Nonsense", [AbTestId.BonusTrack] = "Disabled" },
        });

        // "Nonsense" names no variant, so the default decision comes back, whereas "Disabled" is
        // recognised. Gift gives null instead of a default, so callers have to allow for null.
        Assert.IsType<UnlockTryDecision>(RemoteConfig.GetDecision(AbTestId.Unlock));
        Assert.IsType<BonusTrackDisabledDecision>(RemoteConfig.GetDecision(AbTestId.BonusTrack));
        Assert.Null(RemoteConfig.GetDecision(AbTestId.Gift));
    }

    [Fact]
    public void An_interrupted_fade_of_the_loading_screen_runs_only_the_last_callback_and_that_may_start_another()
    {
        using var game = Playtest.Start();
        var loading = Menu.Screen<LoadingController>();
        var heard = new List<string>();

        loading.Show().OnComplete(_ => heard.Add("replaced"));
        game.Run(0.1f);
        // The second Show arrives 0.1 seconds into the first fade and must discard its callback.
        // Its own callback starts Hide, so the fade has to cope with being started again from
        // inside its completion; losing that new fade would leave out "hidden" and keep the screen
        // active.
        loading.Show().OnComplete(_ =>
        {
            heard.Add("shown");
            loading.Hide().OnComplete(_ => heard.Add("hidden"));
        });
        game.Run(1f);

        Assert.Equal(["shown", "hidden"], heard);
        Assert.False(loading.IsActive);
    }

    /// <summary>Along the guide's line, which follows the road, a few metres either side of its point nearest to a place.</summary>
    private static Vector3 RoadWayAt(Vector3 place)
    {
        var points = World.Require<TrackGuide>().Points;
        var nearest = Enumerable.Range(0, points.Count).MinBy(i => (points[i] - place).Flat().Length());
        // The indices are clamped at the ends of the line: nearest 1 gives points[4] - points[0].
        // The result is flat but not of unit length, so the caller normalises it.
        return (points[Math.Min(nearest + 3, points.Count - 1)] - points[Math.Max(nearest - 3, 0)]).Flat();
    }
}
