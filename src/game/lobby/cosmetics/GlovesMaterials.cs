/*
 * Pairs glove types with a material and an inventory item; lookup, the stored choice and equipping
 * come from ClothingCatalogue.
 */
using System.Diagnostics.CodeAnalysis;

namespace Cranksprint.Gameplay.Lobby.Cosmetics;

public sealed record GlovesMaterial(GlovesType Type, Material Material, PresenteditemType PresentedType) : ICosmetic<GlovesType>;

/// <summary>The catalogue of gloves.</summary>
public sealed class GlovesMaterials(IReadOnlyList<GlovesMaterial> materials)
    : ClothingCatalogue<GlovesType, GlovesMaterial>(materials, "glovesMaterialsType")
{
    /// <summary>
    /// The first entry of the type wins; a type without an entry gives false and null.
    /// </summary>
    public bool TryGetMaterial(GlovesType type, [NotNullWhen(true)] out Material? material) =>
        (material = Find(type)?.Material) is not null;
}
