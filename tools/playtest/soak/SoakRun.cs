using Cranksprint.Playtesting.Soak.Players;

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
    private readonly SoakWatches _watches;

    private SoakRun(int seed)
    {
        var dice = new Dice(seed);
        Seed = seed;
        _game = Playtest.Launch(SoakSetups.Draw(dice));
        _game.FrameEnded += AfterFrame;
        _watches = new SoakWatches(_game, Diary);
        var hand = new Hand(_game, dice, Diary);
        _mishaps = new Mishaps(_game, dice, Diary);
        _careless = new CarelessPlayer(_game, hand, dice, Diary);
        _patient = new PatientPlayer(_game, hand);
    }

    public int Seed { get; }

    public Diary Diary { get; } = new();

    public int Races => _watches.Races.Count;

    /// <param name="seed">Decides everything.</param>
    /// <param name="minutes">Of game time.</param>
    /// <param name="sabotage">Runs after every frame of the game scene, for tests of the watches themselves.</param>
    public static SoakRun Play(int seed, double minutes, Action<Playtest>? sabotage = null)
    {
        var run = new SoakRun(seed);
        using var game = run._game;
        game.FrameEnded += () => (game.World == run._watches.Watched ? sabotage : null)?.Invoke(game);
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
            else if (_watches.Races.SecondsSinceLast > LongestWithoutRace)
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
        _watches.Races.StartWaitingAnew();
        _mishaps.RestartApp();
    }

    private void AfterFrame()
    {
        Diary.Seconds += _game.World.Clock.RealDelta;
        _watches.AfterFrame();
        _mishaps.AfterFrame();
    }
}
