/*
 * Picks its sprite once, on the first frame, by which time a SpriteRandomizer must have published
 * its list in OnCreate.
 */
namespace Cranksprint.Gameplay.Race.Props;

/// <summary>Shows one of the <see cref="SpriteRandomizer"/>'s sprites.</summary>
public sealed class SpriteWorker : Component
{
    public required SpriteRenderer SpriteRenderer { get; init; }

    public bool IsBoss { get; init; }

    protected override void OnFirstFrame() =>
        SpriteRenderer.Sprite = IsBoss ? SpriteRandomizer.GetBossSprite() : SpriteRandomizer.GetRandomSprite();
}
