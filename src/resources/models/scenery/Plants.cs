/*
 * Builds small plants as props, most of them for Near only, since they are too small to matter
 * farther off. Tuft and Agave differ just in what they pass to Blades, which sets leaves in a
 * ring; Bush alone changes its shape with the detail.
 */
using Cranksprint.Resources.Models.Kit;

namespace Cranksprint.Resources.Models.Scenery;

/// <summary>Low growth.</summary>
public static class Plants
{
    public static Prop Tuft(Color root, Color tip) => new(Detail.Near, (mesh, _) => Blades(mesh, 3, 0.42f, 0.075f, root, tip));

    public static Prop Agave(Color leaves) =>
        new(Detail.Near, (mesh, _) => Blades(mesh, 6, 1f, 0.16f, leaves.Shade(0.75f), leaves.Shade(1.2f)));

    public static Prop Flower(Color petals) => new(Detail.Near, (mesh, _) =>
    {
        var (stalk, head) = (Color.Hex(0x3E9B3A), new Vector3(0f, 0.36f, 0f));
        mesh.Blade(new Vector3(-0.04f, -0.1f, 0f), new Vector3(0.04f, -0.1f, 0f), head, stalk, stalk);
        using (mesh.At(head, Turn.Euler(25f, 0f, 0f)))
        {
            // The blossom is a shallow cone in the tilted frame set at the stalk's tip, so it
            // leans without moving off the stalk.
            mesh.Peak(Facets.Rim(Vector3.Zero, 0.14f, 4), Vector3.UnitY * 0.1f, petals, Color.Lerp(petals, Swatches.Gold, 0.5f));
        }
    });

    /// <summary>
    /// The corners run so that the face looks up, and they lie 0.02 to 0.04 above the origin, clear
    /// of level ground.
    /// </summary>
    public static Prop Leaf(Color color) => new(Detail.Near, (mesh, _) =>
        mesh.Polygon([new(0f, 0.02f, -0.1f), new(-0.06f, 0.03f, -0.02f), new(0f, 0.04f, 0.11f), new(0.06f, 0.02f, -0.02f)], color));

    public static Prop Bush(Color leaves, int seed) => new(Detail.Middle, (mesh, detail) =>
    {
        var isNear = detail == Detail.Near;
        // By Lump's cost of twice the sides per belt, that is 24 triangles near and 8 beyond.
        mesh.Lump(new Vector3(0f, 0.35f, 0f), new Vector3(1.1f, 0.95f, 1.1f), leaves, seed, isNear ? 6 : 4, isNear ? 2 : 1);
    });

    private static void Blades(MeshBuilder mesh, int count, float height, float halfWidth, Color root, Color tip)
    {
        for (var i = 0; i < count; i++)
        {
            using (mesh.At(Vector3.UnitY * -0.06f, Turn.Euler(0f, i * 360f / count, 0f)))
            {
                // Lengths repeat every three blades, and each leans outwards along its own z. For
                // a tuft of 0.42 the tips rise 0.42, 0.504 and 0.588.
                var reach = new Vector3(0f, 1f + (0.2f * (i % 3)), 0.55f) * height;
                mesh.Blade(new Vector3(-halfWidth, 0f, 0.03f), new Vector3(halfWidth, 0f, 0.03f), reach, root, tip);
            }
        }
    }
}
