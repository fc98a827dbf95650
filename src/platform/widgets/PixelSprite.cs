using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Cranksprint.Platform.Widgets;

/// <summary>A sprite that code has painted, offered at a sprite's path in place of a drawing.</summary>
public sealed class PixelSprite
{
    // A shop's worth of these is kept for good, and each is mostly clear.
    private readonly byte[] _packed;

    /// <param name="width">In pixels.</param>
    /// <param name="height">In pixels.</param>
    /// <param name="pixels">Row by row from the top; see <see cref="Color.Pack"/>.</param>
    public PixelSprite(int width, int height, uint[] pixels)
    {
        (Width, Height) = (width, height);
        using var packed = new MemoryStream();
        using (var packer = new DeflateStream(packed, CompressionLevel.Fastest))
        {
            packer.Write(MemoryMarshal.AsBytes(pixels.AsSpan()));
        }

        _packed = packed.ToArray();
    }

    public int Width { get; }

    public int Height { get; }

    public uint[] Unpack()
    {
        var pixels = new uint[Width * Height];
        using var unpacker = new DeflateStream(new MemoryStream(_packed), CompressionMode.Decompress);
        unpacker.ReadExactly(MemoryMarshal.AsBytes(pixels.AsSpan()));
        return pixels;
    }
}
