/*
 * Creates a fixed row of slots once, centred on the view's own origin, and relabels them at each
 * call of SetLevels. OnCreate has to run first, since SetLevels reads the first slot. The line is
 * measured between slot positions, so the states must be set before it is drawn.
 */
using Cranksprint.Gameplay.Shell.Views;

namespace Cranksprint.Gameplay.Lobby.Home;

/// <summary>A row of track numbers, with a line that runs through the finished ones up to the current one.</summary>
public sealed class ProgressBarView : UIElement
{
    private const int Count = 5;
    private const int Interval = 86;
    private const int SlotWidth = 72;
    private const int Padding = 8;

    private readonly List<ProgressBarItemView> _items = [];

    public required Template<ProgressBarItemView> ItemPrefab { get; init; }

    public required Sprite Background { get; init; }

    public required Sprite Line { get; init; }

    public IReadOnlyList<ProgressBarItemView> Items => _items;

    public void SetLevels(int aInitialLevel, int aCurrentLevel)
    {
        for (var i = 0; i < _items.Count; i++)
        {
            var level = aInitialLevel + i;
            _items[i].Value = level;
            _items[i].State = level == aCurrentLevel ? ProgressState.Current
                : level < aCurrentLevel ? ProgressState.Finished
                : ProgressState.None;
        }

        // With no current slot in the row, the line ends at 0, the middle of the row.
        var (from, to) = (_items[0].X, _items.Find(item => item.State == ProgressState.Current)?.X ?? 0f);
        Line.Owner.SetActive(aInitialLevel != aCurrentLevel);
        Line.Width = Scalar.Round(to - from);
        // When the third slot is current, the line runs from -172 to 0: width 172, centre -86.
        Line.Transform.LocalPosition = Vector3.UnitX * (from + to) / 2f;
    }

    protected override void OnCreate()
    {
        const int span = Interval * (Count - 1);
        Background.Width = SlotWidth + span + Padding;
        for (var i = 0; i < Count; i++)
        {
            var item = ItemPrefab.Create(Transform);
            // The span is 344, so the slots stand at -172, -86, 0, 86 and 172.
            item.X = (i * Interval) - (span / 2f);
            _items.Add(item);
        }
    }
}
