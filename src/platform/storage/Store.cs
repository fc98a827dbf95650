using System.Diagnostics.CodeAnalysis;

namespace Cranksprint.Platform.Storage;

/// <summary>
/// The player's progress and settings: integers, floats and texts by key. A value of another kind than the one asked for
/// reads as missing. A new store lives in memory; a <see cref="Profile"/> has one that is kept on disk.
/// </summary>
public sealed class Store
{
    private readonly Dictionary<string, object> _values;
    private readonly SaveWriter? _writer;
    private bool _hasChanged;
    private bool _isUrgent;

    public Store() => _values = [];

    internal Store(Dictionary<string, object> values, SaveWriter writer) => (_values, _writer) = (values, writer);

    public IReadOnlyCollection<string> Keys => _values.Keys;

    /// <summary>True for a value of any kind; the TryGet methods also check the kind.</summary>
    public bool HasKey(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => TryGetInt(key, out var value) ? value : fallback;

    public float GetFloat(string key, float fallback = 0f) => TryGetFloat(key, out var value) ? value : fallback;

    public string GetString(string key, string fallback = "") => TryGetString(key, out var value) ? value : fallback;

    public bool TryGetInt(string key, out int value) => TryGet(key, out value);

    /// <summary>A whole number is a float too: JSON tools write 1.0 as 1.</summary>
    public bool TryGetFloat(string key, out float value)
    {
        if (TryGetInt(key, out var whole))
        {
            value = whole;
            return true;
        }

        return TryGet(key, out value);
    }

    public bool TryGetString(string key, [NotNullWhen(true)] out string? value) =>
        (value = _values.GetValueOrDefault(key) as string) is not null;

    public void SetInt(string key, int value) => Set(key, value);

    /// <summary>Infinity and NaN cannot be saved, so they leave the stored value as it is.</summary>
    public void SetFloat(string key, float value)
    {
        if (float.IsFinite(value))
        {
            Set(key, value);
        }
    }

    public void SetString(string key, string value) => Set(key, value);

    public void Delete(string key) => _hasChanged |= _values.Remove(key);

    /// <summary>Has the changes written as soon as this frame ends. It does not wait for the disk.</summary>
    public void Save() => _isUrgent = true;

    /// <summary>Hands the changes to the writer. Only whole frames are saved, so a purchase is never saved half made.</summary>
    internal void Commit()
    {
        if (_hasChanged)
        {
            _writer?.Submit(new Dictionary<string, object>(_values));
        }

        if (_isUrgent)
        {
            _writer?.Hurry();
        }

        _hasChanged = _isUrgent = false;
    }

    private bool TryGet<T>(string key, out T value)
        where T : struct
    {
        var stored = _values.GetValueOrDefault(key);
        value = stored is T match ? match : default;
        return stored is T;
    }

    private void Set<T>(string key, T value)
        where T : IEquatable<T>
    {
        if (_values.GetValueOrDefault(key) is not T old || !old.Equals(value))
        {
            _values[key] = value;
            _hasChanged = true;
        }
    }
}
