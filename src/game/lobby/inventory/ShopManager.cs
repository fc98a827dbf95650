/*
 * Joins the category table with two stored lists, what is owned and what is worn, to give the shop
 * its cells, its locked items and the category to open on. PresentItemToUser hands an item over:
 * it dresses the rider, then records the ownership, then the wearing. OnCreate fetches the
 * services that the queries read and seeds both lists with bare and starter items, so it has to
 * run before any of them.
 */
using Cranksprint.Gameplay.Lobby.Cosmetics;
using Cranksprint.Gameplay.Lobby.Shop;
using Cranksprint.Gameplay.Race.Levels;
using Cranksprint.Gameplay.Race.Rider;
using Cranksprint.Gameplay.Services.Analytics;

namespace Cranksprint.Gameplay.Lobby.Inventory;

/// <summary>The cosmetic shop's stock, and the handing over of an item. Must be created after both item lists.</summary>
public sealed class ShopManager : Component
{
    private IPlayer _player = null!;
    private IEquippedItems _equippedItems = null!;
    private IUserInventory _inventory = null!;
    private ILevelController _levelController = null!;

    public required ItemCategoryConfig ItemCategoryConfig { get; init; }

    public required PresentedPrefabsPresentedTypes PresentedPrefabsPresentedTypes { get; init; }

    public required ShopIconPresentedTypes ShopIconPresentedTypes { get; init; }

    /// <summary>The shop opens on the first of these that still has something locked.</summary>
    public required IReadOnlyList<PresentedItemsCategories> SelledCategories { get; init; }

    public ShopScrollListView.ItemData[] GetTabDataByCategory(PresentedItemsCategories category)
    {
        // Items builds a new list at each read, so both are fetched once here and not again for
        // each cell.
        var (owned, worn) = (_inventory.Items, _equippedItems.Items);
        return
        [
            .. GetPresentedItemTypeByCategory(category).Select((item, index) => new ShopScrollListView.ItemData(
                item, ShopIconPresentedTypes.GetIconNameByType(item), index, worn.Contains(item), isLocked: !owned.Contains(item))),
        ];
    }

    public List<PresenteditemType> GetPresentedItemTypeByCategory(PresentedItemsCategories category) =>
        ItemCategoryConfig.GetPresentedItemTypesByCategory(category);

    /// <summary>
    /// Filters the inventory's own list, so the result keeps the order in which items were added,
    /// not the shop's order.
    /// </summary>
    public List<PresenteditemType> GetInventoryItemTypesByCategory(PresentedItemsCategories category) =>
        _inventory.Items.FindAll(GetPresentedItemTypeByCategory(category).Contains);

    public List<PresenteditemType> GetEquippedItemTypesByCategory(PresentedItemsCategories category) =>
        _equippedItems.Items.FindAll(GetPresentedItemTypeByCategory(category).Contains);

    public Template GetCustomizableItemByPresentedType(PresenteditemType item) => PresentedPrefabsPresentedTypes.GetPrefabByType(item);

    /// <summary>Bare hands and a bare head count as worn items; a bare handlebar does not.</summary>
    public bool TryGetEquippedPresentedTypeByCategory(PresentedItemsCategories category, out PresenteditemType item)
    {
        // The first arm matches a list of exactly one item. Any other count falls to the arms
        // below, where a category without a bare item gives Undefined and so a result of false.
        item = (GetEquippedItemTypesByCategory(category), category) switch
        {
            ([var only], _) => only,
            (_, PresentedItemsCategories.Gloves) => PresenteditemType.Gloves_Enequipped,
            (_, PresentedItemsCategories.Helmets) => PresenteditemType.Helmet_Enequipped,
            _ => PresenteditemType.Undefined,
        };
        return item != PresenteditemType.Undefined;
    }

    public bool HasUnselledItems() => GetFirstUnselledCategory(out _);

    /// <summary>
    /// The bare items are owned from OnCreate on, so they do not keep a category open.
    /// </summary>
    public bool HasUnselledItemsInCategory(PresentedItemsCategories category) =>
        GetPresentedItemTypeByCategory(category).Except(_inventory.Items).Any();

    public bool GetFirstUnselledCategory(out PresentedItemsCategories category)
    {
        // Undefined is passed as the fallback so that "none left" does not depend on the enum's
        // default value. An empty list of categories gives the same answer.
        category = SelledCategories.FirstOrDefault(HasUnselledItemsInCategory, PresentedItemsCategories.Undefined);
        return category != PresentedItemsCategories.Undefined;
    }

    /// <summary>From now on the player owns the item and wears it.</summary>
    public void PresentItemToUser(PresenteditemType item)
    {
        ApplyCustomization(item, isPermanently: true);
        _inventory.SafeAdd(item);
        // The item went into the inventory just above, so the flag can be false; true would only
        // save the inventory once more.
        _equippedItems.Equip(item, false);
    }

    /// <summary>
    /// Writes to neither list itself, so a caller that wants the item recorded uses
    /// PresentItemToUser. The event is tracked whatever the flag says.
    /// </summary>
    public void ApplyCustomization(PresenteditemType presenteditemType, bool isPermanently)
    {
        _player.Wear(presenteditemType, isPermanently);
        var level = _levelController.GetCurrentLevelNameInAnalyticsFormat();
        StatsWrapper.Track(TrackID.ShopItemEquip, [("level", level), ("itemType", presenteditemType.ToString())]);
    }

    protected override void OnCreate()
    {
        _player = World.Require<IPlayer>();
        _equippedItems = World.Require<IEquippedItems>();
        _inventory = World.Require<IUserInventory>();
        _levelController = World.Require<ILevelController>();
        // Owning the bare items keeps them from showing as locked. SafeAdd skips what is there
        // already, so this can run at every start.
        _inventory.SafeAdd(PresenteditemType.Gloves_Enequipped);
        _inventory.SafeAdd(PresenteditemType.Helmet_Enequipped);
        GrantStarter(PresenteditemType.Helmet_Simple, bare: PresenteditemType.Helmet_Enequipped);
        GrantStarter(PresenteditemType.Gloves_Blue, bare: PresenteditemType.Gloves_Enequipped);
    }

    /// <summary>A new player owns the starter item, but finds it in the shop before wearing it.</summary>
    private void GrantStarter(PresenteditemType starter, PresenteditemType bare)
    {
        // An owned starter means that the grant was made before, so later starts leave the worn
        // items alone.
        if (_inventory.Items.Contains(starter))
        {
            return;
        }

        _inventory.SafeAdd(starter);
        // Only an empty category gets the bare item. In a fresh store Helmet_Simple ends up owned
        // and Helmet_Enequipped worn, while a player who already wears a helmet keeps it.
        if (GetEquippedItemTypesByCategory(ItemCategoryConfig.CategoryOf(starter)).Count == 0)
        {
            _equippedItems.Equip(bare, false);
        }
    }
}
