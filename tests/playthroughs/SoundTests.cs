/*
 * Listens to whole races and checks which clips start, which still play and how loud the mix gets.
 * Start hooks Listen in before the game boots; from then on each started voice is added to a list
 * and each ended frame is mixed into a buffer that feeds a running peak. The tests read that
 * record through Heard and Playing, or look at a voice's source directly. xUnit creates a new
 * instance for each test, so the record begins empty.
 */
using Cranksprint.Gameplay.Lobby.Home;
using Cranksprint.Gameplay.Race.Rider;
using Cranksprint.Gameplay.Race.Rivals;
using Cranksprint.Gameplay.RaceScreens.Hud;
using Cranksprint.Gameplay.Shell.Remote;
using Cranksprint.Gameplay.Shell.Settings;
using Cranksprint.Gameplay.Shell.Sound;
using Cranksprint.Playtesting;

namespace Cranksprint.Tests.Playthroughs;

public sealed class SoundTests
{
    /// <summary>
    /// Voices stay here after they end, in the order they started. Order checks and the lookup of
    /// the newest voice depend on that.
    /// </summary>
    private readonly List<Voice> _voices = [];
    /// <summary>
    /// Holds the samples of one frame, rounded down to a whole number, and is reused for each mix.
    /// </summary>
    private readonly float[] _frame = new float[(int)(AudioClip.SampleRate * Playtest.FrameSeconds)];
    /// <summary>
    /// The largest absolute sample of the frames mixed so far; it only grows, so one loud frame is
    /// enough to show.
    /// </summary>
    private float _peak;

    private IEnumerable<string> Heard => _voices.Select(voice => voice.Clip.Name);

    private IEnumerable<string> Playing => _voices.Where(voice => voice.IsPlaying).Select(voice => voice.Clip.Name);

    [Fact]
    public void A_race_is_heard_from_the_ambience_to_the_fanfare_and_never_clips()
    {
        using var game = Start(new PlaytestSetup());
        Assert.Equal(["alps"], Playing);

        game.RideToFinish();
        game.Run(3f);
        Assert.Equal(["alps"], Playing);
        game.WaitUntil(() => Heard.Contains("fanfare"), "the fanfare");

        Assert.Equal(["fanfare"], Playing);
        string[] story = ["alps", "tyres", "ramp", "freewheel", "landing", "fanfare"];
        // Distinct keeps the first appearance of each name, so this compares the order in which
        // the clips were first heard. The plate is checked apart because its place in that order
        // is left open.
        Assert.Equal(story, Heard.Where(story.Contains).Distinct());
        Assert.Contains("plate", Heard);
        // The lower bound keeps a silent mix from passing, and the upper one leaves a little room
        // below full scale.
        Assert.InRange(_peak, 0.4f, 0.99f);
    }

    [Fact]
    public void Only_the_rider_s_own_knocks_are_heard_on_two_sources_and_four_clips_in_turn()
    {
        using var game = Start(new PlaytestSetup());
        var own = 0;
        // Only contacts of the Player type are counted, so a knock sounded for another kind of
        // contact would make the totals below differ.
        World.Require<IWayPathLoaderMover>().EnemyDestroyed += (_, e) => own += e.ContactType == EnemyContactType.Player ? 1 : 0;

        Assert.True(game.StartRide().Until(() => own >= 6));

        var knocks = _voices.FindAll(voice => voice.Clip.Name.StartsWith("knock"));
        Assert.Equal(own, knocks.Count);
        // Each knock is mapped to the first knock that used the same source. With two sources in
        // turn the third knock maps back to 0 and the fourth to 1; with four clips the fifth is
        // the first to map back.
        Assert.Equal([0, 1, 0, 1, 0, 1], knocks[..6].Select(knock => knocks.FindIndex(first => first.Source == knock.Source)));
        Assert.Equal([0, 1, 2, 3, 0, 1], knocks[..6].Select(knock => knocks.FindIndex(first => first.Clip == knock.Clip)));
        Assert.All(knocks, knock => Assert.InRange(knock.Source.Pitch, 0.75f, 1.3f));
    }

