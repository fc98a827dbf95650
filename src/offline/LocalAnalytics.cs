/*
 * Forwards analytics calls to the shared event log as text, and starts the remote values' fetch
 * when analytics starts.
 */
using Cranksprint.Platform.Services;

namespace Cranksprint.Offline;

/// <summary>Writes analytics to the event log.</summary>
internal sealed class LocalAnalytics(EventLog events, LocalRemoteValues remote) : IAnalytics
{
    /// <summary>
    /// Nothing is downloaded: after 0.05 real seconds the remote values raise Updated.
    /// </summary>
    public void Initialize() => remote.Fetch();

    public void NewDesignEvent(string eventId) => events.Write("design", eventId);

    public void NewResourceEvent(ResourceFlow flow, string currency, float amount, string itemType, string itemId) =>
        events.Write("resource", $"{flow}", currency, $"{amount}", itemType, itemId);

    public void SetCustomDimension(int index, string value) => events.Write("dimension", $"{index}", value);
}
