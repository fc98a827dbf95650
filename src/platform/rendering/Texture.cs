namespace Cranksprint.Platform.Rendering;

/// <summary>A picture for a material. The host uploads it once, with mipmaps.</summary>
public abstract class Texture(int width, int height)
{
    public int Width { get; } = width;

    public int Height { get; } = height;
}

/// <summary>A generated texture that repeats. It is painted only when a host first draws it.</summary>
/// <param name="paint">The colour at a point of the unit square.</param>
public sealed class PaintedTexture(int width, int height, Func<Vector2, Color> paint) : Texture(width, height)
{
    /// <summary>Packed colours, row by row from the top.</summary>
    public uint[] Paint()
    {
        var pixels = new uint[Width * Height];
        Parallel.For(0, Height, y =>
        {
            for (var x = 0; x < Width; x++)
            {
                pixels[(y * Width) + x] = paint(new Vector2((x + 0.5f) / Width, (y + 0.5f) / Height)).Pack();
            }
        });
        return pixels;
    }
}

/// <summary>One of the sprites, drawn at the given size.</summary>
public sealed class SpriteTexture(string spriteName, int width, int height) : Texture(width, height)
{
    public string SpriteName { get; } = spriteName;
}
