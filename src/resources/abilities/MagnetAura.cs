using Cranksprint.Gameplay.Race.Rider;
using Cranksprint.Platform.Particles;
using Cranksprint.Resources.Effects;

namespace Cranksprint.Resources.Abilities;

/// <summary>
/// The glow about a rival that the magnet has caught, and the beam to it from a horseshoe in front of the handlebar. The
/// horseshoe shows what is going on even when the rival is pulled in from outside the view.
/// </summary>
public sealed class MagnetAura : Component
{
    private static readonly Vector3 Middle = Vector3.UnitY * 0.95f;
    private static readonly Vector3 HorseshoeInView = new(0f, -0.42f, 2.05f);
    private static readonly Material Haze = Material.Unlit with { Blend = Blend.Alpha };
    private static readonly Material Enamel = new() { Shine = 0.5f, Glow = new Color(0.2f, 0.1f, 0.1f) };
    private static readonly Mesh Bubble = new MeshBuilder().Ball(Middle, new Vector3(1.1f), Brand.Violet with { A = 0.3f }, 18, 10).Build();
    private static readonly Mesh HorseshoeMesh = BendHorseshoe();

    /// <summary>One metre long, along z.</summary>
    private static readonly Mesh BeamMesh = new MeshBuilder()
        .Tube(Vector3.Zero, Vector3.UnitZ, 0.025f, Color.White with { A = 0.8f }, endRadius: 0.12f, caps: false)
        .Tube(Vector3.Zero, Vector3.UnitZ, 0.12f, Brand.Violet with { A = 0.4f }, endRadius: 0.8f, sides: 12, caps: false)
        .Build();

    private static readonly ParticleStyle Rings = new()
    {
        Loops = true,
        IsLocal = true,
        IsPrewarmed = true,
        Rate = 8f,
        Capacity = 4,
        Lifetime = 0.3f,
        Size = 3.6f,
        SizeOverLife = new Curve((0f, 1f), (1f, 0.62f)),
        Palette = [Brand.Violet with { A = 0.8f }, Color.Hex(0xFF7BE5, 0.8f)],
        ColorOverLife = ParticleArt.FadeInAndOut,
        Texture = ParticleArt.Hoop,
    };

    public static Template Template { get; } = new("Magnet aura", aura =>
    {
        Show(aura, Bubble, Haze);
        aura.AddParticles("Rings", Rings, Middle);
        var horseshoe = Show(aura.Child("Horseshoe"), HorseshoeMesh, Enamel);
        aura.Add(new MagnetAura { Horseshoe = horseshoe, Beam = Show(horseshoe.Owner.Child("Beam"), BeamMesh, Haze) });
    });

    public required Transform Horseshoe { get; init; }

    public required Transform Beam { get; init; }

    protected override void OnLateFrame()
    {
        // The magnet goes on pulling after a crash or the finish, when the camera has left the saddle.
        Horseshoe.Owner.SetActive(World.Require<IPlayerCamera>().State == CameraState.Playing);
        var source = World.Require<Camera>().Transform.ToWorld(HorseshoeInView);
        var toRival = Transform.ToWorld(Middle) - source;
        Horseshoe.Place(source, Turn.Look(toRival));
        Beam.LocalScale = new Vector3(1f, 1f, toRival.Length());
    }

    private static Transform Show(SceneObject owner, Mesh mesh, Material material) =>
        owner.Add(new MeshRenderer { Mesh = mesh, Material = material, CastsShadow = false }).Transform;

    /// <summary>Its poles end at the origin. It is tipped up, so that the rider sees its shape and not its edge.</summary>
    private static Mesh BendHorseshoe()
    {
        const float Bend = 0.13f;
        const float Thickness = 0.05f;
        const float Pole = 0.09f;
        const int Pieces = 8;
        var (mesh, red) = (new MeshBuilder(), Color.Hex(0xFF3B4E));
        using (mesh.At(Vector3.Zero, Turn.About(Vector3.UnitX, -35f)))
        {
            for (var i = 0; i < Pieces; i++)
            {
                mesh.Tube(OnBend(i - 0.15f), OnBend(i + 1.15f), Thickness, red, caps: false);
            }

            foreach (var end in (ReadOnlySpan<Vector3>)[OnBend(0f), OnBend(Pieces)])
            {
                var collar = end with { Z = -Pole };
                mesh.Tube(end, collar, Thickness, red).Tube(collar, end with { Z = 0f }, Thickness, Color.White);
            }
        }

        return mesh.Build();

        static Vector3 OnBend(float piece) =>
            Turn.About(Vector3.UnitY, 180f * piece / Pieces).Apply(Vector3.UnitX * Bend) - (Vector3.UnitZ * 2f * Pole);
    }
}
