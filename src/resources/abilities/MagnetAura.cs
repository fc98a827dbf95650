using Cranksprint.Platform.Particles;
using Cranksprint.Resources.Effects;

namespace Cranksprint.Resources.Abilities;

/// <summary>The glow about a rival that the magnet has caught: a bubble, closing rings, and a horseshoe over the head.</summary>
public static class MagnetAura
{
    private static readonly Vector3 Middle = Vector3.UnitY * 0.95f;
    private static readonly Color Violet = Color.Hex(0xA66BFF);
    private static readonly Mesh Bubble = new MeshBuilder().Ball(Middle, new Vector3(1.15f), Violet with { A = 0.3f }, 18, 10).Build();
    private static readonly Mesh Horseshoe = BendHorseshoe();

    private static readonly ParticleStyle Rings = new()
    {
        Loops = true,
        IsLocal = true,
        IsPrewarmed = true,
        Rate = 12f,
        Capacity = 6,
        Lifetime = 0.3f,
        Size = 4.6f,
        SizeOverLife = new Curve((0f, 1f), (1f, 0.5f)),
        Palette = [Violet, Color.Hex(0xFF7BE5)],
        ColorOverLife = ParticleArt.FadeInAndOut,
        Texture = ParticleArt.Hoop,
    };

    public static Template Template { get; } = new("Magnet aura", aura =>
    {
        aura.Add(new MeshRenderer { Mesh = Bubble, Material = Material.Unlit with { Blend = Blend.Alpha }, CastsShadow = false });
        aura.Add(new MeshRenderer { Mesh = Horseshoe, Material = new Material { Glow = new Color(0.3f, 0.2f, 0.2f) }, CastsShadow = false });
        aura.AddParticles("Rings", Rings, Middle);
    });

    private static Mesh BendHorseshoe()
    {
        const float Bend = 0.36f;
        const float Thickness = 0.14f;
        const int Pieces = 8;
        var (mesh, red) = (new MeshBuilder(), Color.Hex(0xFF3B4E));
        using (mesh.At(Vector3.UnitY * 2.85f))
        {
            for (var i = 0; i < Pieces; i++)
            {
                mesh.Tube(OnBend(i - 0.15f), OnBend(i + 1.15f), Thickness, red, caps: false);
            }

            foreach (var end in (ReadOnlySpan<Vector3>)[OnBend(0f), OnBend(Pieces)])
            {
                mesh.Tube(end, end with { Y = -0.3f }, Thickness, red).Tube(end with { Y = -0.3f }, end with { Y = -0.55f }, Thickness, Color.White);
            }
        }

        return mesh.Build();

        static Vector3 OnBend(float piece) => Turn.About(Vector3.UnitZ, 180f * piece / Pieces).Apply(Vector3.UnitX * Bend);
    }
}
