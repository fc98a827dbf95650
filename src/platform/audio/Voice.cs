namespace Cranksprint.Platform.Audio;

/// <summary>
/// One playing of a clip. The game follows it by the frame clock, so that it behaves the same with no sound device;
/// the host's mixing follows it by the sample.
/// </summary>
public sealed class Voice(AudioSource source, AudioClip clip, bool loops)
{
    /// <summary>How long a finished voice stays, for a sound device that runs behind the frames.</summary>
    private const float LingerSeconds = 0.5f;

    // A jump in volume would click. Loops take longer over it, so that one melts into the next.
    private const float OneShotEasing = 1f / (0.005f * AudioClip.SampleRate);
    private const float LoopEasing = 1f / (0.03f * AudioClip.SampleRate);
    private const float Inaudible = 1e-4f;

    private float _elapsed;
    private float _sinceEnd;
    private bool _isStopped;
    private double _cursor;
    private float? _gain;

    public AudioSource Source { get; } = source;

    public AudioClip Clip { get; } = clip;

    public bool IsPlaying => !_isStopped && (loops || _elapsed < Clip.Seconds);

    internal bool IsSpent => _sinceEnd > LingerSeconds;

    internal void Stop() => _isStopped = true;

    internal void Advance(float seconds)
    {
        _sinceEnd += IsPlaying ? 0f : seconds;
        _elapsed += seconds * Source.Pitch;
    }

    /// <summary>A held voice fades out, and then keeps its place.</summary>
    internal void MixInto(Span<float> buffer, float listenerVolume, bool isHeld)
    {
        var isHalted = _isStopped || isHeld;
        var target = isHalted || Source.IsMuted ? 0f : listenerVolume * Source.Volume * (Source.Mixer?.Gain ?? 1f);
        var gain = _gain ?? (loops ? 0f : target);
        var samples = Clip.Samples;
        if (samples.IsEmpty || (isHalted && gain == 0f))
        {
            return;
        }

        var easing = loops ? LoopEasing : OneShotEasing;
        var pitch = Source.Pitch > 0f ? Source.Pitch : 0f;
        for (var i = 0; i < buffer.Length && _cursor < samples.Length; i++)
        {
            var index = (int)_cursor;
            var next = index + 1 < samples.Length ? samples[index + 1] : loops ? samples[0] : Half.Zero;
            gain += (target - gain) * easing;
            buffer[i] += float.Lerp((float)samples[index], (float)next, (float)(_cursor - index)) * gain;
            _cursor += pitch;
            if (loops && _cursor >= samples.Length)
            {
                _cursor %= samples.Length;
            }
        }

        _gain = gain < Inaudible && target == 0f ? 0f : gain;
    }
}
