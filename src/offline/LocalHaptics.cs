using Cranksprint.Platform.Services;

namespace Cranksprint.Offline;

/// <summary>A desktop has nothing to shake, so pulses are only recorded.</summary>
internal sealed class LocalHaptics(EventLog events) : IHaptics
{
    public void Play(HapticKind kind, bool defaultToRegular, bool alsoRumble, int controller) => events.Write("haptic", $"{kind}");
}
