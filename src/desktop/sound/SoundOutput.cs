using System.Collections.Concurrent;
using Cranksprint.Resources.Sounds;

namespace Cranksprint.Desktop.Sound;

/// <summary>
/// Plays a world on the sound device. Opening the device and synthesising the clips are slow, so a thread of its own
/// does both, and the game never waits. A process has at most one at a time.
/// </summary>
public sealed class SoundOutput : IDisposable
{
    /// <summary>A sound server that hangs must not keep the game from closing.</summary>
    private static readonly TimeSpan LongestClose = TimeSpan.FromSeconds(1);

    // A stack, so that a clip that is already playing goes before those that are only made ahead.
    private readonly BlockingCollection<AudioClip> _unrendered = new(new ConcurrentStack<AudioClip>(SoundFiles.Cues.Reverse()));
    private readonly AudioListener _listener;
    private readonly Func<AudioListener, IDisposable?> _openDevice;
    private readonly Thread _worker;

    /// <summary>Call it before the world's first frame.</summary>
    /// <param name="world">What to play.</param>
    /// <param name="openDevice">Opens something else than the system's sound device to take the mix.</param>
    public SoundOutput(World world, Func<AudioListener, IDisposable?>? openDevice = null)
    {
        _openDevice = openDevice ?? SoundDevice.Open;
        _listener = world.Audio;
        _listener.Started += OnVoiceStarted;
        _worker = new Thread(Work) { Name = "Sound", IsBackground = true };
        _worker.Start();
    }

    public void Dispose()
    {
        _listener.Started -= OnVoiceStarted;
        _unrendered.CompleteAdding();
        _worker.Join(LongestClose);
    }

    /// <summary>The ambiences are long, and only one is heard at a time.</summary>
    private static void MakeRoomFor(AudioClip clip)
    {
        if (!clip.IsRendered && Ambience.All.Contains(clip))
        {
            foreach (var ambience in Ambience.All)
            {
                ambience.Forget();
            }
        }
    }

    private void OnVoiceStarted(Voice voice)
    {
        if (!voice.Clip.IsRendered)
        {
            _unrendered.Add(voice.Clip);
        }
    }

    private void Work()
    {
        using var device = _openDevice(_listener);
        foreach (var clip in _unrendered.GetConsumingEnumerable())
        {
            if (device is not null && !_unrendered.IsAddingCompleted)
            {
                MakeRoomFor(clip);
                clip.Render();
            }
        }
    }
}
