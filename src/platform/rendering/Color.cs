using System.Globalization;

namespace Cranksprint.Platform.Rendering;

/// <summary>A colour as it is seen on the screen (sRGB), each channel from 0 to 1, alpha not multiplied in.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1f, 1f, 1f);

    public static Color Black => new(0f, 0f, 0f);

    public static Color Clear => default;

    public Vector3 Rgb => new(R, G, B);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1f) =>
        new(((rgb >> 16) & 255) / 255f, ((rgb >> 8) & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>Reads "RRGGBB" or "RRGGBBAA", with or without a leading "#".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        text = text.TrimStart('#');
        var isValid = uint.TryParse(text, NumberStyles.AllowHexSpecifier, null, out var value) && text.Length is 6 or 8;
        color = !isValid ? default : text.Length == 6 ? Hex(value) : Hex(value >> 8, (value & 255) / 255f);
        return isValid;
    }

    /// <summary>Blends with the fraction held to [0, 1].</summary>
    public static Color Lerp(Color from, Color to, float fraction) => new(
        Scalar.Lerp(from.R, to.R, fraction),
        Scalar.Lerp(from.G, to.G, fraction),
        Scalar.Lerp(from.B, to.B, fraction),
        Scalar.Lerp(from.A, to.A, fraction));

    /// <summary>Darker below 1, brighter above.</summary>
    public Color Shade(float factor) => new(Math.Min(R * factor, 1f), Math.Min(G * factor, 1f), Math.Min(B * factor, 1f), A);

    /// <summary>Four bytes in memory order red, green, blue, alpha.</summary>
    public uint Pack() => ToByte(R) | (ToByte(G) << 8) | (ToByte(B) << 16) | (ToByte(A) << 24);

    public static Color Unpack(uint packed) =>
        new((packed & 255) / 255f, ((packed >> 8) & 255) / 255f, ((packed >> 16) & 255) / 255f, (packed >> 24) / 255f);

    /// <summary>"RRGGBB".</summary>
    public string ToHex() => $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}";

    private static uint ToByte(float channel) => (uint)((Scalar.Clamp01(channel) * 255f) + 0.5f);
}
