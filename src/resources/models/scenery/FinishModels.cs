/*
 * Models the finish as plain meshes with no levels of detail: a gate, the arrowed ground before
 * it, and masts for upright plates. Shapes.Drawn hands a builder to each mesh method, which fills
 * it and returns the result, while Slab extends a builder that the caller already has. The front
 * faces -z, and layers that would share a plane are set apart by small steps in z.
 */
using Cranksprint.Resources.Models.Kit;

namespace Cranksprint.Resources.Models.Scenery;

/// <summary>The fixed pieces of a finish.</summary>
public static class FinishModels
{
    /// <summary>
    /// The towers are 1.6 wide, so their inner sides stand at 9.6 - 0.8 = 8.8. That is half of 22
    /// columns of 0.8, so the chequers just fill the gap; change these together.
    /// </summary>
    private const float GateHalfWidth = 9.6f;
    private const float BannerFoot = 6.6f;
    private const float Square = 0.8f;

    /// <summary>The top of the gate's right tower.</summary>
    public static Vector3 TowerTop => new(GateHalfWidth, 10.7f, 0f);

    /// <summary>The face of the shield over the gate.</summary>
    public static Vector3 Crest => new(0f, 9.4f, -0.75f);

    public static Mesh Gate() => Shapes.Drawn(mesh =>
    {
        const int Columns = 22;
        foreach (var x in new[] { -GateHalfWidth, GateHalfWidth })
        {
            for (var i = 0; i < 7; i++)
            {
                mesh.Box(new Vector3(x, 0.2f + (i * 1.5f), 0f), new Vector3(1.6f, 1.5f, 1.6f), i % 2 == 0 ? Swatches.Red : Swatches.Paper);
            }

            mesh.Box(new Vector3(x, 10.3f, 0f), new Vector3(2.1f, 0.7f, 2.1f), Swatches.Gold);
        }

        mesh.Box(
            new Vector3(0f, BannerFoot + (1.5f * Square), 0f), new Vector3(2f * GateHalfWidth, (3f * Square) + 0.6f, 0.7f), Swatches.Gold);
        for (var i = 0; i < Columns * 3; i++)
        {
            // Integer division gives the row: i = 23 is column 1 of row 1, at x = -8 and y = 7.4,
            // and is white because 1 + 1 is even.
            var (x, y) = (((i % Columns) - (Columns / 2f)) * Square, BannerFoot + (i / Columns * Square));
            var color = ((i % Columns) + (i / Columns)) % 2 == 0 ? Color.White : Swatches.Ink;
            Vector3[] face = [new(x, y, -0.4f), new(x, y + Square, -0.4f), new(x + Square, y + Square, -0.4f), new(x + Square, y, -0.4f)];
            // Underside reverses the corners, so the copy at z = 0.4 faces backwards. Both lie
            // 0.05 outside the gold board, which ends at 0.35.
            mesh.Polygon(face, color).Underside(Array.ConvertAll(face, corner => corner with { Z = 0.4f }), color);
        }

        // The red disc is narrower but 0.1 longer at both ends, which leaves a gold ring 0.4 wide
        // around it.
        mesh.Tube(Crest with { Z = -0.55f }, Crest with { Z = 0.55f }, 2.7f, Swatches.Gold, sides: 16)
            .Tube(Crest with { Z = -0.65f }, Crest with { Z = 0.65f }, 2.3f, Swatches.Red, sides: 16);
    });

    /// <summary>Two lanes for <see cref="Arrows"/>, running along z.</summary>
    public static Mesh RunUp(float halfWidth, float length) => Shapes.Drawn(mesh =>
    {
        const float ArrowLength = 5f;
        // Twenty metres give 4 repeats. The second coordinate falls to 0 at the far end, and the
        // first runs to 2 for the two lanes, so the texture has to tile.
        var repeats = length / ArrowLength;
        mesh.Vertex(new Vector3(-halfWidth, 0f, 0f), Vector3.UnitY, Color.White, new Vector2(0f, repeats));
        mesh.Vertex(new Vector3(-halfWidth, 0f, length), Vector3.UnitY, Color.White, new Vector2(0f, 0f));
        mesh.Vertex(new Vector3(halfWidth, 0f, length), Vector3.UnitY, Color.White, new Vector2(2f, 0f));
        mesh.Vertex(new Vector3(halfWidth, 0f, 0f), Vector3.UnitY, Color.White, new Vector2(2f, repeats));
        // These literal indices hold only while the four corners are the first vertices in the
        // mesh.
        mesh.Face(0, 1, 2).Face(0, 2, 3);
    });

    public static Texture Arrows() => new PaintedTexture(128, 64, uv =>
    {
        // The stripe's centre moves from 0.28 in the middle to about 0.68 at the sides, which
        // bends it into an arrowhead with its point at low Y.
        var fromMiddle = MathF.Abs(uv.X - 0.5f);
        var isArrow = fromMiddle < 0.33f && MathF.Abs(uv.Y - 0.28f - (1.2f * fromMiddle)) < 0.2f;
        return Color.Hex(0xFFF6C8, isArrow ? 0.9f : 0f);
    });

    /// <summary>Two masts that carry upright plates between them.</summary>
    public static Mesh Masts(float halfWidth, float height) => Shapes.Drawn(mesh =>
    {
        foreach (var x in new[] { -halfWidth, halfWidth })
        {
            mesh.Box(new Vector3(x, height / 2f, 0.5f), new Vector3(0.7f, height, 0.7f), Swatches.Ink.Shade(1.5f))
                .Pole(new Vector3(x, height * 0.6f, 0.5f), new Vector3(x, -0.5f, 5f), 0.25f, Swatches.Steel)
                .Ball(new Vector3(x, height + 0.6f, 0.5f), new Vector3(0.8f), Swatches.Gold, sides: 8, rings: 4);
        }

        mesh.Box(new Vector3(0f, height - 0.4f, 0.5f), new Vector3(2f * halfWidth, 0.5f, 0.5f), Swatches.Ink.Shade(1.5f));
    });

    /// <summary>
    /// A convex outline, clockwise as seen from -z, as a slab from <paramref name="front"/> to <paramref name="back"/> along z.
    /// </summary>
    public static MeshBuilder Slab(this MeshBuilder mesh, IReadOnlyList<Vector2> outline, float front, float back, Color color)
    {
        // One outline gives both rims, so their corners match by index as Band needs. The far rim
        // goes first because the sides would otherwise face inwards.
        var (near, far) = (At(front), At(back));
        return mesh.Polygon(near, color).Band(far, near, color.Shade(0.8f)).Underside(far, color);

        Vector3[] At(float z) => [.. outline.Select(corner => new Vector3(corner, z))];
    }
}
