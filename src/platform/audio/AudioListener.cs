namespace Cranksprint.Platform.Audio;

/// <summary>All that a world is playing, under one volume and one pause switch.</summary>
public sealed class AudioListener
{
    /// <summary>Above this level the mix is squeezed, so that a pile of sounds bends instead of clipping.</summary>
    private const float Knee = 0.7f;

    private readonly List<Voice> _voices = [];

    /// <summary>Only the world's thread changes the list, so only its changes and the mixing take the lock.</summary>
    private readonly Lock _voicesLock = new();

    public event Action<Voice>? Started;

    public float Volume { get; set; } = 1f;

    public bool IsPaused { get; set; }

    /// <summary>
    /// Writes the next samples of the whole mix, mono, at <see cref="AudioClip.SampleRate"/>. The sound device's own
    /// thread may call it, so that the sound goes on through a late frame.
    /// </summary>
    public void Mix(Span<float> buffer)
    {
        buffer.Clear();
        lock (_voicesLock)
        {
            foreach (var voice in _voices)
            {
                voice.MixInto(buffer, Volume, Holds(voice));
            }
        }

        foreach (ref var sample in buffer)
        {
            if (MathF.Abs(sample) - Knee is > 0f and var excess)
            {
                sample = MathF.CopySign(Knee + ((1f - Knee) * MathF.Tanh(excess / (1f - Knee))), sample);
            }
        }
    }

    internal Voice Start(AudioSource source, AudioClip clip, bool loops)
    {
        var voice = new Voice(source, clip, loops);
        lock (_voicesLock)
        {
            _voices.Add(voice);
        }

        Started?.Invoke(voice);
        return voice;
    }

    internal void StopAll(AudioSource source)
    {
        foreach (var voice in _voices)
        {
            if (voice.Source == source)
            {
                voice.Stop();
            }
        }
    }

    internal void Advance(float realSeconds)
    {
        foreach (var voice in _voices)
        {
            voice.Advance(Holds(voice) && voice.IsPlaying ? 0f : realSeconds);
        }

        lock (_voicesLock)
        {
            _voices.RemoveAll(static voice => voice.IsSpent);
        }
    }

    private bool Holds(Voice voice) => IsPaused && !voice.Source.IgnoresListenerPause;
}
