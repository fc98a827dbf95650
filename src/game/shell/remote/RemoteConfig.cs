/*
 * Answers questions about remote values and A/B tests by joining three sources: the Configs table,
 * the remote service and the debug keys set by testers. The static methods reach the live
 * component through a state object shared in the world, which OnCreate fills, so calls made
 * earlier find no table. FindItem looks up the row, ChosenKey settles which variant key applies,
 * and GetDecision turns that key into a Decision. When the service reports new values, the event's
 * listeners run first and the one-time callback after them.
 */
using Cranksprint.Framework;
using Cranksprint.Platform.Services;

namespace Cranksprint.Gameplay.Shell.Remote;

/// <summary>
/// The values that can be changed without a new build, each known by the name of an enumeration value: in this game an
/// <see cref="AbTestId"/>. Nothing is cached: every read asks the service.
/// </summary>
public sealed class RemoteConfig : Component
{
    /// <summary>
    /// Stands in for a missing row, so callers need no null check. It counts as an A/B test, has no
    /// default and no variants, and therefore leads GetDecision to null.
    /// </summary>
    private static readonly ConfigItem EmptyItem = new(Kind.ABTest, "", null, []);

    private readonly OneShot _configUpdateCallback = new();

    public delegate void RemoteConfigDelegate();

    /// <summary>New remote values have arrived.</summary>
    public event RemoteConfigDelegate? EventConfigUpdate;

    public enum Kind
    {
        ABTest = 0,
        Config = 1,
    }

    public static RemoteConfig? Current
    {
        get
        {
            if (Shared.Current is null)
            {
                SafeDebug.LogWarning("[RemoteConfig] Not initialized yet!");
            }

            return Shared.Current;
        }
    }

    /// <summary>
    /// Goes through Current, so asking too early also logs the warning.
    /// </summary>
    public static bool IsInitialized => Current is not null;

    public required IReadOnlyList<ConfigItem> Configs { get; init; }

    public bool DebugLog { get; init; }

    private static State Shared => World.Shared<State>();

    private static IRemoteValues Service => World.Current.Services.Get<IRemoteValues>();

    public static string? GetConfig(Enum aConfigId)
    {
        var item = FindItem(aConfigId);
        // A mismatch is only logged here and the value is still returned, whereas GetDecision
        // gives up with null.
        if (item.Kind != Kind.Config)
        {
            SafeDebug.LogWarning($"[RemoteConfig] Requesting `{aConfigId}` as config value but it's a `{item.Kind}` value.");
        }

        // A debug key counts here only while the service is not ready; in ChosenKey it comes
        // before the remote value.
        return Service.IsReady ? RemoteOrDefault(aConfigId, item) : Shared.DebugKeys.GetValueOrDefault(aConfigId) ?? item.DefaultValue;
    }

    /// <summary>The variant chosen for an A/B test; the caller executes it.</summary>
    public static Decision? GetDecision(Enum aConfigId)
    {
        if (!IsInitialized)
        {
            return null;
        }

        var item = FindItem(aConfigId);
        if (item.Kind != Kind.ABTest)
        {
            SafeDebug.LogWarning($"[RemoteConfig] Requesting `{aConfigId}` as ABTest value but it's a `{item.Kind}` value.");
            return null;
        }

        // With debug key "b" and default "a", "b" is tried first; if the row has no such variant,
        // a warning is logged and "a" is tried below. Null comes back when that is missing too.
        var key = ChosenKey(aConfigId, item);
        Trace(Shared.DebugKeys.ContainsKey(aConfigId) ? $"Select decision `{key}` by debug key." : $"Select decision `{key}`.");
        if (item.Variant(key) is { } chosen)
        {
            return chosen;
        }

        SafeDebug.LogWarning($"[RemoteConfig] Can't find `{key}` decision! Try to select default decision.");
        var fallback = item.Variant(item.DefaultValue);
        if (fallback is not null)
        {
            Trace($"Selected default `{item.DefaultValue}` decision.");
        }

        return fallback;
    }

    public static string? GetKey(Enum aConfigId) => ChosenKey(aConfigId, FindItem(aConfigId));

    /// <summary>
    /// Null means there is no component yet; an unknown test gives an empty array.
    /// </summary>
    public static string[]? GetKeys(Enum aConfigId) => IsInitialized ? [.. FindItem(aConfigId).Decisions.Select(d => d.Key)] : null;

    public static void SetDebugKey(Enum aConfigId, string aKey)
    {
        Shared.DebugKeys[aConfigId] = aKey;
        Trace($"Set debug key `{aKey}` for `{aConfigId}` test.");
    }

    /// <summary>Runs once, when the next values arrive.</summary>
    public static void OnConfigUpdate(RemoteConfigDelegate aCallback) => Current?._configUpdateCallback.Set(aCallback.Invoke);

    protected override void OnCreate()
    {
        // Set before the first Trace, which reads DebugLog from the shared component and would
        // otherwise stay silent.
        Shared.Current = this;
        Trace("Remote Config Initialize!");
        Service.Updated += OnValuesArrived;
    }

    protected override void OnDestroy() => Service.Updated -= OnValuesArrived;

    private static ConfigItem FindItem(Enum id)
    {
        if (Current is not { } config)
        {
            return EmptyItem;
        }

        // Rows are matched by the exact name of the enumeration value, so renaming a value cuts it
        // off from its row and from the remote entry. With duplicate rows the first wins.
        var name = id.ToString();
        var item = config.Configs.FirstOrDefault(candidate => candidate.Name == name);
        if (item is null)
        {
            SafeDebug.LogError($"[RemoteConfig] Can't find `{name}` test! (-1)");
        }

        return item ?? EmptyItem;
    }

    /// <summary>
    /// The default covers both a service that is not ready and one that has no value for the name.
    /// </summary>
    private static string? RemoteOrDefault(Enum id, ConfigItem item) =>
        (Service.IsReady ? Service.Find(id.ToString()) : null) ?? item.DefaultValue;

    private static string? ChosenKey(Enum id, ConfigItem item) => Shared.DebugKeys.GetValueOrDefault(id) ?? RemoteOrDefault(id, item);

    private static void Trace(string message)
    {
        // Reads the shared field and not Current, which would log a warning whenever no component
        // exists.
        if (Shared.Current is { DebugLog: true })
        {
            SafeDebug.Log($"[RemoteConfig] {message}");
        }
    }

    private void OnValuesArrived()
    {
        Trace(Service.AsText);
        // A listener that throws here keeps the one-time callback from running.
        EventConfigUpdate?.Invoke();
        _configUpdateCallback.Run();
    }

    public readonly record struct DecisionItem(string Key, Decision Decision);

    /// <summary>One test of the table. An A/B test's default value is the key of its default variant.</summary>
    public sealed record ConfigItem(Kind Kind, string Name, string? DefaultValue, IReadOnlyList<DecisionItem> Decisions)
    {
        /// <summary>
        /// DecisionItem is a struct, so a search without a match yields its default, whose Decision
        /// is null, and nothing is dereferenced.
        /// </summary>
        internal Decision? Variant(string? key) => Decisions.FirstOrDefault(item => item.Key == key).Decision;
    }

    private sealed class State
    {
        public RemoteConfig? Current { get; set; }

        /// <summary>
        /// Keys are boxed enumeration values, which are equal only when type and value both match,
        /// so two enumerations never share a debug key.
        /// </summary>
        public Dictionary<Enum, string> DebugKeys { get; } = [];
    }
}
