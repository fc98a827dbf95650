namespace Cranksprint.Platform.Audio;

/// <summary>A mono sound. Its samples are made only when something listens, and may be shared between worlds and threads.</summary>
/// <param name="name">For logs and tests.</param>
/// <param name="seconds">The length.</param>
/// <param name="render">Fills a silent buffer of that length with samples from -1 to 1.</param>
public sealed class AudioClip(string name, float seconds, Action<float[]> render)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> _samples = new(() =>
    {
        var samples = new float[(int)(seconds * SampleRate)];
        render(samples);
        return samples;
    });

    public string Name { get; } = name;

    public float Seconds { get; } = seconds;

    /// <summary>Until it is, the clip plays as silence: neither a frame nor the sound device can wait for it.</summary>
    public bool IsRendered => _samples.IsValueCreated;

    /// <summary>The samples. The first call makes them, which can take many frames.</summary>
    public ReadOnlySpan<float> Render() => _samples.Value;

    public override string ToString() => Name;
}
