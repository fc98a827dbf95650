namespace Cranksprint.Gameplay.RaceScreens.Roulette;

/// <summary>
/// A reel's strip of pictures: the catalogue, repeated. Only the places near the window are drawn, with a fixed pool of
/// sprites.
/// </summary>
public sealed class ReelStrip : Component
{
    private readonly TweenSlot _tweenScroll = new();
    private Sprite[] _sprites = [];

    public required IReadOnlyList<SlotView.SlotItem> Slots { get; init; }

    public required Template<Sprite> SpritePrefab { get; init; }

    /// <summary>The distance between two pictures.</summary>
    public required float Interval { get; init; }

    /// <summary>The length of the stretch that is drawn.</summary>
    public required float Height { get; init; }

    /// <summary>How many times the catalogue repeats.</summary>
    public int Pages { get; init; } = 4;

    public int PoolCount { get; init; } = 4;

    /// <summary>The scroll value at which the first picture stands in the window.</summary>
    public float ScrollOffset { get; init; }

    public float ScrollY { get; private set; }

    public void Rewind() => ScrollY = ScrollOffset;

    /// <summary>Brings a place of the strip into the window.</summary>
    public Tween ScrollTo(int place, float seconds) =>
        _tweenScroll.Play(Tween.To(() => ScrollY, y => ScrollY = y, ScrollOffset - (Interval * place), seconds));

    protected override void OnCreate() => _sprites = [.. Enumerable.Range(0, PoolCount).Select(_ => SpritePrefab.Create(Transform))];

    protected override void OnLateFrame()
    {
        var (used, scrolled) = (0, MathF.Abs(ScrollY));
        for (var place = 0; place < Pages * Slots.Count && used < _sprites.Length; place++)
        {
            var top = (place + 1) * Interval;
            if (top > scrolled && top < scrolled + Height)
            {
                var sprite = _sprites[used++];
                sprite.SpriteName = Slots[place % Slots.Count].SpriteName;
                sprite.Transform.LocalPosition = Vector3.UnitY * ((Interval * place) + ScrollY);
            }
        }

        for (var i = 0; i < _sprites.Length; i++)
        {
            _sprites[i].Owner.SetActive(i < used);
        }
    }
}
