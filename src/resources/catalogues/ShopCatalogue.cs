/*
 * Reads the shop table once, checks it against the full list of items, and derives from it the
 * tabs, icons, previews and gift lists. Items on the tabs and items in gifts are separate lists in
 * the data, but both are held to the same rule of what can be worn. Previews and gifts get their
 * models from DisplayModels.
 */
using Cranksprint.Gameplay.Lobby.Cosmetics;
using Cranksprint.Gameplay.Lobby.Gifts;
using Cranksprint.Gameplay.Lobby.Inventory;
using Cranksprint.Resources.Data;
using Cranksprint.Resources.Models.Icons;

namespace Cranksprint.Resources.Catalogues;

/// <summary>What the cosmetic shop shows on each tab, and what the gift boxes hold.</summary>
public static class ShopCatalogue
{
    private const string Path = "cosmetic_shop.json";

    /// <summary>
    /// Must stay the first static field with an initialiser, because the properties below read it
    /// as they are set, in textual order.
    /// </summary>
    private static readonly Table Stock = Load();

    /// <summary>In the order of the tabs.</summary>
    public static IReadOnlyList<PresentedItemsCategories> SoldCategories { get; } = [.. Stock.Tabs.Select(tab => tab.Category)];

    /// <summary>
    /// The order starts again at 0 on each tab, so it ranks an item only among those of its own
    /// category.
    /// </summary>
    public static ItemCategoryConfig Categories { get; } =
        new([.. Stock.Tabs.SelectMany(tab => tab.Items.Select((item, order) => new ItemTypeCategoryType(item, tab.Category, order)))]);

    /// <summary>
    /// ToDictionary throws on a repeated key. Load has already made sure that no item is listed
    /// twice, within a tab or across tabs.
    /// </summary>
    public static ShopIconPresentedTypes Icons { get; } = new(Stock.Items.ToDictionary(item => item, ModelIcons.Name));

    public static PresentedPrefabsPresentedTypes Previews { get; } = new(Stock.Items.ToDictionary(item => item, DisplayModels.Item));

    public static Presenteditems GiftsA { get; } = Gifts(Stock.GiftsA);

    public static Presenteditems GiftsB { get; } = Gifts(Stock.GiftsB);

    public static Presenteditems GiftsC { get; } = Gifts(Stock.GiftsC);

    /// <summary>Everything that any of the three lists can give.</summary>
    public static Presenteditems AllGifts { get; } = Gifts(Stock.Gifts);

    private static Presenteditems Gifts(IEnumerable<PresenteditemType> items) =>
        new([.. items.Select(item => new Presenteditem(DisplayModels.Gift(item), item))]);

    private static Table Load()
    {
        var table = DataFile.Read<Table>(Path);
        foreach (var item in Enum.GetValues<PresenteditemType>())
        {
            // Bicycles are recognised by the prefix of their name, so a new bicycle item must
            // start with it, or Load will demand a place for it on a tab.
            var isWearable = item != PresenteditemType.Undefined && !item.ToString().StartsWith("Bicycle_", StringComparison.Ordinal);
            // One rule serves both cases: a helmet must be counted exactly once, a bicycle or
            // Undefined exactly 0 times.
            var places = isWearable ? 1 : 0;
            DataFile.Check(table.Items.Count(listed => listed == item) == places, Path, $"{item}", $"must be on {places} of the tabs");
            DataFile.Check(isWearable || !table.Gifts.Contains(item), Path, $"{item}", "cannot be a gift");
        }

        // The pattern refuses an empty list, so each gift list has at least one item to draw.
        DataFile.Check(table is { GiftsA: not [], GiftsB: not [], GiftsC: not [] }, Path, "gifts", "each list needs an item");
        return table;
    }

    private sealed record Tab(PresentedItemsCategories Category, PresenteditemType[] Items);

    private sealed record Table(Tab[] Tabs, PresenteditemType[] GiftsA, PresenteditemType[] GiftsB, PresenteditemType[] GiftsC)
    {
        internal IEnumerable<PresenteditemType> Items => Tabs.SelectMany(tab => tab.Items);

        /// <summary>
        /// Union drops repeats, so an item that is in both A and B appears once in AllGifts and
        /// weighs no more than the others there.
        /// </summary>
        internal IEnumerable<PresenteditemType> Gifts => GiftsA.Union(GiftsB).Union(GiftsC);
    }
}