    [Fact]
    public void The_tyres_grow_louder_with_the_speed_at_one_pitch_hold_in_a_pause_and_stay_behind_when_the_race_is_left()
    {
        using var game = Start(new PlaytestSetup());
        var speed = 0f;
        World.Require<SphereController>().ChangeVelocity += (_, e) => speed = e.Velocity;
        var ride = game.StartRide();
        ride.Until(() => Playing.Contains("tyres"));
        // The newest voice is taken without a look at its name, so this must come directly after
        // the wait for the tyres.
        var tyres = _voices[^1].Source;
        var heard = new List<(float Speed, float Volume, float Pitch)>();
        game.FrameEnded += () => heard.Add((speed, tyres.Volume, tyres.Pitch));
        ride.For(3f);

        // Without a real spread of speeds, the volume check below could pass on a single constant
        // value.
        Assert.True(heard.Max(sample => sample.Speed) > heard.Min(sample => sample.Speed) + 10f);
        // Volume is the speed divided by 40 and capped at 1, so 20 gives 0.5 and anything from 40
        // up gives 1.
        Assert.All(heard, sample => Assert.Equal((Math.Min(sample.Speed / 40f, 1f), 1f), (sample.Volume, sample.Pitch)));

        // The HUD's BtnRestart is what brings up the pause view, and PauseBtn on that view leads
        // back to the lobby.
        game.Tap<InGameView>(view => view.BtnRestart);
        game.WaitFor<PauseView>();
        var paused = (tyres.Volume, tyres.Pitch);
        Assert.InRange(paused.Volume, 0.3f, 1f);
        game.Run(1f);
        Assert.Equal(paused, (tyres.Volume, tyres.Pitch));
        Assert.Equal(1f, tyres.Pitch);

        game.Tap<PauseView>(view => view.PauseBtn);
        game.WaitFor<LobbyView>();
        Assert.Equal(["alps"], Playing);
    }

    [Fact]
    public void A_crash_ends_the_ride_s_loops_and_a_revive_brings_them_back()
    {
        using var game = Start(new PlaytestSetup { Level = 2 });

        game.RideIntoObstacle(after: 0.4f);
        // The exact sorted list shows that the tyres have stopped while the desert still plays.
        // Knocks are left out because the crash may or may not set some off.
        Assert.Equal(["crash", "desert", "fail"], Playing.Where(name => !name.StartsWith("knock")).Order());

        game.Level.Revive();
        game.WaitForTrack().StartRide().For(1f);
        Assert.Contains("desert", Playing);
        Assert.Contains("tyres", Playing);
    }

    [Fact]
    public void With_the_race_sounds_switched_off_even_a_storm_is_silent()
    {
        var storm = new PlaytestSetup { Level = 8, IsDrawn = true };
        using var game = Start(storm with { Stored = store => store.SetInt("settings_soundIsActive", 0) });

        game.StartRide().For(10f);

        // The clips must have started for the zero peak to mean anything; otherwise a race without
        // sounds would pass as well.
        Assert.Superset(new HashSet<string> { "storm", "fire", "thunder_2", "tyres" }, Heard.ToHashSet());
        Assert.Equal(0f, _peak);
    }

    [Theory]
    [InlineData(true, 5f)]
    [InlineData(false, -80f)]
    public void An_audio_ad_mutes_the_race_and_its_end_restores_the_player_s_choice(bool staysOn, float decibels)
    {
        using var game = Start(new PlaytestSetup { Level = 2, Remote = { [AbTestId.AudioAd] = "Enabled" } });
        var mixer = SoundPlayer.Instance.AudioMixer;
        var ride = game.StartRide().For(3f);
        // During the ad the mixer is at -80 in both rows, as the player's choice has not been
        // changed yet.
        Assert.Equal(-80f, mixer.Decibels);
        Assert.Contains("House jingle", Playing);

        // The switch is turned off while the ad is on, so what is restored must be the choice at
        // the ad's end, not the one from before it.
        if (!staysOn)
        {
            World.Require<IUserConfig>().SetSoundActiveStatus(false);
        }

        ride.For(3f);
        Assert.Equal(decibels, mixer.Decibels);
    }

    /// <summary>
    /// Copies the setup with its BeforeBoot replaced, so a test that sets its own would lose it
    /// here.
    /// </summary>
    private Playtest Start(PlaytestSetup setup) => Playtest.Start(setup with { BeforeBoot = Listen });

    private void Listen(Playtest game)
    {
        game.World.Audio.Started += voice =>
        {
            voice.Clip.Render();
            _voices.Add(voice);
        };
        game.FrameEnded += () =>
        {
            game.World.Audio.Mix(_frame);
            _peak = Math.Max(_peak, _frame.Max(MathF.Abs));
        };
    }
}
