/*
 * Schedules an audio ad after a short delay and ties the race sounds to its playback.
 * RequestAndPlayAd checks the conditions and starts the timer, and Reset cancels both the timer
 * and a playing ad. While the component is enabled, the player's start and completion events pause
 * and resume SoundPlayer.
 */
using Cranksprint.Framework;
using Cranksprint.Gameplay.Services.Yalt;
using Cranksprint.Gameplay.Shell.Remote;
using Cranksprint.Gameplay.Shell.Settings;
using Cranksprint.Gameplay.Shell.Sound;
using Cranksprint.Platform.Services;

namespace Cranksprint.Gameplay.Services.AudioAds;

/// <summary>Asks for an audio ad shortly after a race starts, and silences the race sounds while it plays.</summary>
public sealed class AudioAdWrapper : Component
{
    private Routine? _pendingRequest;

    public static AudioAdWrapper? Instance => World.Find<AudioAdWrapper>();

    public required IUserConfig UserConfig { get; init; }

    public float DelayTimeAfterPlayStart { get; init; } = 2f;

    private IAudioAds Player => World.Services.Get<IAudioAds>();

    public void RequestAndPlayAd()
    {
        SafeDebug.Log("AudioAdWrapper -> RequestAndPlayAd");
        // The remote value, the sound setting and the device volume are read when the request is
        // made, not again when the delay ends. A refused request leaves an earlier pending one
        // running.
        var isActive = RemoteConfig.GetConfig(AbTestId.AudioAd) == "Enabled" && UserConfig.SoundIsActive;
        if (!isActive || !Player.IsDeviceVolumeAboveThreshold)
        {
            return;
        }

        // Stopping the earlier timer means that two requests within the delay lead to one ad,
        // counted from the later request.
        _pendingRequest?.Stop();
        _pendingRequest = this.InvokeAfter(DelayTimeAfterPlayStart, () =>
        {
            Player.ShowAdBanner(false);
            Player.RequestAndPlayAd();
        });
    }

    public void Reset()
    {
        // The timer is stopped as well as the ad; otherwise an ad still waiting would start after
        // the reset.
        _pendingRequest?.Stop();
        Player.StopAd();
    }

    /// <summary>Makes way for another ad.</summary>
    public void AdOpened()
    {
        SafeDebug.Log("AdOpened");

        // Stopping reports completion, which would bring back race sounds that something else had paused.
        var wasPaused = SoundPlayer.Instance.IsPaused;
        Reset();
        if (wasPaused)
        {
            SoundPlayer.Instance.IsPaused = true;
        }
    }

    protected override void OnEnable()
    {
        Player.PlaybackStarted += OnPlaybackStarted;
        Player.PlaybackCompleted += OnPlaybackCompleted;
    }

    protected override void OnDisable()
    {
        Player.PlaybackStarted -= OnPlaybackStarted;
        Player.PlaybackCompleted -= OnPlaybackCompleted;
    }

    private static void OnPlaybackStarted(string ad) => SoundPlayer.Instance.IsPaused = true;

    private static void OnPlaybackCompleted(AudioAdResult result) => SoundPlayer.Instance.IsPaused = false;
}
