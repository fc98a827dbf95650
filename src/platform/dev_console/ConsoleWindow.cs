namespace Cranksprint.Platform.DevConsole;

/// <summary>The testers' window over the game. It keeps the latest lines of the log, also while it is closed.</summary>
public sealed class ConsoleWindow : Component
{
    private const int MostLines = 500;

    private readonly List<LogEntry> _lines = [];

    /// <summary>Everything that shows; it is switched off while the window is closed.</summary>
    public required SceneObject Content { get; init; }

    public bool IsOpen
    {
        get => Content.IsActive;
        set => Content.SetActive(value);
    }

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<LogEntry> Lines => _lines;

    /// <summary>Counts every line since the start, those no longer kept included.</summary>
    public long LinesWritten { get; private set; }

    protected override void OnEnable() => World.Log.Written += Keep;

    protected override void OnDisable() => World.Log.Written -= Keep;

    private void Keep(LogEntry entry)
    {
        LinesWritten++;
        _lines.Add(entry);
        if (_lines.Count > MostLines)
        {
            _lines.RemoveAt(0);
        }
    }
}
