using Cranksprint.Gameplay.Race;
using Cranksprint.Resources.Tracks.Layout;

namespace Cranksprint.Resources.Tracks.Course;

/// <summary>What a rider rests on and is held in by: the height grid, and an unseen wall all round the trail.</summary>
public static class TrackGround
{
    private const float CellSize = 2f;

    /// <summary>The grid follows the land this far from the centre line, which is more than anything thrown flies.</summary>
    private const float Reach = 44f;

    private const float WallStart = -24f;
    private const float WallPiece = 4f;
    private const float WallDepth = 12f;
    private const float WallHeight = 60f;
    private const int EndPieces = 12;

    public static Terrain AddTerrain(TrackLayout layout)
    {
        var line = layout.Line;
        var bounds = Bounds.Around([.. TrackLayout.Every(8f, WallStart, layout.Finish.End).Select(along => line.At(along).Position)]);
        var origin = bounds.Min - new Vector3(Reach, WallDepth, Reach);
        var (columns, rows) = (Cells(bounds.Size.X), Cells(bounds.Size.Z));
        var heights = new float[columns * rows];
        for (var i = 0; i < heights.Length; i++)
        {
            var spot = line.Locate(origin + (new Vector3(i % columns, 0f, i / columns) * CellSize));
            heights[i] = (MathF.Abs(spot.Across) < Reach ? layout.Ground.PointAt(spot) : line.At(spot.Along).Position).Y - origin.Y;
        }

        var ground = new SceneObject("Terrain") { Tag = Tags.Terrain, Layer = Layers.Ground, Transform = { Position = origin } };
        return ground.Add(new Terrain(heights, columns, CellSize));

        static int Cells(float length) => (int)((length + (2f * Reach)) / CellSize) + 2;
    }

    /// <summary>Both ends are rounded, so that a rider who turns back is led round again instead of into a corner.</summary>
    public static void AddWall(TrackLayout layout)
    {
        var alongs = TrackLayout.Every(WallPiece, WallStart, layout.Finish.End).ToArray();
        Spot[] outline =
        [
            .. alongs.Select(along => layout.WallAt(along, -1)),
            .. RoundEnd(layout.WallAt(alongs[^1], -1), ahead: 1f),
            .. Enumerable.Reverse(alongs).Select(along => layout.WallAt(along, 1)),
            .. RoundEnd(layout.WallAt(WallStart, 1), ahead: -1f),
        ];
        var (feet, wall) = (Array.ConvertAll(outline, layout.Ground.PointAt), new MeshBuilder());
        var (down, up) = (Vector3.UnitY * -WallDepth, Vector3.UnitY * WallHeight);
        foreach (var (i, from) in feet.Index())
        {
            var to = feet[(i + 1) % feet.Length];
            wall.Polygon([from + down, from + up, to + up, to + down], Color.Clear);
        }

        new SceneObject("Wall") { Layer = Layers.Ground }.Add(new MeshCollider { Mesh = wall.Build(), Friction = 0f });
    }

    private static IEnumerable<Spot> RoundEnd(Spot from, float ahead) => Enumerable.Range(1, EndPieces - 1).Select(piece =>
    {
        var (sin, cos) = MathF.SinCos(MathF.PI * piece / EndPieces);
        return new Spot(from.Along + (ahead * sin * MathF.Abs(from.Across)), cos * from.Across);
    });
}
