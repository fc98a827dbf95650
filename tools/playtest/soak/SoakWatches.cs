using Cranksprint.Playtesting.Soak.Watches;

namespace Cranksprint.Playtesting.Soak;

/// <summary>Every watch of the soak run over one game, attached anew whenever the game scene comes up in a new world.</summary>
public sealed class SoakWatches
{
    private readonly Playtest _game;
    private readonly IWatch[] _watches;

    public SoakWatches(Playtest game, Diary diary)
    {
        _game = game;
        Races = new RaceWatch(game, diary);
        _watches =
        [
            Races, new CoinWatch(game, diary), new ProgressWatch(game, diary),
            new PositionWatch(game, diary), new ScreenWatch(game, diary),
        ];
    }

    /// <summary>The world whose game scene is watched.</summary>
    public World? Watched { get; private set; }

    internal RaceWatch Races { get; }

    /// <summary>Watches a game that a test plays, from its next frame on.</summary>
    public static Diary Over(Playtest game)
    {
        var diary = new Diary();
        var watches = new SoakWatches(game, diary);
        game.FrameEnded += () =>
        {
            diary.Seconds += game.World.Clock.RealDelta;
            watches.AfterFrame();
        };
        return diary;
    }

    public void AfterFrame()
    {
        if (_game.World != Watched && _game.HasGameScene)
        {
            Watched = _game.World;
            Array.ForEach(_watches, watch => watch.Attach());
        }

        if (_game.World == Watched)
        {
            Array.ForEach(_watches, watch => watch.Check());
        }
    }
}
