using System.Runtime.InteropServices;
using Raylib_cs;

namespace Cranksprint.Desktop.Graphics;

/// <summary>A mipmapped picture in the graphics driver's hands.</summary>
internal sealed unsafe class GpuTexture : NativeOwner
{
    private readonly uint _id;

    /// <param name="pixels">Row by row from the top, with alpha multiplied in, so that clear texels never tint their neighbours.</param>
    public GpuTexture(int width, int height, uint[] pixels, bool repeats)
    {
        (Width, Height, Kind) = (width, height, TextureKind.Of(width, height, repeats));
        var levels = (uint*)NativeMemory.Alloc((nuint)Mipmaps.MostPixels(width, height), sizeof(uint));
        var room = new Span<uint>(levels, Mipmaps.MostPixels(width, height));
        pixels.CopyTo(room);
        _id = Rlgl.LoadTexture(levels, width, height, PixelFormat.UncompressedR8G8B8A8, Mipmaps.Append(room, width, height));
        NativeMemory.Free(levels);
        DriverState.Forget();

        // What repeats is mostly the ground: half the picture, and too even to show where one level gives way to the next.
        var filter = repeats && OpenGl.IsSoftware ? Rlgl.TEXTURE_FILTER_LINEAR_MIP_NEAREST : Rlgl.TEXTURE_FILTER_MIP_LINEAR;
        Configure(_id, filter, repeats ? Rlgl.TEXTURE_WRAP_REPEAT : Rlgl.TEXTURE_WRAP_CLAMP);
    }

    public int Width { get; }

    public int Height { get; }

    public TextureKind Kind { get; }

    public static void Configure(uint id, int shrinkFilter, int wrap)
    {
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MIN_FILTER, shrinkFilter);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_S, wrap);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_T, wrap);
    }

    public void Bind()
    {
        ThrowIfDisposed();
        Rlgl.EnableTexture(_id);
        DriverState.Count(DriverCall.Texture);
    }

    protected override void Release() => Rlgl.UnloadTexture(_id);
}

/// <summary>
/// What a software renderer tells textures apart by when it compiles a shader for them: whether they repeat, and whether
/// each side is a power of two.
/// </summary>
internal readonly record struct TextureKind(bool Repeats, bool IsWidthPowerOfTwo, bool IsHeightPowerOfTwo)
{
    public static TextureKind Of(int width, int height, bool repeats) =>
        new(repeats, BitOperations.IsPow2(width), BitOperations.IsPow2(height));
}
