namespace Cranksprint.Gameplay.Race.Props;

/// <summary>Publishes a set of sprites for every <see cref="SpriteWorker"/>; the last one is also the boss's.</summary>
public sealed class SpriteRandomizer : Component
{
    public required IReadOnlyList<string> Sprites { get; init; }

    public static string GetRandomSprite() => World.Current.Random.Pick(World.Shared<Published>().Sprites);

    public static string GetBossSprite() => World.Shared<Published>().Sprites[^1];

    protected override void OnCreate() => World.Shared<Published>().Sprites = Sprites;

    private sealed class Published
    {
        public IReadOnlyList<string> Sprites { get; set; } = [];
    }
}
