/*
 * Builds the obstacles of a trail, and the flames that burning props share. Most go through
 * Simple, which drops the detail and so gives Near and Middle the same shape; Pyre calls Prop
 * itself because it also sets Glow and Fire. Bands and end faces are made by nesting one tube in
 * another of nearly the same size, so the small differences in radius and length decide what
 * shows.
 */
using Cranksprint.Resources.Models.Kit;

namespace Cranksprint.Resources.Models.Scenery;

/// <summary>Made things that end a ride. Each is about two metres across, and stands out against its trail.</summary>
public static class Hazards
{
    public static Prop HayBale() => Simple(mesh =>
    {
        var straw = Color.Hex(0xF7CE46);
        mesh.Tube(new Vector3(-0.8f, 0.8f, 0f), new Vector3(0.8f, 0.8f, 0f), 0.86f, straw, sides: 10, smooth: false);
        foreach (var x in new[] { -0.4f, 0.4f })
        {
            // The band has the bale's ten sides, so its flats lie parallel to the straw, 0.02
            // farther out in radius. With another number of sides, corners of the bale could poke
            // through.
            mesh.Pole(new Vector3(x - 0.09f, 0.8f, 0f), new Vector3(x + 0.09f, 0.8f, 0f), 0.88f, Swatches.Red, sides: 10);
        }
    });

    public static Prop Logs() => Simple(mesh =>
    {
        foreach (var end in new Vector3[] { new(-0.45f, 0.38f, -0.8f), new(0.45f, 0.38f, -0.9f), new(0f, 1.12f, -0.75f) })
        {
            // The pale core is thinner than the bark but sticks out by 0.02 at both ends, so it
            // shows there as cut wood inside a ring of bark.
            mesh.Tube(end, end + new Vector3(0f, 0f, 1.7f), 0.47f, Swatches.Bark.Shade(0.85f), sides: 7, smooth: false)
                .Tube(
                    end - new Vector3(0f, 0f, 0.02f),
                    end + new Vector3(0f, 0f, 1.72f),
                    0.36f,
                    Color.Hex(0xFFE0A0),
                    sides: 7,
                    smooth: false);
        }
    });

    /// <summary>A striped trestle.</summary>
    public static Prop Barrier(Color stripe) => Simple(mesh =>
    {
        const int Stripes = 5;
        foreach (var x in new[] { -0.8f, 0.8f })
        {
            mesh.Box(new Vector3(x, 0.65f, 0.1f), new Vector3(0.16f, 1.7f, 0.16f), Swatches.Ink)
                .Box(new Vector3(x, 0.05f, 0f), new Vector3(0.3f, 0.2f, 0.9f), Swatches.Ink);
        }

        for (var i = 0; i < Stripes * 2; i++)
        {
            var centre = new Vector3(((i % Stripes) - 2) * 0.4f, i < Stripes ? 0.6f : 1.25f, 0f);
            // Five panels to a row is odd, so the upper row starts with the other colour: i = 0
            // has the stripe, and i = 5 above it is paper. An even number would line the colours
            // up.
            mesh.Box(centre, new Vector3(0.4f, 0.46f, 0.1f), i % 2 == 0 ? stripe : Swatches.Paper);
        }
    });

    public static Prop Barrels(Color paint) => Simple(mesh =>
    {
        foreach (var foot in new Vector3[] { new(-0.48f, -0.1f, -0.2f), new(0.48f, -0.1f, -0.25f), new(0f, -0.1f, 0.5f) })
        {
            mesh.Tube(foot, foot + new Vector3(0f, 1.5f, 0f), 0.46f, paint, sides: 8, smooth: false)
                .Pole(foot + new Vector3(0f, 0.65f, 0f), foot + new Vector3(0f, 1f, 0f), 0.475f, Swatches.Paper, sides: 8);
        }
    });

    /// <summary>A spiked iron ball.</summary>
    public static Prop Mine() => Simple(mesh =>
    {
        var centre = new Vector3(0f, 0.8f, 0f);
        mesh.Ball(centre, new Vector3(0.72f), Swatches.Ink.Shade(1.4f), sides: 8, rings: 5, smooth: false);
        for (var i = 0; i < 11; i++)
        {
            // One spike points straight up, five lean at 55 degrees, and five at 105 degrees, just
            // below level. The last ring is turned by 36 degrees, half of the 72 between spikes,
            // so it fills the gaps.
            using (mesh.At(centre, Turn.Euler(i == 0 ? 0f : i <= 5 ? 55f : 105f, i * 72f + (i <= 5 ? 0f : 36f), 0f)))
            {
                // The spike's open base sits at 0.6, inside the ball's 0.72, so it can't be seen.
                mesh.Peak(Facets.Rim(Vector3.UnitY * 0.6f, 0.2f, 4), Vector3.UnitY * 1.15f, Swatches.Red, Swatches.Paper);
            }
        }
    });

    /// <summary>Logs stacked for a fire, with flames that are seen from afar.</summary>
    public static Prop Pyre() => new(Detail.Middle, (mesh, _) =>
    {
        foreach (var foot in Facets.Rim(Vector3.UnitY * -0.1f, 0.95f, 6))
        {
            mesh.Pole(foot, new Vector3(0f, 1.2f, 0f), 0.14f, Color.Hex(0x4A2E22));
        }
    })
    {
        // The logs have no Far mesh, but Glow has no level, so the flames remain available where
        // At gives null.
        Glow = Shapes.Drawn(mesh => mesh.Flames(Vector3.Zero, 0.7f, 2.4f)),
        Fire = Vector3.UnitY * 0.3f,
    };

    /// <summary>Tongues of fire, for a mesh that is drawn unlit.</summary>
    public static MeshBuilder Flames(this MeshBuilder mesh, Vector3 foot, float radius, float height)
    {
        var (ember, heart) = (Color.Hex(0xFF4A1C), Color.Hex(0xFFE45C));
        foreach (var (i, offset) in Facets.Rim(Vector3.Zero, radius * 0.5f, 3).Index())
        {
            // The first tongue leans inwards at full height, and the others lean outwards at 0.76
            // and 0.52 of it. For a height of 2.4 that gives 2.4, 1.82 and 1.25.
            var tip = foot + (offset * (i == 0 ? 0.2f : 1.3f)) + (Vector3.UnitY * height * (1f - (0.24f * i)));
            mesh.Peak(Facets.Rim(foot + offset, radius * 0.7f, 3), tip, heart, ember);
        }

        return mesh;
    }

    private static Prop Simple(Action<MeshBuilder> build) => new(Detail.Middle, (mesh, _) => build(mesh));
}
