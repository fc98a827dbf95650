/*
 * Ties helmet types to a template and an inventory item, and leaves lookup and the stored choice
 * to ClothingCatalogue.
 */
using Cranksprint.Framework;
using Cranksprint.Gameplay.Lobby.Inventory;

namespace Cranksprint.Gameplay.Lobby.Cosmetics;

public sealed record Helmet(HelmetType Type, Template Prefab, PresenteditemType PresentedType) : ICosmetic<HelmetType>;

/// <summary>The catalogue of helmets.</summary>
public sealed class Helmets(IReadOnlyList<Helmet> materials) : ClothingCatalogue<HelmetType, Helmet>(materials, "helmetsType")
{
    /// <summary>A bare head counts as found, with no template.</summary>
    public bool TryGetPrefab(HelmetType type, out Template? prefab) => (prefab = Find(type)?.Prefab) is not null || type == HelmetType.None;

    /// <summary>
    /// UnlockPermanently calls this after storing the choice, and only for a type that has an item.
    /// </summary>
    protected override void Equip(PresenteditemType item, IEquippedItems equippedItems)
    {
        SafeDebug.Log($"<color=green>{equippedItems}</color>");
        // Without this call the helmet would be stored as chosen but not equipped.
        base.Equip(item, equippedItems);
    }
}
