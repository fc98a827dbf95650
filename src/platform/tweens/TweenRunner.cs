namespace Cranksprint.Platform.Tweens;

/// <summary>Advances a world's tweens. One that fails is logged and killed.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public void Advance()
    {
        // A tween started by a completion callback first moves in the next frame.
        var count = _tweens.Count;
        for (var i = 0; i < count; i++)
        {
            try
            {
                _tweens[i].Advance();
            }
            catch (Exception exception)
            {
                _tweens[i].Kill();
                Log.Fault(exception);
            }
        }

        _tweens.RemoveAll(static tween => !tween.IsPlaying);
    }
}
