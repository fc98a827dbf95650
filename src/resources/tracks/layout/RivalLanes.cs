using Cranksprint.Resources.Tracks.Recipes;

namespace Cranksprint.Resources.Tracks.Layout;

/// <summary>Finds the lines that rivals ride: each weaves about a lane of its own, and swerves round whatever is in the way.</summary>
public sealed class RivalLanes
{
    private const float RowLength = 4f;
    private const float CellWidth = 0.4f;
    private const int CellsAside = 36;
    private const int Cells = (2 * CellsAside) + 1;
    private const int MostSwerve = 2;
    private const float SwerveCost = 1.5f;
    private const float BlockedCost = 1e4f;

    /// <summary>Room for a rival's handlebar and its place beside the line, and for the corners that smoothing cuts.</summary>
    private const float Berth = 1.5f;

    private const float LeadIn = 9f;

    /// <summary>Past the gate the rivals pull off to the side, out of the way of the ramps.</summary>
    private const float PullOff = 30f;

    private readonly TrackLayout _layout;
    private readonly bool[,] _blocked;

    public RivalLanes(TrackLayout layout)
    {
        _layout = layout;
        _blocked = new bool[(int)(layout.Finish.Gate / RowLength) + 1, Cells];
        foreach (var obstacle in layout.Obstacles)
        {
            Block(obstacle.Spot, 0f, obstacle.Radius);
        }

        foreach (var jump in layout.Jumps)
        {
            Block(jump.Foot, Jump.Length + 3f, (Jump.Width / 2f) - 0.3f);
        }

        foreach (var island in layout.Line.With(Feature.Fork).Select(Island.In))
        {
            Block(new Spot(island.From, 0f), island.To - island.From, Island.MostHalfWidth);
        }
    }

    public float Length => _layout.Finish.Gate + PullOff;

    private int Rows => _blocked.GetLength(0);

    /// <summary>The offset from the centre line by the distance along it.</summary>
    /// <param name="lane">Where the line keeps on the whole, from -1 at the left edge to 1 at the right.</param>
    public Func<float, float> Weave(float lane, Dice dice)
    {
        var (wavelength, phase) = (dice.Range(110f, 170f), dice.Range(0f, MathF.Tau));
        var rows = Cheapest(along => lane + (0.34f * MathF.Sin(phase + (along * MathF.Tau / wavelength))));
        var parking = MathF.CopySign(FinishPlan.HalfWidth + Ground.WallGap + 2f + (3f * MathF.Abs(lane)), rows[^1]);
        return along => float.Lerp(Smoothed(rows, along / RowLength), parking, Scalar.SmoothStep(_layout.Finish.Gate, Length, along));
    }

    /// <summary>A quadratic B-spline over the rows.</summary>
    private static float Smoothed(float[] rows, float place)
    {
        var nearest = Scalar.Round(place);
        var (before, here, after) = (Row(nearest - 1), Row(nearest), Row(nearest + 1));
        var t = place - nearest + 0.5f;
        return float.Lerp(float.Lerp((before + here) / 2f, here, t), float.Lerp(here, (here + after) / 2f, t), t);

        float Row(int row) => (Held(row - 1) + (2f * Held(row)) + Held(row + 1)) / 4f;
        float Held(int row) => rows[Math.Clamp(row, 0, rows.Length - 1)];
    }

    private static float AcrossOf(int cell) => (cell - CellsAside) * CellWidth;

    private void Block(Spot from, float length, float halfWidth)
    {
        var last = Math.Min((int)((from.Along + length + LeadIn) / RowLength), Rows - 1);
        for (var row = Math.Max((int)MathF.Ceiling((from.Along - LeadIn) / RowLength), 0); row <= last; row++)
        {
            for (var cell = 0; cell < Cells; cell++)
            {
                _blocked[row, cell] |= MathF.Abs(AcrossOf(cell) - from.Across) < halfWidth + Berth;
            }
        }
    }

    private float[] Cheapest(Func<float, float> wishedShare)
    {
        var (costs, next) = (new float[Cells], new float[Cells]);
        var cameFrom = new byte[Rows, Cells];
        for (var row = 0; row < Rows; row++)
        {
            var halfWidth = _layout.Line.At(row * RowLength).HalfWidth;
            var wish = wishedShare(row * RowLength) * (halfWidth - 0.6f);
            for (var cell = 0; cell < Cells; cell++)
            {
                var best = float.MaxValue;
                for (var from = Math.Max(cell - MostSwerve, 0); from <= Math.Min(cell + MostSwerve, Cells - 1); from++)
                {
                    var cost = costs[from] + (SwerveCost * (cell - from) * (cell - from) * MathF.Abs(cell - from));
                    (best, cameFrom[row, cell]) = cost < best ? (cost, (byte)from) : (best, cameFrom[row, cell]);
                }

                var offTrail = Math.Max(MathF.Abs(AcrossOf(cell)) - halfWidth + 0.4f, 0f);
                next[cell] = best + MathF.Abs(AcrossOf(cell) - wish) + (40f * offTrail) + (_blocked[row, cell] ? BlockedCost : 0f);
            }

            (costs, next) = (next, costs);
        }

        var offsets = new float[Rows];
        for (var (row, cell) = (Rows - 1, Array.IndexOf(costs, costs.Min())); row >= 0; cell = cameFrom[row--, cell])
        {
            offsets[row] = AcrossOf(cell);
        }

        return offsets;
    }
}
