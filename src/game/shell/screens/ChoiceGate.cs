using Cranksprint.Gameplay.Services.Ads;

namespace Cranksprint.Gameplay.Shell.Screens;

/// <summary>
/// Decides whether a screen's buttons count. They do from <see cref="Open"/> to <see cref="Close"/>, except while a video
/// is pending: so a screen shows one video at a time, and pays out and leaves once.
/// </summary>
public sealed class ChoiceGate
{
    private object? _pendingVideo;

    public bool IsOpen { get; private set; }

    public bool IsWatching => _pendingVideo is not null;

    public bool IsOffering => IsOpen && !IsWatching;

    public void Open() => (IsOpen, _pendingVideo) = (true, null);

    public void Close() => (IsOpen, _pendingVideo) = (false, null);

    /// <summary>A handler that runs only while the screen is offering its choices.</summary>
    public Action Guard(Action handler) => () =>
    {
        if (IsOffering)
        {
            handler();
        }
    };

    /// <inheritdoc cref="Guard(Action)"/>
    public Action<T> Guard<T>(Action<T> handler) => argument =>
    {
        if (IsOffering)
        {
            handler(argument);
        }
    };

    /// <summary>Shows a rewarded video. A result that comes after the screen was closed or opened anew is dropped.</summary>
    public void Watch(string place, Action onWatched, Action? onFailed = null)
    {
        var video = _pendingVideo = new object();
        YALTAdsManager.showRewarded(place, isWatched =>
        {
            if (_pendingVideo == video)
            {
                _pendingVideo = null;
                (isWatched ? onWatched : onFailed)?.Invoke();
            }
        });
    }
}
