/*
 * Builds the vault and the hill of one tunnel, and sets crystals along its walls. AddTo has Arc
 * lay a ring of corners for each step of the trail, and Vault and Hill skin neighbouring rings
 * through Join. Hill begins and ends with the vault's own outermost rings, so that the two meshes
 * meet at the mouths. One dice serves arcs, shades and crystals, so the order of calls decides the
 * look, and an added draw changes what is rolled after it.
 */
using Cranksprint.Resources.Models.Kit;
using Cranksprint.Resources.Models.Scenery;
using Cranksprint.Resources.Tracks.Landscapes;
using Cranksprint.Resources.Tracks.Layout;

namespace Cranksprint.Resources.Tracks.Drawing;

/// <summary>Draws a tunnel: the hill that it goes through, and its vault with timber frames and lamps, whose light is baked in.</summary>
public sealed class TunnelMeshes(TrackLayout layout, Landscape landscape, Stretch tunnel)
{
    /// <summary>
    /// Before roughness, which only pushes outward: with Hill's Crag of 0.1, a corner can end up
    /// 1.2 times as far out, at 52.8 m.
    /// </summary>
    public const float HillHalfWidth = 44f;

    private const float LampSpacing = 16f;
    private const float VaultHeight = 7.4f;
    /// <summary>
    /// Odd, so that one corner, index 4, is the crown from which a lamp hangs.
    /// </summary>
    private const int Corners = 9;

    private static readonly Color Gloom = Color.Hex(0xB4ACD8);
    private static readonly Prop[] Crystals =
    [
        Stones.GlowingSpikes(Color.Hex(0x1E7FE0), Color.Hex(0xA8F6FF), 1),
        Stones.GlowingSpikes(Color.Hex(0x8A45E8), Color.Hex(0xFFB8F4), 2),
    ];

    private readonly Dice _dice = layout.DiceFor($"tunnel {tunnel.From}");

    /// <summary>
    /// Brightest at multiples of LampSpacing, where Vault hangs its lamps: at 32 the cosine is 1
    /// and gives the full lamp colour, at 40 it is -1 and leaves Gloom.
    /// </summary>
    public static Color LightAt(float along) =>
        Color.Lerp(Gloom, Color.Hex(0xFFF4DC), 0.5f + (0.5f * MathF.Cos(along * MathF.Tau / LampSpacing)));

    public void AddTo(SceneObject parent, PropChunks chunks)
    {
        var steps = Scalar.Round(tunnel.Section.Length / Lattice.RowLength);
        // Held in an array, since reading the query again would roll new arcs. The tunnel must be
        // long enough for at least one step, as steps is the divisor.
        var vault = Enumerable.Range(0, steps + 1).Select(step => tunnel.At((float)step / steps))
            .Select(along => (Along: along, Arc: Arc(along, Span(along), VaultHeight, 0.05f))).ToArray();
        parent.Child("Vault").Add(new MeshRenderer { Mesh = Vault(vault), Material = Material.Unlit, CastsShadow = false });
        parent.Child("Hill").Add(new MeshRenderer { Mesh = Hill(vault[0].Arc, vault[^1].Arc) });
        foreach (var along in TrackLayout.Every(9f, tunnel.From + 8f, tunnel.To - 6f))
        {
            var pose = layout.Ground.PoseAt(layout.Beside(along, _dice.Chance(0.5f) ? 1 : -1, Ground.WallGap + 0.6f));
            chunks.OnTrail(along).Add(_dice.Pick(Crystals), pose, new Vector3(_dice.Range(0.5f, 0.9f)));
        }
    }

    /// <summary>Joins two arcs with faces that are seen from outside when the second lies ahead of the first.</summary>
    private static void Join(MeshBuilder mesh, Vector3[] from, Vector3[] to, Func<int, Vector3, Color> colorOf)
    {
        for (var i = 0; i < Corners - 1; i++)
        {
            mesh.Triangle(from[i], to[i], to[i + 1], colorOf(i, Vector3.Cross(to[i] - from[i], to[i + 1] - from[i]).Unit()));
            mesh.Triangle(from[i], to[i + 1], from[i + 1], colorOf(i, Vector3.Cross(to[i + 1] - from[i], from[i + 1] - from[i]).Unit()));
        }
    }

    /// <summary>
    /// Layers beyond the last start over, so Strata must not be empty.
    /// </summary>
    private Color Stratum(int layer) => landscape.Strata[layer % landscape.Strata.Count];

