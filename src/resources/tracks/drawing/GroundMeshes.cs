/*
 * Cuts the trail and the land beside it into chunks of eight rows, each with a trail renderer and
 * a land renderer. AddTo walks the chunks and has Trail and Land build each mesh twice, fine and
 * coarse. Trail samples the exact ground, while Land joins the corners held by the lattices; both
 * write vertices through Corner, which treats tunnels apart. They share one mesh builder and clear
 * it first, so meshes have to be built one after another.
 */
using Cranksprint.Resources.Tracks.Landscapes;
using Cranksprint.Resources.Tracks.Layout;

namespace Cranksprint.Resources.Tracks.Drawing;

/// <summary>Draws the trail and the land about it, chunk by chunk.</summary>
public sealed class GroundMeshes(TrackLayout layout, Landscape landscape, IReadOnlyList<Lattice> sides, Vector3 sunlight)
{
    private const int TrailColumns = 4;
    private const float CoarseFrom = 150f;

    /// <summary>Land that faces up less than this shows its strata.</summary>
    private const float CliffNormal = 0.8f;

    private const float PatchWidth = 34f;

    private readonly MeshBuilder _workbench = new();
    private readonly Vector3 _awayFromSun = Vectors.ProjectOnPlane(Vector3.UnitY, sunlight).Unit();

    public void AddTo(SceneObject parent)
    {
        var (trail, land) = (Material.Plain with { Texture = landscape.Trail }, Material.Plain with { Texture = landscape.Grain });
        for (var row = 0; row < Lattice.ChunksOf(layout) * Lattice.RowsPerChunk; row += Lattice.RowsPerChunk)
        {
            Add("Trail", trail, row, Trail);
            Add("Land", land, row, Land);
        }

        // Stride 2 cuts the trail's eight spans to four, but in the land it thins only the columns
        // whose own stride is 1, as the others are that coarse already.
        void Add(string name, Material material, int row, Func<int, int, Mesh> build) => parent.Child(name).Add(new MeshRenderer
        {
            Mesh = build(row, 1),
            Coarser = [new DetailLevel(CoarseFrom, build(row, 2))],
            Material = material,
            CastsShadow = false,
        });
    }

    /// <summary>Where on the land's texture a point lies.</summary>
    public static Vector2 GrainAt(Vector3 point) => new Vector2(point.X, point.Z + point.Y) / Surfaces.GrainRepeat;

    private Mesh Trail(int firstRow, int stride)
    {
        var mesh = _workbench.Clear();
        for (var row = 0; row <= Lattice.RowsPerChunk; row += stride)
        {
            var along = Lattice.AlongOf(firstRow + row);
            for (var column = 0; column <= TrailColumns; column++)
            {
                var uv = new Vector2((float)column / TrailColumns, row * Lattice.RowLength / Surfaces.TrailRepeat);
                var spot = new Spot(along, ((2f * uv.X) - 1f) * layout.Line.At(along).HalfWidth);
                var corner = Corner(mesh, layout.Ground.PointAt(spot), layout.Ground.NormalAt(spot), Color.White, uv, along);
                if (row > 0 && column > 0)
                {
                    // Each row adds five corners, so the same column one row back is five indices
                    // lower. This holds only while vertices go in row by row with none in between.
                    var behind = corner - TrailColumns - 1;
                    mesh.Face(behind - 1, corner - 1, corner).Face(behind - 1, corner, behind);
                }
            }
        }

        return mesh.Build();
    }

    private Mesh Land(int firstRow, int leastStride)
    {
        var mesh = _workbench.Clear();
        foreach (var side in sides)
        {
            for (var column = 0; column < Lattice.Columns - 1; column++)
            {
                // Two columns may have their corners at different intervals, so the strip between them is zipped up.
                var innerStride = Math.Max(Lattice.Stride(column), leastStride);
                var outerStride = Math.Max(Lattice.Stride(column + 1), leastStride);
                // Each turn makes one triangle and moves either inner or outer on by its stride,
                // until both stand on the chunk's last row. Strides of 1, 2 and 4 divide its eight
                // rows, so both columns end level.
                for (var (inner, outer) = (firstRow, firstRow); Math.Min(inner, outer) < firstRow + Lattice.RowsPerChunk;)
                {
                    var (a, b, row) = (side[column, inner], side[column + 1, outer], Math.Min(inner, outer));
                    var zigzag = ((row / outerStride) + column) % 2;
                    // Compares twice the middle of each column's next edge, so the one that lags
                    // moves on. With both at row 0 and strides of 2 that is 2 against 2: a zigzag
                    // of 0 lets inner lead, while 1 makes it 3 and outer leads, which flips the
                    // diagonal.
                    var innerLeads = (2 * inner) + innerStride + zigzag <= (2 * outer) + outerStride;
                    var c = innerLeads ? side[column, inner += innerStride] : side[column + 1, outer += outerStride];
                    // The two sides mirror each other, so b and c change places to keep the
                    // winding, and with it the normal, the same way up.
                    Facet(mesh, a, side.Side > 0 ? c : b, side.Side > 0 ? b : c, column, row);
                }
            }
        }

        return mesh.Build();
    }

    private void Facet(MeshBuilder mesh, Vector3 a, Vector3 b, Vector3 c, int column, int row)
    {
        var normal = Vector3.Cross(b - a, c - a).Unit();
        var color = column == 0 ? landscape.Verge[row % landscape.Verge.Count] : LandColor((a + b + c) / 3f, normal, column);
        // From the foot of the slope outward, the tunnel test gets the line's first point instead
        // of the facet's own, so a tunnel farther on does not darken the hill over it.
        var along = column < Lattice.FootColumn ? Lattice.AlongOf(row) + (Lattice.RowLength / 2f) : CentreLine.First;
        mesh.Face(Add(a), Add(b), Add(c));

        int Add(Vector3 point) => Corner(mesh, point, normal, color, GrainAt(point), along);
    }

    private Color LandColor(Vector3 middle, Vector3 normal, int column)
    {
        var patch = Noise.At(middle.X / PatchWidth, middle.Z / PatchWidth, layout.Recipe.Seed);
        // The 0.999 keeps the index inside the list: with three colours a patch of 0.5 gives
        // 1.4985 and so index 1, and 0.8 gives 2.997 and so index 2, not 3.
        var color = column < Lattice.FootColumn ? landscape.Land[0]
            : normal.Y < CliffNormal ? landscape.Strata[column % landscape.Strata.Count]
            : landscape.Land[(int)(Scalar.InverseLerp(0.2f, 0.8f, patch) * 0.999f * landscape.Land.Count)];
        var outskirts = Color.Lerp(Color.White, landscape.Outskirts, (column - Lattice.FootColumn) / 5f);
        return (color * outskirts).Shade(0.975f + (0.05f * Noise.Cell((int)middle.X, (int)middle.Z, column)));
    }

    /// <summary>Shadows reach only a short way from the camera, so a tunnel's floor is turned away from the sun for good.</summary>
    private int Corner(MeshBuilder mesh, Vector3 point, Vector3 normal, Color color, Vector2 uv, float along) =>
        layout.IsInTunnel(along, -2f)
            ? mesh.Vertex(point, _awayFromSun, color * TunnelMeshes.LightAt(along), uv)
            : mesh.Vertex(point, normal, color, uv);
}
