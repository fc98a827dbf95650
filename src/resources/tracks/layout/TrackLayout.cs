using Cranksprint.Resources.Tracks.Recipes;

namespace Cranksprint.Resources.Tracks.Layout;

/// <summary>
/// Where everything on a track is. It is worked out from the recipe alone, and every piece of the scene is built from it.
/// </summary>
public sealed class TrackLayout
{
    private const float JumpRunUp = 24f;

    private readonly Stretch[] _tunnels;

    public TrackLayout(TrackRecipe recipe, Relief relief)
    {
        var dice = new Dice(recipe.Seed);
        Recipe = recipe;
        Line = new CentreLine(recipe);
        _tunnels = [.. Line.With(Feature.Tunnel)];
        Glades = new Glades(Line, dice);
        Ground = new Ground(Line, Glades, relief, recipe.Seed);
        RacingLine = new RacingLine(Line, dice);
        Jumps = [.. Line.With(Feature.Ramp).Select(stretch => new Jump(RacingLine.At(stretch.From + JumpRunUp)))];
        Obstacles = new Obstacles(Line, RacingLine, Jumps, dice).Place();
    }

    public TrackRecipe Recipe { get; }

    public CentreLine Line { get; }

    public FinishPlan Finish => Line.Finish;

    public Glades Glades { get; }

    public Ground Ground { get; }

    public RacingLine RacingLine { get; }

    public IReadOnlyList<Jump> Jumps { get; }

    /// <summary>In riding order.</summary>
    public IReadOnlyList<Obstacle> Obstacles { get; }

    /// <summary>Distances from <paramref name="from"/> up to but not including <paramref name="to"/>.</summary>
    public static IEnumerable<float> Every(float spacing, float from, float to) =>
        Enumerable.Range(0, Math.Max((int)MathF.Ceiling((to - from) / spacing), 0)).Select(i => from + (i * spacing));

    /// <summary>A generator for one purpose, so that a change to one kind of thing does not reshuffle the others.</summary>
    public Dice DiceFor(string purpose) => Dice.Named(purpose, Recipe.Seed);

    /// <summary>So many metres outside the trail's edge, on the left (-1) or the right (1).</summary>
    public Spot Beside(float along, int side, float gap) => new(along, side * (Line.At(along).HalfWidth + gap));

    /// <summary>
    /// The limit of where a rider can go. It closes in on the finish ramps, so that everybody flies, and opens onto the field.
    /// </summary>
    public Spot WallAt(float along, int side)
    {
        var funnel = Ground.WallGap * Scalar.SmoothStep(Finish.RampFoot - 4f, Finish.Gate, along);
        return Beside(along, side, funnel + (FinishPlan.FieldMargin * Scalar.SmoothStep(Finish.Lip + 4f, Finish.Lip + 44f, along)));
    }

    /// <summary>The middle of a glade.</summary>
    public Spot In(Glade glade) => Beside(glade.Along, glade.Side, Ground.BankWidth + (Glades.Width / 2f));

    public bool IsInTunnel(float along, float margin = 0f)
    {
        foreach (var tunnel in _tunnels)
        {
            if (tunnel.Holds(along, margin))
            {
                return true;
            }
        }

        return false;
    }
}
