namespace Cranksprint.Resources;

/// <summary>The game's own colours, which the screens, the models and the effects all share.</summary>
public static class Brand
{
    public static readonly Color Ink = Color.Hex(0x1B2447);
    public static readonly Color Gold = Color.Hex(0xFFC500);
    public static readonly Color Green = Color.Hex(0x4CD964);
    public static readonly Color Blue = Color.Hex(0x1FA2FF);
    public static readonly Color Red = Color.Hex(0xFF4F5E);
    public static readonly Color Orange = Color.Hex(0xFF8A2B);
    public static readonly Color Violet = Color.Hex(0xA66BFF);
    public static readonly Color Paper = Color.Hex(0xF5F8FF);
}
