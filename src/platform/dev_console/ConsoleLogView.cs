namespace Cranksprint.Platform.DevConsole;

/// <summary>Stacks the log's lines in its object's widget, the newest at the bottom. The wheel and the page keys go back.</summary>
public sealed class ConsoleLogView : Component
{
    private const int MostRowsPerLine = 12;
    private const int LongestLine = 900;
    private const int LinesPerNotch = 2;
    private const int NotchesPerPage = 5;
    private const float RowHeight = 1.36f;

    /// <summary>A generous guess, in font sizes; where it falls short the label shrinks its text.</summary>
    private const float LetterWidth = 0.62f;

    private Widget _area = null!;
    private int _linesBack;
    private (long Written, int Back, int Width) _shown = (-1, 0, 0);

    /// <summary>Enough to fill the area with lines of one row, each with its pivot at the middle of its bottom edge.</summary>
    public required IReadOnlyList<Label> Labels { get; init; }

    public required Func<LogLevel, Color> ColorOf { get; init; }

    protected override void OnCreate() => _area = Owner.Require<Widget>();

    protected override void OnEnable() => _linesBack = 0;

    protected override void OnLateFrame()
    {
        if (Owner.GetAbove<ConsoleWindow>() is not { } window)
        {
            return;
        }

        var input = World.Input;
        var notches = (World.Widgets.Hovered == _area ? input.Wheel : 0f)
            + (input.WasPressed(Key.PageUp) ? NotchesPerPage : input.WasPressed(Key.PageDown) ? -NotchesPerPage : 0);

        // A reader who has gone back stays on the same line while new ones arrive.
        var arrived = _linesBack > 0 ? (int)(window.LinesWritten - _shown.Written) : 0;
        _linesBack = Math.Clamp(_linesBack + arrived + Scalar.Round(notches * LinesPerNotch), 0, Math.Max(window.Lines.Count - 1, 0));
        if (_shown != (window.LinesWritten, _linesBack, _area.Width))
        {
            _shown = (window.LinesWritten, _linesBack, _area.Width);
            Fill(window.Lines);
        }
    }

    private void Fill(IReadOnlyList<LogEntry> lines)
    {
        var y = _area.LocalRect.Min.Y;
        for (var i = 0; i < Labels.Count; i++)
        {
            var (label, index) = (Labels[i], lines.Count - 1 - _linesBack - i);
            label.Text = index < 0 || y > _area.LocalRect.Max.Y ? "" : Shorten(lines[index].Message);
            if (label.Text.Length > 0)
            {
                label.Color = ColorOf(lines[index].Level);
                label.Resize(_area.Width, Scalar.Round(RowsOf(label) * label.FontSize * RowHeight));
                label.Transform.LocalPosition = new Vector3(0f, y, 0f);
                y += label.Height;
            }
        }
    }

    private static string Shorten(string line) => line.Length <= LongestLine ? line : $"{line[..LongestLine]}…";

    private int RowsOf(Label label) => Math.Min(
        MostRowsPerLine,
        LogTags.Strip(label.Text).Split('\n').Sum(row => 1 + (int)(row.Length * label.FontSize * LetterWidth / _area.Width)));
}
