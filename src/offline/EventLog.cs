using System.Text.Json;

namespace Cranksprint.Offline;

/// <summary>Something that a service was told.</summary>
/// <param name="Kind">"design", "resource", "dimension", "publisher" or "haptic".</param>
/// <param name="Name">The event's id, or the publisher's method.</param>
/// <param name="Details">What came with it, in the order given.</param>
public sealed record ServiceEvent(string Kind, string Name, IReadOnlyList<string> Details)
{
    public override string ToString() => string.Join(' ', Details.Prepend(Name));
}

/// <summary>Where analytics, publisher statistics and haptic pulses end up: one JSON object a line, sent nowhere.</summary>
public sealed class EventLog(Journal? journal)
{
    public event Action<ServiceEvent>? Written;

    internal void Write(string kind, string name, params string[] details)
    {
        journal?.Append(JsonSerializer.Serialize(new { time = Time.UtcNow, kind, name, details }));
        Written?.Invoke(new ServiceEvent(kind, name, details));
    }
}
