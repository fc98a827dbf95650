/*
 * Builds the local providers around one shared event log and registers each under its platform
 * interface. The factories differ only in where the settings come from and whether a journal backs
 * the log; all of them end in the private constructor.
 */
using Cranksprint.Offline.Billboards;
using Cranksprint.Offline.Publisher;
using Cranksprint.Platform.Services;

namespace Cranksprint.Offline;

/// <summary>A local provider for every outside service, for one world. Nothing here uses a network.</summary>
public sealed class LocalServices
{
    /// <summary>
    /// With a null journal the log writes nothing to disk but still raises Written. The log is made
    /// first because the publisher, analytics and haptics take it, and Remote comes before the set
    /// because analytics fetches through it.
    /// </summary>
    private LocalServices(ServiceSettings settings, Journal? journal)
    {
        Events = new EventLog(journal);
        Publisher = new LocalPublisher(settings, Events);
        Remote = new LocalRemoteValues(settings.Remote);
        Set = new ServiceSet()
            .Set<IPublisherBridge>(Publisher)
            .Set<IRemoteValues>(Remote)
            .Set<IAnalytics>(new LocalAnalytics(Events, Remote))
            .Set<IHaptics>(new LocalHaptics(Events))
            .Set<ISignageService>(new LocalSignage())
            .Set<IPosterService>(new LocalPosters())
            .Set<IAudioAds>(AudioAds)
            .Set<IReminders>(Reminders);
    }

    /// <summary>For <see cref="WorldSetup.Services"/>.</summary>
    public ServiceSet Set { get; }

    public EventLog Events { get; }

    public LocalPublisher Publisher { get; }

    public LocalRemoteValues Remote { get; }

    /// <summary>
    /// This and Reminders are filled by initialisers, which run before the constructor body, so
    /// both exist when the set is built.
    /// </summary>
    public LocalAudioAds AudioAds { get; } = new();

    public LocalReminders Reminders { get; } = new();

    /// <summary>Set up by the profile's services.json, and writing to its events.jsonl.</summary>
    public static LocalServices For(Profile profile) => For(profile, ServiceSettings.Read(profile.PathOf("services.json"), profile.Tell));

    public static LocalServices For(Profile profile, ServiceSettings settings) => new(settings, profile.OpenJournal("events.jsonl"));

    /// <summary>Touches no file.</summary>
    public static LocalServices InMemory(ServiceSettings? settings = null) => new(settings ?? new ServiceSettings(), journal: null);
}
