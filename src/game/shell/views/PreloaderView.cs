/*
 * Builds a ring of dots once, then animates it frame by frame. Each dot carries a timer that sets
 * its alpha and runs down, while _interval counts to the moment when the next dot gets a full
 * timer. Show and Hide fade the widget as a whole, apart from the alphas of the dots.
 */
namespace Cranksprint.Gameplay.Shell.Views;

/// <summary>The waiting spinner: a ring of dots whose highlight travels round while the older dots fade.</summary>
public sealed class PreloaderView : UIElement
{
    private const float FadeSeconds = 0.25f;
    private const float DimmestAlpha = 0.1f;

    private readonly TweenSlot _tweenAlpha = new();
    private LoaderItem[] _items = [];
    private int _nextIndex;
    private float _interval;

    public required Template<Sprite> DotPrefab { get; init; }

    public float Radius { get; init; } = 100f;

    public int Count { get; init; } = 8;

    /// <summary>A freshly lit dot's timer; the next dot lights after half of it.</summary>
    public float FadeTime { get; init; } = 0.25f;

    public float FadeSpeed { get; init; } = 0.25f;

    public void Initialize()
    {
        // Makes repeated calls harmless, so a caller may build the ring before the first frame
        // does.
        if (_items.Length == 0)
        {
            _interval = FadeTime / 2f;
            _items = [.. Enumerable.Range(0, Count).Select(MakeDot)];
        }
    }

    public void Show(bool aAnimate)
    {
        Owner.SetActive(true);
        Alpha = 1f;
        if (aAnimate)
        {
            _tweenAlpha.Play(Widget.DoAlpha(0f, 1f, FadeSeconds)).SetEase(Ease.OutSine);
        }
    }

    public void Hide(bool aAnimate)
    {
        if (aAnimate)
        {
            // The object is switched off only when the fade ends, so that the fade can be seen.
            _tweenAlpha.Play(Widget.DoAlpha(0f, FadeSeconds)).SetEase(Ease.InSine).OnComplete(() => Owner.SetActive(false));
        }
        else
        {
            Owner.SetActive(false);
        }
    }

    protected override void OnFirstFrame() => Initialize();

    protected override void OnFrame()
    {
        // The items are structs, so they are taken by reference; a copy would lose the new timer.
        foreach (ref var item in _items.AsSpan())
        {
            // With the defaults, a fresh dot gets 0.25 / 0.25 + 0.1 = 1.1 and a spent one stays at
            // 0.1. The timer loses 0.25 a second, so it lasts one second.
            item.Sprite.Alpha = (item.Time / FadeTime) + DimmestAlpha;
            item.Time = Math.Max(item.Time - (FadeSpeed * Time.Delta), 0f);
        }

        _interval -= Time.Delta;
        if (_interval < 0f)
        {
            _interval = FadeTime / 2f;
            // Steps one dot back without going negative: with 8 dots, 0 becomes 7 and 7 becomes 6.
            _nextIndex = (_nextIndex + Count - 1) % Count;
            _items[_nextIndex].Time = FadeTime;
        }
    }

    private LoaderItem MakeDot(int index)
    {
        var dot = DotPrefab.Create(Transform);
        var turn = Turn.About(Vector3.UnitZ, index * 360f / Count);
        // Dot 2 of 8 is turned by 90 degrees, and both its place on the ring and its own rotation
        // use that turn.
        dot.Transform.LocalPose = new Pose(turn.Apply(Vector3.UnitX * Radius), turn);
        // The first ring is already graded, 0.25, 0.125 and so on by default, and the same value
        // starts the timer.
        dot.Alpha = FadeTime / (index + 1);
        return new LoaderItem(dot, dot.Alpha);
    }

    private record struct LoaderItem(Sprite Sprite, float Time);
}
