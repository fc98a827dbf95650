namespace Cranksprint.Platform.Audio;

/// <summary>A mono sound. Its samples are made only when something listens, and may be shared between worlds and threads.</summary>
/// <param name="name">For logs and tests.</param>
/// <param name="seconds">The length.</param>
/// <param name="render">Fills a silent buffer of that length with samples from -1 to 1. Halves lose nothing that an ear hears.</param>
public sealed class AudioClip(string name, float seconds, Action<Half[]> render)
{
    public const int SampleRate = 44100;

    private readonly Lock _rendering = new();
    private volatile Half[]? _samples;

    public string Name { get; } = name;

    public float Seconds { get; } = seconds;

    /// <summary>Until it is, the clip plays as silence: neither a frame nor the sound device can wait for it.</summary>
    public bool IsRendered => _samples is not null;

    /// <summary>Empty while the clip is not rendered.</summary>
    internal ReadOnlySpan<Half> Samples => _samples;

    /// <summary>The samples. The first call makes them, which can take many frames.</summary>
    public ReadOnlySpan<Half> Render()
    {
        lock (_rendering)
        {
            if (_samples is null)
            {
                var samples = new Half[(int)(Seconds * SampleRate)];
                render(samples);
                _samples = samples;
            }

            return _samples;
        }
    }

    /// <summary>Lets go of the samples until the clip is rendered again.</summary>
    public void Forget()
    {
        lock (_rendering)
        {
            _samples = null;
        }
    }

    public override string ToString() => Name;
}
