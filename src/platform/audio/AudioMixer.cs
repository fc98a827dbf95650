namespace Cranksprint.Platform.Audio;

/// <summary>One volume control over a group of sources, exposed under a name.</summary>
public sealed class AudioMixer(string volumeParameter)
{
    private const float SilenceDecibels = -80f;

    public float Decibels { get; private set; }

    public float Gain => Decibels <= SilenceDecibels ? 0f : MathF.Pow(10f, Decibels / 20f);

    /// <returns>False when the mixer exposes no such parameter.</returns>
    public bool SetFloat(string parameter, float decibels)
    {
        var isExposed = parameter == volumeParameter;
        Decibels = isExposed ? decibels : Decibels;
        return isExposed;
    }
}
