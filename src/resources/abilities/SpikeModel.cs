/*
 * Builds the spike template from one static mesh and material, so the two lathed parts, the
 * collider and the Spike component share the same height and radius constants. The mesh is a
 * five-sided shaft that carries on into a red point.
 */
using Cranksprint.Gameplay.Race;
using Cranksprint.Gameplay.Race.Abilities;

namespace Cranksprint.Resources.Abilities;

/// <summary>A steel spike with a red-hot tip.</summary>
public static class SpikeModel
{
    private const float Height = 1.7f;
    private const float Radius = 0.34f;
    /// <summary>
    /// The tip's share of the height. It scales the radius too, which keeps the sides straight: the
    /// red starts at height 1.7 * 0.6 = 1.02 with radius 0.34 * 0.4 = 0.136.
    /// </summary>
    private const float TipShare = 0.4f;

    private static readonly Vector3 OutOfSight = new(0f, -5000f, 0f);
    private static readonly Material Steel = new() { Shine = 0.7f, Glow = new Color(0.12f, 0.1f, 0.12f) };

    private static readonly Mesh Mesh = new MeshBuilder()
        .Lathe([new(Radius * 1.2f, -0.35f), new(Radius * TipShare, Height * (1f - TipShare))], Color.Hex(0x9FB0CC), sides: 5)
        .Lathe([new(Radius * TipShare, Height * (1f - TipShare)), new(0f, Height)], Brand.Red, sides: 5)
        .Build();

    public static Template<Spike> Template { get; } = new("Spike", spike =>
    {
        (spike.Layer, spike.Tag) = (Layers.Spike, Tags.AbilitySpike);
        // A new spike starts 5000 units down, out of view until it is given a place.
        spike.Transform.LocalPosition = OutOfSight;
        spike.Add(new MeshRenderer { Mesh = Mesh, Material = Steel });
        spike.Add(new CapsuleCollider { Center = Vector3.UnitY * Height / 2f, Radius = Radius, Height = Height });
        return spike.Add(new Spike { Height = Height });
    });
}
