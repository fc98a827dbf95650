/*
 * Draws the app_icon sprite at 128 by 128 pixels and makes it the window's icon, or does nothing
 * when the content has no such sprite.
 */
using Cranksprint.Desktop.Sprites;
using Raylib_cs;

namespace Cranksprint.Desktop.Windowing;

/// <summary>The picture in the title bar and the task bar.</summary>
internal static class WindowIcon
{
    private const string SpriteName = "app_icon";
    private const int Size = 128;

    public static unsafe void Set(Content content)
    {
        if (content.Load<string>(Sprite.PathOf(SpriteName)) is null)
        {
            return;
        }

        using var art = SpriteArt.Load(content, SpriteName);
        // The pointer is good only inside this block, so SetWindowIcon has to be called here.
        fixed (uint* pixels = art.Rasterise(Size, Size).StraightPixels())
        {
            const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;
            Raylib.SetWindowIcon(new Image { Data = pixels, Width = Size, Height = Size, Mipmaps = 1, Format = Format });
        }
    }
}
