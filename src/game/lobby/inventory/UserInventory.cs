using Cranksprint.Gameplay.Lobby.Cosmetics;

namespace Cranksprint.Gameplay.Lobby.Inventory;

public interface IUserInventory
{
    List<PresenteditemType> Items { get; }

    /// <summary>Adds the item unless it is owned already.</summary>
    void SafeAdd(PresenteditemType presenteditemType);
}

/// <summary>The cosmetic items that the player owns. Nothing is ever taken away.</summary>
public sealed class UserInventory() : StoredItems("UserInventory_Items"), IUserInventory
{
    public void SafeAdd(PresenteditemType presenteditemType)
    {
        if (!IsItemInInventory(presenteditemType))
        {
            Held.Add(presenteditemType);
        }

        Save();
    }

    public bool IsItemInInventory(PresenteditemType item) => Held.Contains(item);

    public List<PresenteditemType> GetItemsByCategory(PresentedItemsCategories category) =>
        [.. ItemCategoryConfig.Links.Where(link => link.CategoryType == category).Select(link => link.ItemType).Where(IsItemInInventory)];
}
