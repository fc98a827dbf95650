using Cranksprint.Gameplay.Lobby.Cosmetics;

namespace Cranksprint.Gameplay.Lobby.Inventory;

/// <summary>The sprite on each item's shop cell.</summary>
public sealed class ShopIconPresentedTypes(IReadOnlyDictionary<PresenteditemType, string> iconNames)
{
    public string GetIconNameByType(PresenteditemType type) => iconNames[type];
}

/// <summary>The model that the shop's turntable shows for each item.</summary>
public sealed class PresentedPrefabsPresentedTypes(IReadOnlyDictionary<PresenteditemType, Template> prefabs)
{
    public Template GetPrefabByType(PresenteditemType type) => prefabs[type];
}
