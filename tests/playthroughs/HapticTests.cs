/*
 * Records the game's haptic events with their game time and compares them with what happens in the
 * race. The constructor subscribes before a test body runs, and xUnit builds a new instance for
 * each test, so the game and the pulse list are not shared between tests.
 */
using Cranksprint.Gameplay.Race.Rivals;
using Cranksprint.Gameplay.Shell.Settings;
using Cranksprint.Playtesting;

namespace Cranksprint.Tests.Playthroughs;

public sealed class HapticTests : IDisposable
{
    private readonly Playtest _game = Playtest.Start();
    private readonly List<(string Kind, float At)> _pulses = [];

    public HapticTests() => _game.Services.Events.Written += written =>
    {
        if (written.Kind == "haptic")
        {
            _pulses.Add((written.Name, Time.Now));
        }
    };

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_race_is_quiet_for_a_second_then_knocks_for_rivals_pulses_for_the_ramp_and_taps_four_times_at_the_finish()
    {
        var ride = _game.StartRide().For(1f);
        Assert.Empty(_pulses);

        var due = new List<(string, float)>();
        // The expected pulses are noted as the race events fire and stamped with the same clock as
        // the recorded ones. The comparison below is exact, so order and time must both match.
        World.Require<IWayPathLoaderMover>().EnemyDestroyed += (_, e) =>
        {
            // Rivals brought down by another kind of contact are not expected to be felt.
            if (e.ContactType == EnemyContactType.Player)
            {
                due.Add(("HeavyImpact", Time.Now));
            }
        };
        _game.Player.RampEnter += () => due.Add(("Success", Time.Now));
        ride.Until(() => due.Exists(pulse => pulse.Item1 == "Success"));
        Assert.Equal(due, _pulses.Where(pulse => pulse.Kind != "LightImpact"));

        _pulses.Clear();
        ride.ToEnd();
        _game.Run(3f);
        var taps = _pulses.FindAll(pulse => pulse.Kind == "LightImpact");
        Assert.Equal(4, taps.Count);
        // Zipping the list with itself shifted by one pairs neighbours: four taps give three gaps,
        // each about a quarter of a second.
        Assert.All(taps.Zip(taps[1..]), pair => Assert.Equal(0.25f, pair.Second.At - pair.First.At, tolerance: 0.04f));
    }

    [Fact]
    public void Switching_vibration_off_in_a_race_takes_effect_at_once()
    {
        var ride = _game.StartRide();
        Assert.True(ride.Until(() => _pulses.Count > 0));

        World.Require<IUserConfig>().SetVibroActiveStatus(false);
        // Clearing after the switch drops the earlier pulses, so the final check covers just the
        // time with vibration off.
        _pulses.Clear();
        ride.ToEnd();
        _game.Run(2f);

        // An unfinished ride would be quiet at the finish for the wrong reason.
        Assert.True(ride.HasFinished);
        Assert.Empty(_pulses);
    }
}
