/*
 * Plays one jingle per request and times its end with a routine as long as the clip. The timer and
 * StopAd both finish in End, and the stored routine doubles as the playing flag, so each playback
 * completes once and a stop while idle does nothing.
 */
using Cranksprint.Platform.Services;

namespace Cranksprint.Offline;

/// <summary>Plays the house jingle as its only ad, which has no banner to show.</summary>
public sealed class LocalAudioAds : IAudioAds
{
    private AudioSource? _source;
    private Routine? _playing;

    public event Action<string>? PlaybackStarted;

    public event Action<AudioAdResult>? PlaybackCompleted;

    public bool IsDeviceVolumeAboveThreshold => true;

    public bool IsPlaying => _playing is not null;

    public void ShowAdBanner(bool isShown)
    {
    }

    public void RequestAndPlayAd()
    {
        if (IsPlaying)
        {
            return;
        }

        var jingle = Backstage.House.Jingle;
        _source ??= Backstage.NewObject("Audio ad").Add(new AudioSource { Clip = jingle });
        _source.Play();
        // Set before PlaybackStarted is raised, so its handlers already see IsPlaying as true.
        _playing = Backstage.After(jingle.Seconds, () => End(AudioAdResult.Finished));
        PlaybackStarted?.Invoke(jingle.Name);
    }

    public void StopAd() => End(AudioAdResult.Stopped);

    private void End(AudioAdResult result)
    {
        if (_playing is not null)
        {
            _playing.Stop();
            // Cleared before PlaybackCompleted, so a handler may request the next ad at once.
            _playing = null;
            _source?.Stop();
            PlaybackCompleted?.Invoke(result);
        }
    }
}
