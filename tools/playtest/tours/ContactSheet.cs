using Cranksprint.Desktop.Sprites;

namespace Cranksprint.Playtesting.Tours;

/// <summary>Many small pictures in one, to be compared at a glance.</summary>
public sealed class ContactSheet(int columns)
{
    private readonly List<Picture> _cells = [];

    /// <summary>Adds a band of a picture, between two shares of its height from the top. All cells must come out the same size.</summary>
    public void Add(Picture picture, float from, float to)
    {
        var (top, bottom) = ((int)(picture.Height * from), (int)(picture.Height * to));
        _cells.Add(new Picture(picture.Width, bottom - top, picture.Pixels[(top * picture.Width)..(bottom * picture.Width)]));
    }

    public void Save(string path)
    {
        var (width, height) = (_cells[0].Width, _cells[0].Height);
        var rows = (_cells.Count + columns - 1) / columns;
        var pixels = new uint[width * columns * height * rows];
        for (var i = 0; i < _cells.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            for (var y = 0; y < height; y++)
            {
                Array.Copy(_cells[i].Pixels, y * width, pixels, ((((row * height) + y) * columns) + column) * width, width);
            }
        }

        new Picture(width * columns, height * rows, pixels).SavePng(path);
    }
}
