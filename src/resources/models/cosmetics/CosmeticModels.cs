using Cranksprint.Gameplay.Lobby.Cosmetics;
using Cranksprint.Resources.Models.Kit;

namespace Cranksprint.Resources.Models.Cosmetics;

/// <summary>The moving and removable pieces of a speedometer model.</summary>
public readonly record struct SpeedometerRig(Transform Needle, SceneObject Fasteners);

/// <summary>The cosmetics at their real size, as the rider wears them and the bicycle carries them.</summary>
public static class CosmeticModels
{
    private static readonly Dictionary<GlovesType, Color> GloveColors = new()
    {
        [GlovesType.Black] = Color.Hex(0x3C4258),
        [GlovesType.Blue] = Swatches.Blue,
        [GlovesType.Red] = Swatches.Red,
        [GlovesType.Yellow] = Swatches.Gold,
        [GlovesType.Green] = Swatches.Green,
        [GlovesType.Pink] = Swatches.Pink,
        [GlovesType.Orange] = Swatches.Orange,
        [GlovesType.White] = Swatches.Paper,
    };

    private static readonly MeshCache<HelmetType> Helmets = new(HelmetShapes.Draw);
    private static readonly MeshCache<KlaxonType> Klaxons = new(BarFittings.Klaxon);
    private static readonly MeshCache<SpeedometerType> Housings = new(BarFittings.Housing);
    private static readonly MeshCache<SpeedometerType> Needles = new(BarFittings.Needle);
    private static readonly Lazy<Mesh> Bracket = Shapes.Later(BarFittings.Bracket);

    public static Material Gloves(GlovesType type) => Finishes.Matt with { Color = GloveColors[type] };

    public static Template Helmet(HelmetType type) => new($"Helmet {type}", root => root.Show(Helmets[type], Finishes.Gloss));

    public static void AddKlaxon(SceneObject owner, KlaxonType type) => owner.Show(Klaxons[type], Finishes.Gloss);

    /// <summary>The needle rests on zero, and has <see cref="BarFittings.NeedleTravel"/> degrees to go about its own up axis.</summary>
    public static SpeedometerRig AddSpeedometer(SceneObject owner, SpeedometerType type)
    {
        owner.Show(Housings[type], Finishes.Matt);
        var needle = owner.Child("Needle", BarFittings.NeedleAtRest(type));
        needle.Show(Needles[type], Material.Unlit);
        var fasteners = owner.Child("Fasteners");
        fasteners.Show(Bracket, Finishes.Matt);
        return new SpeedometerRig(needle.Transform, fasteners);
    }
}
