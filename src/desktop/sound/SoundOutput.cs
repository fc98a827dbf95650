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
    private readonly Thread _worker;

    /// <summary>Call it before the world's first frame.</summary>
    public SoundOutput(World world)
    {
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

    private void OnVoiceStarted(Voice voice)
    {
        if (!voice.Clip.IsRendered)
        {
            _unrendered.Add(voice.Clip);
        }
    }

    private void Work()
    {
        using var device = SoundDevice.Open(_listener);
        foreach (var clip in _unrendered.GetConsumingEnumerable())
        {
            if (device is not null && !_unrendered.IsAddingCompleted)
            {
                clip.Render();
            }
        }
    }
}
