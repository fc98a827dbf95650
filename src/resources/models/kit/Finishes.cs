namespace Cranksprint.Resources.Models.Kit;

/// <summary>The materials that the models share. A little warm glow keeps skin from going grey in the shade.</summary>
public static class Finishes
{
    private static readonly Color Fill = new(0.1f, 0.07f, 0.05f);

    public static Material Matt { get; } = new() { Shine = 0.08f, Glow = Fill };

    public static Material Gloss { get; } = new() { Shine = 0.45f, Glow = Fill };

    /// <summary>The blink of an invulnerable rider's bicycle. White would vanish against snow.</summary>
    public static Material Flash { get; } = new() { Glow = new Color(0.9f, 0.62f, 0f) };
}
