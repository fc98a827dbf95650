/*
 * Creates a cell for each item it is given, stacks the cells downwards and passes their presses on
 * as its own, so that the strip need only listen to its columns.
 */
namespace Cranksprint.Gameplay.Lobby.Shop;

/// <summary>One column of the cosmetic shop's strip.</summary>
public sealed class ShopScrollListCol : ShopScrollListPiece
{
    public const int Capacity = 2;

    private readonly List<ShopScrollListRow> _rows = [];

    public required Template<ShopScrollListRow> ItemPrefab { get; init; }

    public float Interval { get; init; } = 192f;

    public IReadOnlyList<ShopScrollListRow> Rows => _rows;

    public int Count => _rows.Count;

    public ShopScrollListRow this[int index] => _rows[index];

    public void AddItem(ShopScrollListView.ItemData item)
    {
        var row = ItemPrefab.Create(Transform);
        // With an interval of 192 the first cell sits at 96 and the second at -96, centred on the
        // column. Capacity is not checked here: the strip deals the items out in chunks of that
        // size.
        row.Y = (Interval / 2f) - (Interval * _rows.Count);
        row.BindData(item.spriteName, item.isLocked, item.isSelected, item.itemIndex);
        row.EventDown += RaiseDown;
        row.EventUp += RaiseUp;
        _rows.Add(row);
    }

    public void Clear()
    {
        _rows.ForEach(row => row.Owner.Destroy());
        _rows.Clear();
    }
}
