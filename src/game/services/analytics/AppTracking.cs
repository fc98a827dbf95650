using Cranksprint.Framework;
using Cranksprint.Gameplay.Shell.Remote;

namespace Cranksprint.Gameplay.Services.Analytics;

/// <summary>Where a request for tracking consent would follow the remote values. Nothing is tracked, so nothing is asked.</summary>
public sealed class AppTracking : Component
{
    public bool DebugLog { get; init; }

    protected override void OnEnable() => RemoteConfig.Current?.EventConfigUpdate += OnConfigUpdate;

    protected override void OnDisable() => RemoteConfig.Current?.EventConfigUpdate -= OnConfigUpdate;

    private void OnConfigUpdate()
    {
        if (DebugLog)
        {
            SafeDebug.Log("[AppTrackingTransparency] Remote values have arrived.");
        }
    }
}

/// <summary>A marker without behaviour.</summary>
public sealed class AppTrackingTransparencyExample : Component;
