using System.Text.Json;
using Cranksprint.Platform.Services;

namespace Cranksprint.Offline;

/// <summary>The game's own remote defaults, under whatever the profile overrides.</summary>
public sealed class LocalRemoteValues(IReadOnlyDictionary<string, string> overrides) : IRemoteValues
{
    /// <summary>Long enough for the game scene to subscribe, and over before its first track is loaded.</summary>
    private const float FetchSeconds = 0.05f;

    private readonly Dictionary<string, string> _overrides = new(overrides);

    public event Action? Updated;

    /// <summary>True from the start, like values cached by an earlier run: some are read while the game scene wakes.</summary>
    public bool IsReady { get; set; } = true;

    /// <summary>JSON on one line, with spaces at which the console can wrap it.</summary>
    public string AsText => JsonSerializer
        .Serialize(Backstage.House.RemoteDefaults.Keys.Union(_overrides.Keys).ToDictionary(name => name, Find))
        .Replace("\",\"", "\", \"");

    public string? Find(string name) => _overrides.GetValueOrDefault(name) ?? Backstage.House.RemoteDefaults.GetValueOrDefault(name);

    /// <summary>Changes a value while the game runs, and announces it.</summary>
    public void Change(string name, string value)
    {
        _overrides[name] = value;
        Announce();
    }

    internal void Fetch() => Backstage.After(FetchSeconds, Announce);

    private void Announce()
    {
        IsReady = true;
        Updated?.Invoke();
    }
}
