/*
 * Names one palette for the models, so that a shared colour is changed in one place. Some entries
 * pass on the Brand colours and the rest are fixed here. The single colours are worked out at each
 * read, so Festive can use them whatever the order of the members.
 */
namespace Cranksprint.Resources.Models.Kit;

/// <summary>The colours that the models share.</summary>
public static class Swatches
{
    /// <summary>
    /// MeshPortrait copies this into a static field for its outlines, and blends it under
    /// half-covered edge pixels.
    /// </summary>
    public static Color Ink => Brand.Ink;

    public static Color Rubber => Color.Hex(0x2B2F42);

    public static Color Graphite => Color.Hex(0x474E66);

    public static Color Steel => Color.Hex(0x9AA6BD);

    public static Color Chrome => Color.Hex(0xD9E2F0);

    public static Color Paper => Brand.Paper;

    public static Color Gold => Brand.Gold;

    public static Color Green => Brand.Green;

    public static Color Blue => Brand.Blue;

    public static Color Red => Brand.Red;

    public static Color Orange => Brand.Orange;

    public static Color Violet => Brand.Violet;

    public static Color Pink => Color.Hex(0xFF7EC0);

    public static Color Teal => Color.Hex(0x1FD6C4);

    public static Color Wood => Color.Hex(0xD9A05B);

    public static Color Leather => Color.Hex(0x8A4F2B);

    public static Color Lamplight => Color.Hex(0xFFF6B8);

    public static Color Glass => Color.Hex(0xA8E6FF);

    public static Color Bark => Color.Hex(0x7E4F2E);

    public static Color Snow => Color.Hex(0xF8FCFF);

    /// <summary>For flags, tents and crowds.</summary>
    public static IReadOnlyList<Color> Festive { get; } = [Red, Gold, Blue, Green, Orange, Violet];
}
