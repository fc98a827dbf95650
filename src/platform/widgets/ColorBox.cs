namespace Cranksprint.Platform.Widgets;

/// <summary>A rectangle of one colour, or of a top-to-bottom gradient: for dimmers and backdrops.</summary>
public sealed class ColorBox : Widget
{
    public Color Color { get; set; } = Color.White;

    public Color? BottomColor { get; set; }
}
