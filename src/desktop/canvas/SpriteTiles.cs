using Cranksprint.Desktop.Sprites;

namespace Cranksprint.Desktop.Canvas;

/// <summary>One sprite, and the sizes at which it is in the atlas.</summary>
internal sealed class SpriteTiles(SpriteArt art, Atlas atlas)
{
    private const float LongestSide = 2560f;

    /// <summary>A sprite asked for in more sizes than this is being resized by a tween, and gets rounded sizes from then on.</summary>
    private const int MostExactSizes = 12;

    private readonly Dictionary<Vector2, Tile> _tiles = [];

    public SpriteArt Art => art;

    public Tile At(Vector2 pixels)
    {
        var size = Limit(pixels);
        if (_tiles.Count >= MostExactSizes && art.Borders is null && !_tiles.ContainsKey(size))
        {
            size = Limit(new Vector2(RoundUp(size.X), RoundUp(size.Y)));
        }

        if (!_tiles.TryGetValue(size, out var tile))
        {
            tile = _tiles[size] = atlas.Add(art.Rasterise((int)size.X, (int)size.Y));
        }

        return tile;
    }

    public void Forget() => _tiles.Clear();

    private static Vector2 Limit(Vector2 pixels) => Vector2.Clamp(Vector2.Round(pixels), Vector2.One, new Vector2(LongestSide));

    private static float RoundUp(float length) => MathF.Pow(2f, MathF.Ceiling(MathF.Log2(length) * 3f) / 3f);
}
