namespace Cranksprint.Platform.Audio;

/// <summary>Plays clips while it is running; it falls silent when it is disabled.</summary>
public sealed class AudioSource : Component
{
    private Voice? _voice;

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    /// <summary>Held to [0, 1].</summary>
    public float Volume
    {
        get;
        set => field = Scalar.Clamp01(value);
    } = 1f;

    /// <summary>The playing speed; 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1f;

    public bool IsMuted { get; set; }

    public AudioMixer? Mixer { get; init; }

    public bool PlaysOnEnable { get; init; }

    /// <summary>Goes on while the listener is paused, as the sound of an ad must.</summary>
    public bool IgnoresListenerPause { get; init; }

    public bool IsPlaying => _voice is { IsPlaying: true };

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        _voice?.Stop();
        _voice = Clip is not null && IsRunning ? World.Audio.Start(this, Clip, Loop) : null;
    }

    /// <summary>Plays a clip once, on top of whatever the source is playing.</summary>
    public void PlayOneShot(AudioClip clip)
    {
        if (IsRunning)
        {
            World.Audio.Start(this, clip, loops: false);
        }
    }

    public void Stop() => World.Audio.StopAll(this);

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();
}
