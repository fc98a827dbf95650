/*
 * Stacks sections down a column inside a ScrollPanel, which the constructor sets up with no
 * height. Each AddSection call hangs a section at the column's current foot and then lengthens the
 * column, so the order of calls is the order on the page. Within a section the title comes first,
 * then a row for each value, then the actions two to a row.
 */
using Cranksprint.Platform.DevConsole;
using Cranksprint.Resources.HiveUI.Kit;

namespace Cranksprint.Resources.HiveUI.Testers;

/// <summary>A scrolling column of sections, each with a title, values and buttons. Controls are named after their members.</summary>
internal sealed class OptionPage
{
    public const int Width = 788;

    private const int Padding = 24;
    private const int Inner = Width - (2 * Padding);
    private const int RowHeight = 72;
    private const int ControlHeight = 62;
    private const int ControlWidth = 200;
    private const int Gap = 12;
    private const float ControlX = (Inner - ControlWidth) / 2f;

    /// <summary>Behind whatever is written or typed: the fields, and the log.</summary>
    public static readonly Color Well = Color.Hex(0x0C1128);

    private static readonly TextStyle Plain = new(30f, Theme.Paper) { IsBold = false, Align = TextAlign.Left };

    /// <summary>
    /// Its height doubles as the running total of the sections so far, with a gap after each, and
    /// must therefore start at zero.
    /// </summary>
    private readonly Widget _column;

    public OptionPage(ScrollPanel panel)
    {
        Panel = panel;
        panel.Content = _column = panel.Group("Column", Width, height: 0);
    }

    public ScrollPanel Panel { get; }

    public void AddSection(string title, IEnumerable<ConsoleOption> options, Action? execute = null)
    {
        // Values go above actions whatever their order in the input, and options of other kinds
        // are left out. The input is enumerated twice.
        var values = options.OfType<ConsoleValue>().ToList();
        var buttonRows = options.OfType<ConsoleAction>().Chunk(2).ToList();
        // With two values and three actions there are 1 + 2 + 2 = 5 rows, so the height is 5 * 72
        // + 24 = 384.
        var height = ((1 + values.Count + buttonRows.Count) * RowHeight) + (2 * Gap);
        var section = _column.Patch(Width, height, color: Color.Lerp(Theme.Ink, Theme.Slate, 0.35f)).Named(title);
        // Reads the column's height before it grows. After a first section of 384, the next one's
        // top is at 396.
        section.Pin(Side.Top, y: -_column.Height - (height / 2f));
        _column.Height += height + Gap;

        var rows = 0;
        var header = NextRow();
        AddCaption(header, title, Plain with { Color = Theme.Gold, IsBold = true }, execute is null ? Inner : Inner - ControlWidth - Gap);
        if (execute is not null)
        {
            AddButton(header, nameof(ConsoleCommand.Execute), nameof(ConsoleCommand.Execute), execute, Theme.Green, ControlX, ControlWidth);
        }

        values.ForEach(value => AddValue(NextRow(), value));
        foreach (var actions in buttonRows)
        {
            var row = NextRow();
            foreach (var (column, action) in actions.Index())
            {
                // The two middles fall at -188 and 188; with buttons 364 wide, that leaves the gap
                // of 12 between them. An odd last action stays on the left.
                var x = (column - 0.5f) * (Inner + Gap) / 2f;
                AddButton(row, action.MemberName, action.Name, action.Run, Theme.Blue, x, (Inner - Gap) / 2);
            }
        }

        // Each call takes the next row down, so callers must ask in display order. In a section
        // 384 high the first row's middle is at 144 and the fifth's at -144.
        Widget NextRow() => section.Group("Row", Inner, RowHeight, y: (height / 2f) - Gap - ((rows++ + 0.5f) * RowHeight));
    }

    private static void AddCaption(Widget row, string text, TextStyle style, int width) =>
        row.Text(style, text, (width - Inner) / 2f, width: width);

    private static void AddButton(Widget row, string name, string caption, Action run, Color color, float x, int width)
    {
        var plate = row.Pill(width, ControlHeight, x, color: color).Named(name);
        plate.Text(new TextStyle(28f, Theme.Ink), caption, width: width - (2 * Padding));
        plate.AsButton().EventClick += () => run();
    }

    private static void AddValue(Widget row, ConsoleValue value)
    {
        AddCaption(row, value.Name, Plain, Inner - ControlWidth - Gap);
        if (value.IsFlag)
        {
            var box = row.Patch(ControlHeight, ControlHeight, (Inner - ControlHeight) / 2f, color: Well).Named(value.MemberName);
            var tick = box.Icon("check", ControlHeight - Gap);
            tick.Owner.SetActive(value.IsOn);
            // Flips the value and shows or hides the tick by the result of the same assignment.
            box.AsButton().EventClick += () => tick.Owner.SetActive(value.IsOn = !value.IsOn);
            return;
        }

        // Added before the field, so it lies behind and shows as a rim 4 units wide. ConsoleField
        // is handed its object.
        var highlight = row.Pill(ControlWidth + 8, ControlHeight + 8, ControlX, color: Theme.Gold);
        var field = row.Pill(ControlWidth, ControlHeight, ControlX, color: Well).Named(value.MemberName);
        field.TakesPointer = true;
        var label = field.Text(Plain with { Align = TextAlign.Right }, width: ControlWidth - (2 * Padding));
        field.Owner.Add(new ConsoleField { Value = value, Label = label, Highlight = highlight.Owner });
    }
}
