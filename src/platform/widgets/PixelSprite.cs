namespace Cranksprint.Platform.Widgets;

/// <summary>A sprite that code has painted, offered at a sprite's path in place of a drawing.</summary>
/// <param name="Pixels">Row by row from the top; see <see cref="Color.Pack"/>.</param>
public sealed record PixelSprite(int Width, int Height, uint[] Pixels);
