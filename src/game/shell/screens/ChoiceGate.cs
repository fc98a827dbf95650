using Cranksprint.Gameplay.Services.Ads;

namespace Cranksprint.Gameplay.Shell.Screens;

/// <summary>
/// Decides whether a press on a screen counts. Presses count from <see cref="Open"/> to <see cref="Close"/>, except while a
/// video is pending: so a screen shows one video at a time, and pays out and leaves once. A press that does not count does
/// nothing at all. Each screen's view holds one, hooks its buttons through <see cref="Guard"/>, and its controller opens and
/// closes it.
/// </summary>
public sealed class ChoiceGate
{
    private object? _pendingVideo;

    public bool IsOpen { get; private set; }

    public bool IsWatching => _pendingVideo is not null;

    public bool IsOffering => IsOpen && !IsWatching;

    public void Open() => (IsOpen, _pendingVideo) = (true, null);

    public void Close() => (IsOpen, _pendingVideo) = (false, null);

    /// <summary>Presses count again, and a video asked for before still answers: for a screen whose offers outlast its visits.</summary>
    public void Resume() => IsOpen = true;

    /// <summary>Presses stop counting, but a pending video still answers.</summary>
    public void Pause() => IsOpen = false;

    /// <summary>A press that runs only while the screen is offering its choices.</summary>
    public Action Guard(Action pressed) => () =>
    {
        if (IsOffering)
        {
            pressed();
        }
    };

    /// <inheritdoc cref="Guard(Action)"/>
    public Action<T> Guard<T>(Action<T> pressed) => argument =>
    {
        if (IsOffering)
        {
            pressed(argument);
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
