using Cranksprint.Resources.Tracks.Layout;

namespace Cranksprint.Resources.Tracks.Drawing;

/// <summary>
/// The corners of the land on one side of the trail: columns that follow the trail ever farther out, with ever fewer corners along
/// them. Scenery is stood on these, not on the exact ground, so that nothing floats over a facet.
/// </summary>
public sealed class Lattice
{
    public const float RowLength = 4f;
    public const int RowsPerChunk = 8;
    public const float ChunkLength = RowLength * RowsPerChunk;

    /// <summary>The columns before this one are the trail's edge, its verge and its bank.</summary>
    public const int FootColumn = 4;

    private const float VergeWidth = 0.5f;
    private const int LastFineColumn = FootColumn + 4;

    private static readonly float[] Outward = [0f, 2.5f, 6f, 10f, 15f, 22f, 31f, 43f, 58f, 78f, 105f, 140f];

    private readonly Vector3[][] _corners;

    public Lattice(TrackLayout layout, Relief relief, int side)
    {
        Side = side;
        var dice = layout.DiceFor($"crags {side}");
        var rows = ChunksOf(layout) * RowsPerChunk;
        _corners = new Vector3[Columns][];
        for (var column = 0; column < Columns; column++)
        {
            _corners[column] = new Vector3[(rows / Stride(column)) + 1];
            for (var i = 0; i < _corners[column].Length; i++)
            {
                var crag = column > FootColumn ? dice.Direction() * relief.Crag : Vector3.Zero;
                _corners[column][i] = layout.Ground.PointAt(SpotOf(layout, column, i * Stride(column))) + crag;
            }
        }
    }

    public static int Columns => FootColumn + Outward.Length;

    public int Side { get; }

    public Vector3 this[int column, int row] => _corners[column][row / Stride(column)];

    public static int ChunksOf(TrackLayout layout) => (int)((layout.Line.Last - CentreLine.First) / ChunkLength);

    public static float AlongOf(int row) => CentreLine.First + (row * RowLength);

    /// <summary>How many rows apart a column's corners are.</summary>
    public static int Stride(int column) => column < FootColumn ? 1 : column <= LastFineColumn ? 2 : 4;

    /// <summary>The point of the drawn land so far out from the foot of the slope, and how steep it is there (rise over run).</summary>
    public (Vector3 Point, float Steepness) OnSlope(float along, float outward)
    {
        if (outward < 0f)
        {
            return (Vectors.MoveTowards(OnColumn(FootColumn, along), OnColumn(FootColumn - 1, along), -outward), 0f);
        }

        var inner = Math.Min(Array.FindLastIndex(Outward, distance => distance <= outward), Outward.Length - 2);
        var (from, to) = (OnColumn(FootColumn + inner, along), OnColumn(FootColumn + inner + 1, along));
        var point = Vector3.Lerp(from, to, Scalar.InverseLerp(Outward[inner], Outward[inner + 1], outward));
        return (point, MathF.Abs(to.Y - from.Y) / (to - from).Flat().Length());
    }

    private Vector3 OnColumn(int column, float along)
    {
        var corners = _corners[column];
        var place = Math.Clamp((along - CentreLine.First) / RowLength / Stride(column), 0f, corners.Length - 1.001f);
        return Vector3.Lerp(corners[(int)place], corners[(int)place + 1], place - (int)place);
    }

    private Spot SpotOf(TrackLayout layout, int column, int row)
    {
        var along = AlongOf(row);
        return column >= FootColumn
            ? new Spot(along, layout.Ground.FootOfSlope(along, Side) + (Side * Outward[column - FootColumn]))
            : layout.Beside(along, Side, column switch { 0 => 0f, 1 => VergeWidth, 2 => Ground.BankWidth / 2f, _ => Ground.BankWidth });
    }
}
