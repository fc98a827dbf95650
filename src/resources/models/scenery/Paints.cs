/*
 * Holds one fixed set of named colours, so that scenery can agree on its shades, and a list of the
 * bright ones for things that take their colour by position.
 */
namespace Cranksprint.Resources.Models.Scenery;

/// <summary>The colours that scenery of every landscape shares.</summary>
public static class Paints
{
    public static readonly Color Ink = Color.Hex(0x1B2447);
    public static readonly Color Gold = Color.Hex(0xFFC500);
    public static readonly Color Green = Color.Hex(0x4CD964);
    public static readonly Color Blue = Color.Hex(0x1FA2FF);
    public static readonly Color Red = Color.Hex(0xFF4F5E);
    public static readonly Color Orange = Color.Hex(0xFF8A2B);
    public static readonly Color Violet = Color.Hex(0xA66BFF);
    public static readonly Color Paper = Color.Hex(0xF5F8FF);
    public static readonly Color Bark = Color.Hex(0x7E4F2E);
    public static readonly Color Timber = Color.Hex(0xD69A55);
    public static readonly Color Steel = Color.Hex(0x8C97AD);
    public static readonly Color Snow = Color.Hex(0xF8FCFF);
    public static readonly Color Lamplight = Color.Hex(0xFFE9A8);

    /// <summary>
    /// Must stay below the fields: static initialisers run from top to bottom, so higher up it
    /// would copy colours that aren't set yet.
    /// </summary>
    public static IReadOnlyList<Color> Festive { get; } = [Red, Gold, Blue, Green, Orange, Violet];
}
