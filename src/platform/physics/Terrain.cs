using Cranksprint.Platform.Physics.Detection;

namespace Cranksprint.Platform.Physics;

/// <summary>
/// Ground made of a grid of heights. It reaches from its object's position along +x and +z, is never turned or scaled,
/// and goes on level beyond its edges. Only free bodies touch it.
/// </summary>
public sealed class Terrain : Collider
{
    private readonly float[] _heights;
    private readonly int _columns;
    private readonly int _rows;

    /// <param name="heights">Metres above the object, row after row: the one at (column, row) is <c>row * columns + column</c>.</param>
    /// <param name="columns">The number of heights along x.</param>
    /// <param name="cellSize">Metres between neighbouring heights.</param>
    public Terrain(float[] heights, int columns, float cellSize)
    {
        if (columns < 2 || heights.Length % columns != 0 || heights.Length < 2 * columns)
        {
            throw new ArgumentException($"{heights.Length} heights do not make a grid of {columns} columns.", nameof(heights));
        }

        (_heights, _columns, _rows, CellSize) = (heights, columns, heights.Length / columns, cellSize);
        Size = new Vector3((_columns - 1) * cellSize, heights.Max(), (_rows - 1) * cellSize);
    }

    public float CellSize { get; }

    /// <summary>The reach along x and z, and the greatest height.</summary>
    public Vector3 Size { get; }

    /// <summary>The ground's height in the world, under or over a point.</summary>
    public float HeightAt(Vector3 worldPoint)
    {
        var origin = Transform.Position;
        return origin.Y + Sample((worldPoint.X - origin.X) / CellSize, (worldPoint.Z - origin.Z) / CellSize);
    }

    public Vector3 NormalAt(Vector3 worldPoint)
    {
        var cell = (worldPoint - Transform.Position) / CellSize;
        return Normal(cell.X, cell.Z);
    }

    /// <summary>The point of the ground straight under or over another.</summary>
    public Vector3 GroundAt(Vector3 worldPoint) => worldPoint with { Y = HeightAt(worldPoint) };

    internal override Shape MakeShape() => new TerrainShape(this);

    private float Sample(float x, float z)
    {
        (x, z) = (Math.Clamp(x, 0f, _columns - 1), Math.Clamp(z, 0f, _rows - 1));
        var (column, row) = (Math.Min((int)x, _columns - 2), Math.Min((int)z, _rows - 2));
        var near = (row * _columns) + column;
        var far = near + _columns;
        return float.Lerp(
            float.Lerp(_heights[near], _heights[near + 1], x - column), float.Lerp(_heights[far], _heights[far + 1], x - column), z - row);
    }

    // Slopes taken a cell to either side change smoothly from cell to cell, unlike those of the cells themselves.
    private Vector3 Normal(float x, float z) =>
        Vector3.Normalize(new Vector3(Sample(x - 1f, z) - Sample(x + 1f, z), 2f * CellSize, Sample(x, z - 1f) - Sample(x, z + 1f)));
}
