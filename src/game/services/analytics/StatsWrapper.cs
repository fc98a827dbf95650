/*
 * Offers static calls that turn ids and key-value pairs into design events, coin flows and custom
 * dimensions. They all work on one shared state object, which OnCreate fills with the analytics
 * service and the debug flag. Until then the service is null, and the null-conditional calls skip
 * the send.
 */
using Cranksprint.Platform.Services;

namespace Cranksprint.Gameplay.Services.Analytics;

/// <summary>The way to the analytics service. Events asked for before this component is created are dropped.</summary>
public sealed class StatsWrapper : Component
{
    private const string Prefix = "[StatsWrapper] ";
    private const string Currency = "coins";
    private const int Dimensions = 3;

    public bool DebugLog { get; init; }

    private static Statics State => World.Shared<Statics>();

    public static void Track(Enum id)
    {
        State.Analytics?.NewDesignEvent($"{id}");
        Trace($"Event: <b>{id}</b>.");
    }

    /// <summary>
    /// Turns the value into text, with null becoming empty, and passes on a single pair.
    /// </summary>
    public static void Track(Enum id, string key, object? value) => Track(id, (key, $"{value}"));

    /// <summary>Each key runs straight into its value: ("level", "12_Desert") is sent as "level12_Desert".</summary>
    public static void Track(Enum id, params IReadOnlyList<(string Key, string Value)> properties)
    {
        // The id and the pairs are joined by colons in the order given: BonusDarts_coins with
        // ("coins", "50") and ("level", "12_Desert") gives
        // "BonusDarts_coins:coins50:level12_Desert". Reordering a caller's pairs therefore changes
        // the event's name.
        State.Analytics?.NewDesignEvent(string.Join(':', properties.Select(pair => pair.Key + pair.Value).Prepend($"{id}")));
        // Trace tests the flag too; testing it here saves building the joined text when debugging
        // is off.
        if (State.IsDebug)
        {
            Trace($"TrackEventProperty: <b>{id}</b> ({string.Join(',', properties.Select(pair => $"{pair.Key}={pair.Value}"))})");
        }
    }

    public static void CoinsGained(float amount, string itemType, string itemId) =>
        State.Analytics?.NewResourceEvent(ResourceFlow.Source, Currency, amount, itemType, itemId);

    public static void CoinsSpent(float amount, string itemType, string itemId) =>
        State.Analytics?.NewResourceEvent(ResourceFlow.Sink, Currency, amount, itemType, itemId);

    /// <summary>The attribution service's entry point. No such service is wired, so it does nothing.</summary>
    public static void TrackAttribution(string id, params IReadOnlyList<(string Key, string Value)> properties)
    {
    }

    /// <inheritdoc cref="TrackAttribution"/>
    public static void SetOnceUserProperty(string key, string value)
    {
    }

    public static void SetCustomDimension(string value, int index)
    {
        // Dimensions count from 1 to 3. Another index is not sent and logs a warning, whether or
        // not debugging is on.
        if (index is >= 1 and <= Dimensions)
        {
            State.Analytics?.SetCustomDimension(index, value);
        }
        else
        {
            Log.Warning($"{Prefix}Dimension `{index}` not available!");
        }

        Trace($"Set value `{value}` to `{index}` dimension.");
    }

    protected override void OnCreate()
    {
        // The flag is set first so that the closing trace can be printed.
        State.IsDebug = DebugLog;
        State.Analytics = World.Services.Get<IAnalytics>();
        State.Analytics.Initialize();
        Trace("Analytics initialized.");
    }

    private static void Trace(string line)
    {
        if (State.IsDebug)
        {
            Log.Info(Prefix + line);
        }
    }

    private sealed class Statics
    {
        public IAnalytics? Analytics { get; set; }

        public bool IsDebug { get; set; }
    }
}
