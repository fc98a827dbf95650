using Cranksprint.Framework;
using Cranksprint.Gameplay.Lobby.Cosmetics;

namespace Cranksprint.Gameplay.Lobby.Inventory;

public interface IEquippedItems
{
    List<PresenteditemType> Items { get; }

    /// <summary>Wears the item in place of any other of its category; a permanent one also goes into the inventory.</summary>
    void Equip(PresenteditemType presenteditem, bool isPermanently);
}

/// <summary>The cosmetic items that the player wears, at most one of each category. Must be created after the inventory.</summary>
public sealed class EquippedItems() : StoredItems("User_EquippedItems"), IEquippedItems
{
    private IUserInventory _inventory = null!;

    public void Equip(PresenteditemType presenteditem, bool isPermanently)
    {
        var category = ItemCategoryConfig.CategoryOf(presenteditem);
        if (category == PresentedItemsCategories.Undefined)
        {
            SafeDebug.LogError($"EquippedItems -> {presenteditem} has no category.", this);
            return;
        }

        Held.RemoveAll(worn => ItemCategoryConfig.CategoryOf(worn) == category);
        Held.Add(presenteditem);
        if (isPermanently)
        {
            _inventory.SafeAdd(presenteditem);
        }

        Save();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _inventory = World.Require<IUserInventory>();
        AddOldVersionItems();
    }

    /// <summary>The catalogues' own keys fill in for a record that is missing or was unreadable.</summary>
    private void AddOldVersionItems()
    {
        foreach (var chosen in World.Require<ConfigsProvider>().ChosenItems())
        {
            var category = ItemCategoryConfig.CategoryOf(chosen);
            if (!Held.Exists(worn => ItemCategoryConfig.CategoryOf(worn) == category))
            {
                Equip(chosen, isPermanently: true);
            }
            else if (Held.Contains(chosen))
            {
                // The inventory may have been lost alone, and what is worn must not show as locked.
                _inventory.SafeAdd(chosen);
            }
        }
    }
}
