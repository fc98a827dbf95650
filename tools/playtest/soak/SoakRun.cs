using Cranksprint.Playtesting.Soak.Players;
using Cranksprint.Playtesting.Soak.Watches;

namespace Cranksprint.Playtesting.Soak;

/// <summary>One seed of the soak run: a careless player in an unkind world, watched at every frame.</summary>
public sealed class SoakRun
{
    /// <summary>After this long without a new race, it is time to see whether there is still a way to one.</summary>
    private const double LongestWithoutRace = 100;

    private readonly Playtest _game;
    private readonly Mishaps _mishaps;
    private readonly CarelessPlayer _careless;
    private readonly PatientPlayer _patient;
    private readonly RaceWatch _races;
    private readonly IWatch[] _watches;
    private World? _watched;

    private SoakRun(int seed)
    {
        var dice = new Dice(seed);
        Seed = seed;
        _game = Playtest.Launch(SoakSetups.Draw(dice));
        _game.FrameEnded += AfterFrame;
        _races = new RaceWatch(_game, Diary);
        _watches =
        [
            _races, new CoinWatch(_game, Diary), new ProgressWatch(_game, Diary),
            new PositionWatch(_game, Diary), new ScreenWatch(_game, Diary),
        ];
        var hand = new Hand(_game, dice, Diary);
        _mishaps = new Mishaps(_game, dice, Diary);
        _careless = new CarelessPlayer(_game, hand, dice, Diary);
        _patient = new PatientPlayer(_game, hand);
    }

    public int Seed { get; }

    public Diary Diary { get; } = new();

    public int Races => _races.Count;

    /// <param name="seed">Decides everything.</param>
    /// <param name="minutes">Of game time.</param>
    /// <param name="sabotage">Runs after every frame of the game scene, for tests of the watches themselves.</param>
    public static SoakRun Play(int seed, double minutes, Action<Playtest>? sabotage = null)
    {
        var run = new SoakRun(seed);
        using var game = run._game;
        game.FrameEnded += () => (game.World == run._watched ? sabotage : null)?.Invoke(game);
        while (run.Diary.Seconds < minutes * 60.0)
        {
            run.TakeTurn();
        }

        return run;
    }

    private void TakeTurn()
    {
        try
        {
            if (_game.World.ExitCode is not null)
            {
                _mishaps.RestartApp();
            }
            else if (_races.SecondsSinceLast > LongestWithoutRace)
            {
                FindWayBack();
            }
            else
            {
                _careless.Act();
                _mishaps.MaybeRestartApp();
            }
        }
        catch (Exception exception)
        {
            Diary.Report(FindingKind.Exception, exception.ToString());

            // The frame that threw was not counted, and a game that throws in every frame must not hold up the run.
            Diary.Seconds += 1.0;
        }
    }

    private void FindWayBack()
    {
        var races = Races;
        Diary.Visit("search for a way back");
        using (_mishaps.Calm())
        {
            if (_patient.PlayUntil(() => Races > races))
            {
                return;
            }
        }

        Diary.Report(FindingKind.DeadEnd, $"No way back to a race from: {string.Join(", ", Sights.Of(_game))}.");
        _races.StartWaitingAnew();
        _mishaps.RestartApp();
    }

    private void AfterFrame()
    {
        Diary.Seconds += _game.World.Clock.RealDelta;
        if (_game.World != _watched && _game.HasGameScene)
        {
            _watched = _game.World;
            Array.ForEach(_watches, watch => watch.Attach());
        }

        if (_game.World == _watched)
        {
            Array.ForEach(_watches, watch => watch.Check());
        }

        _mishaps.AfterFrame();
    }
}
