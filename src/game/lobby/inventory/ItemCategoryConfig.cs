using Cranksprint.Gameplay.Lobby.Cosmetics;

namespace Cranksprint.Gameplay.Lobby.Inventory;

/// <summary>An item's category, and its place among the others of that category.</summary>
public sealed record ItemTypeCategoryType(PresenteditemType ItemType, PresentedItemsCategories CategoryType, int Order);

/// <summary>Sorts the items into categories.</summary>
public sealed class ItemCategoryConfig(IReadOnlyList<ItemTypeCategoryType> links)
{
    public IReadOnlyList<ItemTypeCategoryType> Links => links;

    public PresentedItemsCategories CategoryOf(PresenteditemType item) =>
        links.FirstOrDefault(link => link.ItemType == item)?.CategoryType ?? PresentedItemsCategories.Undefined;

    /// <summary>In the order in which the shop shows them.</summary>
    public List<PresenteditemType> GetPresentedItemTypesByCategory(PresentedItemsCategories category) =>
        [.. links.Where(link => link.CategoryType == category).OrderBy(link => link.Order).Select(link => link.ItemType)];
}
