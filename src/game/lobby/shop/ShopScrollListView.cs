using Cranksprint.Gameplay.Lobby.Cosmetics;
using Cranksprint.Gameplay.Lobby.Showcase;
using Cranksprint.Gameplay.Shell.Views;

namespace Cranksprint.Gameplay.Lobby.Shop;

/// <summary>
/// The cosmetic shop's strip of cells. It can be dragged and flicked, and springs back when its first or last column
/// comes inside the widget's edges.
/// </summary>
public sealed class ShopScrollListView : UIElement
{
    private const float DecayPerFrame = 0.9f;
    private const float SlowestGlide = 0.1f;
    private const float LongestTap = 30f;
    private const float ArrivalDistance = 1f;

    private readonly List<ShopScrollListCol> _cols = [];
    private readonly FlickDrag _scroll = new();
    private ShopScrollListRow? _touchedRow;
    private int? _unlockIndex;

    /// <summary>A cell has been tapped, or has just been unlocked.</summary>
    public event Action<ShopScrollListRow>? EventTapItem;

    public required Template<ShopScrollListCol> ItemPrefab { get; init; }

    /// <summary>The rate, per second, of the spring and of the scroll to a cell.</summary>
    public required float SelectSpeed { get; init; }

    /// <summary>From one column to the next.</summary>
    public required int Interval { get; init; }

    public IEnumerable<ShopScrollListRow> Cells => _cols.SelectMany(col => col.Rows);

    public int Count => _cols.Count;

    /// <summary>The x of the first column.</summary>
    public float ScrollX => _scroll.Value;

    public ShopScrollListCol this[int index] => _cols[index];

    public void BindData(IReadOnlyList<ItemData> aData)
    {
        Clear();

        // A scroll to a cell of the old tab would unlock whichever cell now has its index.
        (_unlockIndex, _touchedRow) = (null, null);
        (_scroll.Value, _scroll.Velocity, _scroll.IsPressed) = (0f, 0f, false);
        foreach (var items in aData.Chunk(ShopScrollListCol.Capacity))
        {
            Array.ForEach(items, AddCol().AddItem);
        }

        PlaceColumns();
    }

    public void SelectItem(int aItemIndex)
    {
        foreach (var cell in Cells)
        {
            cell.IsSelected = cell.ItemIndex == aItemIndex;
        }
    }

    /// <summary>Scrolls to a cell, unlocks it on arrival and reports it as tapped.</summary>
    public void UnlockItem(int aItemIndex)
    {
        FinishUnlock();
        _unlockIndex = aItemIndex;
    }

    protected override void OnFrame()
    {
        var isLetGo = _scroll.Advance();
        _scroll.Velocity = MathF.Abs(_scroll.Velocity * DecayPerFrame) <= SlowestGlide ? 0f : _scroll.Velocity * DecayPerFrame;
        if (_unlockIndex is { } index)
        {
            if (EaseTo(WithinLimits(-Interval * (index / ShopScrollListCol.Capacity))) <= ArrivalDistance)
            {
                FinishUnlock();
            }
        }
        else if (!_scroll.IsDragging)
        {
            EaseTo(WithinLimits(_scroll.Value));
        }

        if (isLetGo && _touchedRow is { } row && Vector2.Distance(_scroll.PressedAt, World.Input.Pointer) < LongestTap)
        {
            _touchedRow = null;
            row.Touch();
            EventTapItem?.Invoke(row);
        }

        PlaceColumns();
    }

    private ShopScrollListCol AddCol()
    {
        var col = ItemPrefab.Create(Transform);
        col.EventDown += pressed => (_touchedRow, _scroll.IsPressed) = (pressed, true);
        col.EventUp += _ => _scroll.IsPressed = false;
        _cols.Add(col);
        return col;
    }

    private void Clear()
    {
        foreach (var col in _cols)
        {
            col.Clear();
            col.Owner.Destroy();
        }

        _cols.Clear();
    }

    /// <summary>A strip too short to reach both edges rests in the middle.</summary>
    private float WithinLimits(float scrollX)
    {
        var span = Interval * (_cols.Count - 1);
        var leftBound = -(Width / 2);
        var rightBound = -span - leftBound;
        return rightBound > leftBound ? -span / 2f : Math.Clamp(scrollX, rightBound, leftBound);
    }

    /// <returns>The distance that is left.</returns>
    private float EaseTo(float scrollX)
    {
        _scroll.Value = float.Lerp(_scroll.Value, scrollX, SelectSpeed * Time.Delta);
        return MathF.Abs(_scroll.Value - scrollX);
    }

    private void FinishUnlock()
    {
        var cell = Cells.FirstOrDefault(candidate => candidate.ItemIndex == _unlockIndex);
        _unlockIndex = null;
        if (cell is not null)
        {
            cell.Unlock();
            EventTapItem?.Invoke(cell);
        }
    }

    private void PlaceColumns()
    {
        for (var i = 0; i < _cols.Count; i++)
        {
            _cols[i].X = _scroll.Value + (Interval * i);
        }
    }

    /// <summary>What one cell shows.</summary>
    public readonly record struct ItemData(
        PresenteditemType presenteditemType, string spriteName, int itemIndex, bool isSelected, bool isLocked);
}
