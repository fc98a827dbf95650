namespace Cranksprint.Gameplay.Shell.Sound;

/// <summary>Recycles the sources of the menu sounds, as children of one object.</summary>
public sealed class AudioSourcePool(SceneObject holder)
{
    private readonly Queue<AudioSource> _audioSources = [];
    private readonly List<AudioSource> _inuse = [];
    private long _lastCheckFrame = -1;

    /// <summary>Stops the clip wherever it plays, in the pool or not.</summary>
    public static void Stop(AudioClip? clip)
    {
        foreach (var source in World.Running<AudioSource>())
        {
            if (source.IsPlaying && source.Clip == clip)
            {
                source.Stop();
            }
        }
    }

    public AudioSource Play(AudioClip? clip, bool loop)
    {
        // A burst of coins starts many sounds in one frame; one look for free sources is enough.
        if (_lastCheckFrame != holder.World.Clock.FrameCount)
        {
            _lastCheckFrame = holder.World.Clock.FrameCount;
            CheckInUse();
        }

        var source = _audioSources.TryDequeue(out var free) ? free : holder.Child("audio Source").Add<AudioSource>();
        _inuse.Add(source);
        source.Clip = clip;
        source.Loop = loop;
        source.Play();
        return source;
    }

    public void CheckInUse()
    {
        foreach (var source in _inuse.Where(IsFree))
        {
            _audioSources.Enqueue(source);
        }

        _inuse.RemoveAll(IsFree);

        static bool IsFree(AudioSource source) => !source.IsDestroyed && !source.IsPlaying;
    }

    public AudioSource? GetInUse(AudioClip? clip) => _inuse.Find(source => source.Clip == clip);

    public bool IsPlaying(AudioClip? clip) => GetInUse(clip) is { IsPlaying: true };
}
