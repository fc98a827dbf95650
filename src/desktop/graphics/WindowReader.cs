using Cranksprint.Desktop.Sprites;
using Raylib_cs;

namespace Cranksprint.Desktop.Graphics;

/// <summary>Reads back what has been drawn.</summary>
internal static unsafe class WindowReader
{
    private const uint Opaque = 0xFF000000;

    /// <summary>Goes by way of a texture: read directly, the software renderer gives one sample a pixel, with jagged edges.</summary>
    public static Picture Read(int width, int height)
    {
        var texture = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        Rlgl.EnableTexture(texture);
        OpenGl.CopyWindowToTexture(width, height);
        var bottomUp = (uint*)Rlgl.ReadTexturePixels(texture, width, height, PixelFormat.UncompressedR8G8B8A8);
        var pixels = new uint[width * height];
        for (var i = 0; i < pixels.Length; i++)
        {
            pixels[i] = bottomUp[((height - 1 - (i / width)) * width) + (i % width)] | Opaque;
        }

        Raylib.MemFree(bottomUp);
        Rlgl.UnloadTexture(texture);
        return new Picture(width, height, pixels);
    }
}
