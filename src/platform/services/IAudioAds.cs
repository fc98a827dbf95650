namespace Cranksprint.Platform.Services;

public enum AudioAdResult
{
    Finished,
    Stopped,
}

/// <summary>Short ads that are heard while the game goes on.</summary>
public interface IAudioAds
{
    /// <summary>Carries the ad's name.</summary>
    event Action<string>? PlaybackStarted;

    /// <summary>Also raised for an ad that is stopped.</summary>
    event Action<AudioAdResult>? PlaybackCompleted;

    bool IsDeviceVolumeAboveThreshold { get; }

    /// <summary>Whether an ad brings a small picture with it.</summary>
    void ShowAdBanner(bool isShown);

    void RequestAndPlayAd();

    void StopAd();
}
