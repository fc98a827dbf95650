/*
 * Each late frame a tag divides its place and half size by its depth to see where it falls on the
 * screen, then looks for a nearer tag over the same spot in a list shared through the world. A
 * free tag joins that list and grows; a covered one stays out and shrinks to nothing.
 */
namespace Cranksprint.Resources.Models.Rivals;

/// <summary>Sizes a rival's name tag, and folds it away behind a nearer one: the names of a whole pack would be one blot.</summary>
internal sealed class NameTag : Component
{
    private const float FullScale = 1.45f;

    /// <summary>Nearer than this a tag grows no larger on the screen.</summary>
    private const float FullScaleFrom = 15f;

    private const float FoldsPerSecond = 7f;

    private static readonly Vector2 HalfSize = new(0.62f, 0.15f);

    private List<NameTag> _shown = null!;
    private Vector2 _seenAt;
    private Vector2 _seenHalfSize;
    private float _depth;
    private float _presence;

    protected override void OnCreate() => _shown = World.Shared<Crowd>().Shown;

    protected override void OnDisable()
    {
        _shown.Remove(this);
        _presence = 0f;
    }

    protected override void OnLateFrame()
    {
        var seen = Camera.Main?.Transform.ToLocal(Transform.Position) ?? default;
        var scale = FullScale * Scalar.Clamp01(seen.Z / FullScaleFrom);
        // Were it still listed, IsCovered would find it at its own depth and place, and fold it
        // behind itself.
        _shown.Remove(this);
        (_seenAt, _seenHalfSize, _depth) = (new Vector2(seen.X, seen.Y) / seen.Z, HalfSize * scale / seen.Z, seen.Z);
        var isShown = seen.Z > 0f && !IsCovered();
        if (isShown)
        {
            _shown.Add(this);
        }

        _presence = Scalar.MoveTowards(_presence, isShown ? 1f : 0f, FoldsPerSecond * Time.Delta);
        Transform.LocalScale = new Vector3(scale * _presence);
    }

    private bool IsCovered()
    {
        foreach (var other in _shown)
        {
            var gap = Vector2.Abs(other._seenAt - _seenAt) - other._seenHalfSize - _seenHalfSize;
            // Two tags overlap only if the gap is negative on both axes. At equal depth the one
            // already listed wins.
            if (other._depth <= _depth && gap is { X: < 0f, Y: < 0f })
            {
                return true;
            }
        }

        return false;
    }

    private sealed class Crowd
    {
        public List<NameTag> Shown { get; } = [];
    }
}
