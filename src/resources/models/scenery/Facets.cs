namespace Cranksprint.Resources.Models.Scenery;

/// <summary>Rough, cheap shapes for things that grow or weather.</summary>
public static class Facets
{
    /// <summary>A level ring of corners about a point, each pushed in or out by up to the given share of the radius.</summary>
    public static Vector3[] Rim(Vector3 centre, float radius, int sides, float turn = 0f, float roughness = 0f, Dice? dice = null) =>
    [
        .. Enumerable.Range(0, sides).Select(i =>
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (i + turn) / sides);
            var push = dice is null ? Vector2.Zero : new Vector2(dice.Range(-roughness, roughness), dice.Range(-roughness, roughness));
            return centre + (new Vector3(sin * (1f + push.X), push.Y / 2f, cos * (1f + push.X)) * radius);
        }),
    ];

    /// <summary>A flat triangle whose colour runs from its corners' colours.</summary>
    public static MeshBuilder Shaded(
        this MeshBuilder mesh, (Vector3 At, Color Color) a, (Vector3 At, Color Color) b, (Vector3 At, Color Color) c)
    {
        var normal = Vector3.Cross(b.At - a.At, c.At - a.At);
        return mesh.Face(mesh.Vertex(a.At, normal, a.Color), mesh.Vertex(b.At, normal, b.Color), mesh.Vertex(c.At, normal, c.Color));
    }

    /// <summary>Joins a rim to a tip above it.</summary>
    public static MeshBuilder Peak(this MeshBuilder mesh, Vector3[] rim, Vector3 tip, Color color, Color? tipColor = null)
    {
        for (var i = 0; i < rim.Length; i++)
        {
            mesh.Shaded((rim[i], color), (rim[(i + 1) % rim.Length], color), (tip, tipColor ?? color));
        }

        return mesh;
    }

    /// <summary>Joins a rim to another above it, which has as many corners.</summary>
    public static MeshBuilder Band(this MeshBuilder mesh, Vector3[] low, Vector3[] high, Color color, Color? highColor = null)
    {
        for (var i = 0; i < low.Length; i++)
        {
            var (next, upper) = ((i + 1) % low.Length, highColor ?? color);
            mesh.Shaded((low[i], color), (low[next], color), (high[i], upper));
            mesh.Shaded((low[next], color), (high[next], upper), (high[i], upper));
        }

        return mesh;
    }

    public static MeshBuilder Underside(this MeshBuilder mesh, Vector3[] rim, Color color) =>
        mesh.Polygon([.. Enumerable.Reverse(rim)], color);

    /// <summary>A rough ball, darker underneath. Each of its belts costs twice its sides in triangles.</summary>
    public static MeshBuilder Lump(
        this MeshBuilder mesh, Vector3 centre, Vector3 radii, Color color, int seed, int sides = 6, int belts = 2)
    {
        var dice = new Dice(seed);
        var rims = Enumerable.Range(0, belts).Select(belt =>
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * (belt + 1) / (belts + 1));
            return Rim(Vector3.UnitY * -cos, sin * 1.08f, sides, belt / 2f, 0.14f, dice);
        }).ToArray();
        using (mesh.At(centre, scale: radii))
        {
            mesh.Peak([.. Enumerable.Reverse(rims[0])], -Vector3.UnitY * 0.9f, Tone(0), color.Shade(0.72f));
            for (var belt = 1; belt < belts; belt++)
            {
                mesh.Band(rims[belt - 1], rims[belt], Tone(belt - 1), Tone(belt));
            }

            return mesh.Peak(rims[^1], Vector3.UnitY * 0.92f, Tone(belts - 1), color.Shade(1.1f));
        }

        Color Tone(int belt) => color.Shade(0.8f + (0.3f * (belt + 1) / (belts + 1)));
    }

    /// <summary>A square pole without ends.</summary>
    public static MeshBuilder Pole(this MeshBuilder mesh, Vector3 from, Vector3 to, float radius, Color color, int sides = 4) =>
        mesh.Tube(from, to, radius, color, sides: sides, smooth: false, caps: false);

    /// <summary>A flat convex face that is seen from both sides.</summary>
    public static MeshBuilder Sheet(this MeshBuilder mesh, Vector3[] corners, Color color) =>
        mesh.Polygon(corners, color).Underside(corners, color);

    /// <summary>A sheet that keeps its colour whichever way it faces, as thin things do with the sun behind them.</summary>
    public static MeshBuilder Cloth(this MeshBuilder mesh, Vector3[] corners, Color color)
    {
        for (var i = 2; i < corners.Length; i++)
        {
            mesh.Blade(corners[0], corners[i - 1], corners[i], color, color);
        }

        return mesh;
    }

    /// <summary>A two-sided triangle that is lit like the ground it grows from.</summary>
    public static MeshBuilder Blade(this MeshBuilder mesh, Vector3 left, Vector3 right, Vector3 tip, Color color, Color tipColor)
    {
        var up = Vector3.UnitY;
        var (a, b, c) = (mesh.Vertex(left, up, color), mesh.Vertex(right, up, color), mesh.Vertex(tip, up, tipColor));
        return mesh.Face(a, b, c).Face(a, c, b);
    }
}
