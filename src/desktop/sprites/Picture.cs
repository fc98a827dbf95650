using System.Runtime.InteropServices;
using SkiaSharp;

namespace Cranksprint.Desktop.Sprites;

/// <summary>Pixels row by row from the top, in memory order red, green, blue, alpha, with the alpha multiplied in.</summary>
public sealed record Picture(int Width, int Height, uint[] Pixels)
{
    public static unsafe Picture Draw(int width, int height, Action<SKCanvas> draw)
    {
        var pixels = new uint[width * height];
        fixed (uint* first = pixels)
        {
            var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(format, (nint)first, format.RowBytes);
            draw(surface.Canvas);
        }

        return new Picture(width, height, pixels);
    }

    /// <summary>Takes over pixels whose alpha is not yet multiplied in.</summary>
    public static Picture FromStraight(int width, int height, uint[] pixels)
    {
        foreach (ref var pixel in pixels.AsSpan())
        {
            var color = Color.Unpack(pixel);
            pixel = color.Shade(color.A).Pack();
        }

        return new Picture(width, height, pixels);
    }

    /// <summary>The file is opaque, whatever the alpha.</summary>
    public void SavePng(string path)
    {
        var format = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(format, MemoryMarshal.AsBytes(Pixels.AsSpan()));
        using var png = image.Encode(SKEncodedImageFormat.Png, quality: 100);
        File.WriteAllBytes(path, png.AsSpan());
    }

    /// <summary>A copy of the pixels with the alpha divided out again.</summary>
    public uint[] StraightPixels() => Array.ConvertAll(
        Pixels, pixel => Color.Unpack(pixel) is { A: > 0f } color ? color.Shade(1f / color.A).Pack() : 0u);
}
