/*
 * Describes a jump by three sizes and derives two meshes from them: Hull, the bare shape, and
 * Paint, which lays planks, rails and arrows over a darkened copy of that hull. Both place their
 * points through Deck, so the drawn surface follows the ridden one. Length has to be above zero,
 * because Deck divides by it.
 */
using Cranksprint.Resources.Models.Kit;

namespace Cranksprint.Resources.Models.Scenery;

/// <summary>A wooden jump. It rises along z from the middle of its foot, and slopes down again behind its lip.</summary>
public readonly record struct RampModel(float Width, float Length, float Height)
{
    private const float PlankLength = 0.8f;

    /// <summary>The deck goes on below the ground before the foot, so that no edge can catch a wheel.</summary>
    private const float Buried = 3f;

    /// <summary>The shape to ride on.</summary>
    public Mesh Hull()
    {
        var (foot, lip) = (Deck(0f, -Buried), Deck(0f, Length));
        // The back drops by Height + Buried over the same distance along z, so it slopes at 45
        // degrees whatever the size.
        var back = new Vector3(0f, -Buried, Length + Height + Buried);
        var right = Vector3.UnitX * Width / 2f;
        return new MeshBuilder()
            .Polygon([foot - right, lip - right, lip + right, foot + right], Swatches.Wood)
            .Polygon([lip - right, back - right, back + right, lip + right], Swatches.Bark)
            .Polygon([foot - right, back - right, lip - right], Swatches.Bark)
            .Polygon([foot + right, lip + right, back + right], Swatches.Bark)
            .Build();
    }

    public Mesh Paint(Color trim)
    {
        var (mesh, half, lift) = (new MeshBuilder().Add(Hull(), Color.White.Shade(0.7f)), Width / 2f, Vector3.UnitY * 0.03f);
        // Planks are laid from the lip down, so a whole one in the trim colour always ends at the
        // lip. A ramp of 4 metres gets seven, the last starting at z = -0.8, under the ground.
        for (var (z, plank) = (Length, 0); z > -Buried / 2f; z -= PlankLength, plank++)
        {
            // Leaves a gap of 0.06 in which the dark hull shows.
            var near = z - PlankLength + 0.06f;
            var wood = plank == 0 ? trim : Swatches.Wood.Shade(1.2f - (0.07f * (plank * 7 % 3)));
            mesh.Polygon([Deck(-half, near) + lift, Deck(-half, z) + lift, Deck(half, z) + lift, Deck(half, near) + lift], wood);
        }

        foreach (var side in new[] { -1f, 1f })
        {
            mesh.Pole(Deck(side * (half - 0.1f), -1f), Deck(side * (half - 0.1f), Length), 0.17f, trim);
            // Gives three arrows, at 0.12, 0.38 and 0.64 of the length; the next, at 0.9, is past
            // the limit.
            for (var z = Length * 0.12f; z < Length * 0.75f; z += Length * 0.26f)
            {
                var (wing, sweep, thickness) = (side * half * 0.6f, Length * 0.14f, Length * 0.11f);
                Vector3[] arm = [Deck(wing, z), Deck(wing, z + thickness), Deck(0f, z + sweep + thickness), Deck(0f, z + sweep)];
                // The right arm mirrors the left, so its corners run the other way and a plain
                // polygon would face down; Sheet covers both. Twice the lift keeps it above the
                // planks.
                mesh.Sheet(Array.ConvertAll(arm, corner => corner + (2f * lift)), trim);
            }
        }

        return mesh.Build();
    }

    private Vector3 Deck(float x, float z) => new(x, z * Height / Length, z);
}