    private float Span(float along) => layout.Line.At(along).HalfWidth + Ground.BankWidth + 0.2f;

    /// <summary>Corners from left to right over the trail, on a squarish arch whose feet are buried.</summary>
    private Vector3[] Arc(float along, float halfWidth, float height, float roughness)
    {
        var station = layout.Line.At(along);
        return [.. Enumerable.Range(0, Corners).Select(i =>
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * i / (Corners - 1));
            // The feet go 3 m down whatever the height. The last sine can round to just below
            // zero, for which Pow would give NaN, so the feet must bypass it.
            var rise = i is 0 or Corners - 1 ? -3f : height * MathF.Pow(sin, 0.8f);
            // The power makes the arch squarer: at 45 degrees, 0.71 becomes 0.76. Pow takes the
            // cosine without its sign, which is put back negated, so that corner 0 is on the left.
            var offset = (station.Right * -MathF.CopySign(MathF.Pow(MathF.Abs(cos), 0.8f), cos) * halfWidth) + (Vector3.UnitY * rise);
            return station.Position + (offset * (1f + _dice.Range(0f, 2f * roughness)))
                + (station.Forward * _dice.Range(-12f, 12f) * roughness);
        })];
    }

    private Mesh Vault((float Along, Vector3[] Arc)[] rings) => Shapes.Drawn(mesh =>
    {
        for (var i = 1; i < rings.Length; i++)
        {
            var light = LightAt((rings[i].Along + rings[i - 1].Along) / 2f);
            // The ring behind comes second, the reverse of Hill, so the faces are seen from
            // inside. Layers mirror about the crown: strips 0 and 7 take layer 0, strips 3 and 4
            // layer 3.
            Join(mesh, rings[i].Arc, rings[i - 1].Arc, (corner, _) =>
                (Stratum(Math.Min(corner, Corners - 2 - corner)) * light).Shade(_dice.Range(0.46f, 0.64f)));
        }

        // Rounded up to the beat of LightAt: a tunnel from 35 has its first such lamp at 48. Both
        // mouths get a frame and a lamp besides.
        var firstLamp = MathF.Ceiling(tunnel.From / LampSpacing) * LampSpacing;
        foreach (var along in TrackLayout.Every(LampSpacing, firstLamp, tunnel.To).Prepend(tunnel.From).Append(tunnel.To))
        {
            // Narrower, lower and without roughness, so that the timber stands clear of the rock.
            var frame = Arc(along, Span(along) - 0.5f, VaultHeight - 0.4f, 0f);
            for (var i = 1; i < Corners; i++)
            {
                mesh.Pole(frame[i - 1], frame[i], 0.36f, Swatches.Wood.Shade(i % 2 == 0 ? 0.7f : 0.62f));
            }

            mesh.Ball(frame[Corners / 2] - (Vector3.UnitY * 0.8f), new Vector3(0.45f), Swatches.Lamplight.Shade(1.1f), sides: 6, rings: 3);
        }
    });

    private Mesh Hill(Vector3[] entrance, Vector3[] exit) => Shapes.Drawn(mesh =>
    {
        const float Crag = 0.1f;
        Vector3[] Brow(float along) => Arc(along, Span(along) + 6f, VaultHeight + 6f, Crag);
        Vector3[] Face(float along) => Arc(along, HillHalfWidth * 0.65f, 20f, Crag);
        // Join needs the rings in order along the trail, so the tunnel must be longer than 12 m
        // for the two Face rings not to swap.
        Vector3[][] rings =
        [
            entrance, Brow(tunnel.From + 1f), Face(tunnel.From + 6f),
            .. TrackLayout.Every(20f, tunnel.From + 18f, tunnel.To - 16f).Select(along => Arc(along, HillHalfWidth, 29f, Crag)),
            Face(tunnel.To - 6f), Brow(tunnel.To - 1f), exit,
        ];
        for (var i = 1; i < rings.Length; i++)
        {
            var stratum = Stratum(i);
            // Faces within about 41 degrees of level take the land's colour, and steeper ones show
            // rock.
            Join(
                mesh, rings[i - 1], rings[i], (_, normal) => (normal.Y > 0.75f ? landscape.Land[0] : stratum).Shade(_dice.Range(0.9f, 1f)));
        }
    });
}
