namespace Cranksprint.Resources.Models.Kit;

/// <summary>The colour of one cell of a <see cref="Skin"/>: the band it lies in, and its place around that band.</summary>
public delegate Color CellPaint(int band, int side);

/// <summary>Stretches a surface over a stack of rings. A ring whose points all coincide closes it to a tip.</summary>
public static class Skin
{
    /// <summary>Rings are the first index. Each must run clockwise for someone looking back from the next one.</summary>
    public static MeshBuilder Cover(this MeshBuilder mesh, Vector3[,] rings, CellPaint paint, bool faceted = false)
    {
        var (count, sides) = (rings.GetLength(0), rings.GetLength(1));
        var normals = Normals(rings);
        var made = new (Color? Color, int Index)[count, sides];
        for (var band = 0; band < count - 1; band++)
        {
            for (var side = 0; side < sides; side++)
            {
                var (next, color) = ((side + 1) % sides, paint(band, side));
                Vector3? flat = faceted ? CellNormal(rings, band, side) : null;
                var (a, b) = (Corner(band, side, color, flat), Corner(band, next, color, flat));
                var (c, d) = (Corner(band + 1, next, color, flat), Corner(band + 1, side, color, flat));
                if (!IsTip(rings, band))
                {
                    mesh.Face(a, b, c);
                }

                if (!IsTip(rings, band + 1))
                {
                    mesh.Face(a, c, d);
                }
            }
        }

        return mesh;

        // Cells of one colour share their corners; a change of colour gets corners of its own, and so a crisp edge.
        int Corner(int ring, int side, Color color, Vector3? flat)
        {
            if (flat is not null || made[ring, side].Color != color)
            {
                made[ring, side] = (color, mesh.Vertex(rings[ring, side], flat ?? normals[ring, side], color));
            }

            return made[ring, side].Index;
        }
    }

    private static bool IsTip(Vector3[,] rings, int ring) => rings[ring, 0] == rings[ring, 1];

    private static Vector3 CellNormal(Vector3[,] rings, int band, int side)
    {
        var next = (side + 1) % rings.GetLength(1);
        var normal = Vector3.Cross(rings[band + 1, next] - rings[band, side], rings[band + 1, side] - rings[band, next]);
        return normal == Vector3.Zero ? normal : Vector3.Normalize(normal);
    }

    private static Vector3[,] Normals(Vector3[,] rings)
    {
        var (count, sides) = (rings.GetLength(0), rings.GetLength(1));
        var normals = new Vector3[count, sides];
        for (var band = 0; band < count - 1; band++)
        {
            for (var side = 0; side < sides; side++)
            {
                var normal = CellNormal(rings, band, side);
                for (var ring = band; ring <= band + 1; ring++)
                {
                    for (var i = 0; i < (IsTip(rings, ring) ? sides : 2); i++)
                    {
                        normals[ring, (side + i) % sides] += normal;
                    }
                }
            }
        }

        return normals;
    }
}
