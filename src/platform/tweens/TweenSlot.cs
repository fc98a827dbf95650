namespace Cranksprint.Platform.Tweens;

/// <summary>Holds the one tween that may animate a property: a new one kills the last where it stands.</summary>
public sealed class TweenSlot
{
    private Tween? _tween;

    public Tween Play(Tween tween)
    {
        Kill();
        return _tween = tween;
    }

    public void Kill() => _tween?.Kill();
}
