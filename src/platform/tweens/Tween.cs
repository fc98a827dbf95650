namespace Cranksprint.Platform.Tweens;

public enum LoopKind
{
    Restart,

    /// <summary>Every second pass runs backwards.</summary>
    Yoyo,
}

/// <summary>
/// A value on its way to another. It plays at once, on scaled time, with <see cref="Ease.OutQuad"/>, from wherever the
/// value stands at its first update.
/// </summary>
public sealed class Tween
{
    public const int Forever = -1;

    private readonly Func<Action<float>> _begin;
    private readonly float _duration;
    private Action<float>? _show;
    private Action? _completed;
    private Ease _ease = Ease.OutQuad;
    private LoopKind _loopKind;
    private int _passes = 1;
    private double _elapsed;
    private bool _isUnscaled;

    private Tween(Func<Action<float>> begin, float duration)
    {
        _begin = begin;
        _duration = Math.Max(duration, 1e-6f);
        World.Current.Tweens.Add(this);
    }

    public bool IsPlaying { get; private set; } = true;

    public static Tween To(Func<float> get, Action<float> set, float end, float duration) => To(get, set, end, duration, float.Lerp);

    public static Tween To(Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration) =>
        To(get, set, end, duration, Vector3.Lerp);

    public static Tween To<T>(Func<T> get, Action<T> set, T end, float duration, Func<T, T, float, T> blend) =>
        new(
            () =>
            {
                var start = get();
                return progress => set(blend(start, end, progress));
            },
            duration);

    public Tween SetEase(Ease ease)
    {
        _ease = ease;
        return this;
    }

    /// <summary>Plays a number of passes, or <see cref="Forever"/>.</summary>
    public Tween SetLoops(int passes, LoopKind kind = LoopKind.Restart)
    {
        (_passes, _loopKind) = (passes, kind);
        return this;
    }

    /// <summary>Plays on real time.</summary>
    public Tween SetUnscaled()
    {
        _isUnscaled = true;
        return this;
    }

    /// <summary>Replaces the callback that runs when the tween reaches its end.</summary>
    public Tween OnComplete(Action completed)
    {
        _completed = completed;
        return this;
    }

    /// <summary>Stops where it stands, without its completion callback.</summary>
    public void Kill() => IsPlaying = false;

    internal void Advance()
    {
        _elapsed += _isUnscaled ? Time.RealDelta : Time.Delta;
        if (!IsPlaying)
        {
            return;
        }

        var passesDone = _elapsed / _duration;
        var isComplete = _passes != Forever && passesDone >= _passes;
        var pass = isComplete ? _passes - 1 : (long)passesDone;
        var t = isComplete ? 1f : (float)(passesDone - pass);
        t = _loopKind == LoopKind.Yoyo && pass % 2 == 1 ? 1f - t : t;
        (_show ??= _begin())(t is 0f or 1f ? t : _ease.At(t));
        if (isComplete)
        {
            IsPlaying = false;
            _completed?.Invoke();
        }
    }
}
