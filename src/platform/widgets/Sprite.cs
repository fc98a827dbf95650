namespace Cranksprint.Platform.Widgets;

public enum SpriteFit
{
    /// <summary>Takes the widget's shape; a sprite with nine-slice borders keeps its corners.</summary>
    Stretch,

    /// <summary>As large as fits inside the widget, in its own shape.</summary>
    Contain,
}

public enum SpriteFill
{
    Whole,
    FromBottom,
    Clockwise,
}

/// <summary>Shows a sprite by name; an empty name shows nothing.</summary>
public sealed class Sprite : Widget
{
    public string SpriteName { get; set; } = "";

    public Color Color { get; set; } = Color.White;

    public SpriteFit Fit { get; set; }

    public SpriteFill Fill { get; set; }

    /// <summary>How much of a filled sprite shows, 0 to 1.</summary>
    public float FillAmount { get; set; } = 1f;

    /// <summary>Where the <see cref="Content"/> has a sprite: as the text of a drawing, or as a <see cref="PixelSprite"/>.</summary>
    public static string PathOf(string spriteName) => $"sprites/{spriteName}";
}
