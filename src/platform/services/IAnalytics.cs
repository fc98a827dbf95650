namespace Cranksprint.Platform.Services;

public enum ResourceFlow
{
    Source,
    Sink,
}

/// <summary>Takes note of what players do.</summary>
public interface IAnalytics
{
    /// <summary>Also starts fetching the <see cref="IRemoteValues"/>.</summary>
    void Initialize();

    /// <summary>The id is made of parts joined by colons.</summary>
    void NewDesignEvent(string eventId);

    void NewResourceEvent(ResourceFlow flow, string currency, float amount, string itemType, string itemId);

    /// <summary>The dimensions are numbered 1 to 3.</summary>
    void SetCustomDimension(int index, string value);
}

/// <summary>Settings and A/B variants that can change without a new build. They arrive shortly after the start.</summary>
public interface IRemoteValues
{
    event Action? Updated;

    bool IsReady { get; }

    /// <summary>All the values, for the log.</summary>
    string AsText { get; }

    string? Find(string name);
}
