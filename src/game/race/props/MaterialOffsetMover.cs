namespace Cranksprint.Gameplay.Race.Props;

/// <summary>Scrolls a texture along its length, as on a waterfall or a run of arrows.</summary>
public sealed class MaterialOffsetMover : Component
{
    private const float WrapsAt = 10f;

    private float _y;

    public required MeshRenderer Target { get; init; }

    /// <summary>Repeats of the texture a second.</summary>
    public required float Speed { get; init; }

    protected override void OnFrame()
    {
        _y += Time.Delta * Speed;
        _y = _y > WrapsAt ? 0f : _y;
        Target.TextureOffset = new Vector2(0f, _y);
    }
}
