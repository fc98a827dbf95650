/*
 * Builds edge pieces that run 4 metres along +z and put a post only at their start, so a row laid
 * end to end shares its posts. Prop runs a builder once for Near and once for Middle; the detail
 * it passes thins out posts and cairns, while strips stay the same. Light goes into Glow, a single
 * mesh without levels.
 */
using Cranksprint.Resources.Models.Kit;

namespace Cranksprint.Resources.Models.Scenery;

/// <summary>What marks the edge of the rideable ground. Each piece runs <see cref="Length"/> metres along z from its origin.</summary>
public static class Fences
{
    public const float Length = 4f;

    private static readonly Vector3 Run = Vector3.UnitZ * Length;

    public static Prop Rails(Color wood) => new(Detail.Middle, (mesh, detail) =>
    {
        Post(mesh, 1.2f, 0.11f, wood.Shade(0.88f), detail);
        Strip(mesh, 0.42f, 0.17f, wood);
        Strip(mesh, 0.86f, 0.17f, wood);
    });

    /// <summary>Stakes joined by course tape.</summary>
    public static Prop Tape(Color stake, Color first, Color second) => new(Detail.Middle, (mesh, detail) =>
    {
        Post(mesh, 1.15f, 0.075f, stake, detail);
        // The tape sags from 0.9 at its ends to 0.8 halfway, at z = 2. Both ends share one height,
        // so the next piece carries on without a step.
        var (end, sag, width) = (Vector3.UnitY * 0.9f, (Run / 2f) + (Vector3.UnitY * 0.8f), Vector3.UnitY * 0.13f);
        mesh.Cloth([end, end + width, sag + width, sag], first).Cloth([sag, sag + width, end + Run + width, end + Run], second);
    });

    public static Prop Boards(Color board, Color trim) => new(Detail.Middle, (mesh, detail) =>
    {
        Post(mesh, 1.05f, 0.1f, Swatches.Ink, detail);
        Strip(mesh, -0.3f, 1.05f, board);
        Strip(mesh, 0.75f, 0.2f, trim);
    });

    /// <summary>A low wall with a line of light along its top.</summary>
    public static Prop Neon(Color wall, Color light) => new(Detail.Middle, (mesh, _) => Strip(mesh, -0.3f, 1f, wall))
    {
        Glow = Shapes.Drawn(mesh => Strip(mesh, 0.7f, 0.16f, light)),
    };

    public static Prop Cairns(Color stone) => new(Detail.Middle, (mesh, detail) =>
    {
        // A fresh Dice(5) for each level gives the large stone the same corners in both.
        var dice = new Dice(5);
        for (var i = 0; i < (detail == Detail.Near ? 2 : 1); i++)
        {
            var (foot, size) = ((Run * i / 2f) + (Vector3.UnitY * -0.25f), i == 0 ? 0.85f : 0.55f);
            mesh.Peak(
                Facets.Rim(foot, size, 5, 0f, 0.25f, dice),
                foot + new Vector3(0.1f, size * 1.1f, 0f),
                stone.Shade(0.88f),
                stone.Shade(1.1f));
        }
    });

    private static void Post(MeshBuilder mesh, float height, float radius, Color color, Detail detail)
    {
        // Beyond Near, three triangles replace the band's eight and its cap. That spike narrows to
        // a point, so it starts 1.9 times as wide and ends a tenth higher.
        if (detail == Detail.Near)
        {
            var top = Facets.Rim(Vector3.UnitY * height, radius, 4);
            mesh.Band(Facets.Rim(Vector3.UnitY * -0.4f, radius, 4), top, color).Polygon(top, color);
        }
        else
        {
            mesh.Peak(Facets.Rim(Vector3.UnitY * -0.4f, radius * 1.9f, 3), Vector3.UnitY * height * 1.1f, color);
        }
    }

    private static void Strip(MeshBuilder mesh, float bottom, float height, Color color)
    {
        var (low, high) = (Vector3.UnitY * bottom, Vector3.UnitY * (bottom + height));
        mesh.Cloth([low, high, high + Run, low + Run], color);
    }
}
