using System.Runtime.InteropServices;
using Cranksprint.Desktop.Sprites;
using Raylib_cs;

namespace Cranksprint.Desktop.Canvas;

/// <summary>Where a picture went. <paramref name="Area"/> is in texture coordinates, from its top left to its bottom right.</summary>
internal readonly record struct Tile(uint Texture, Rect Area, Vector2 Size);

/// <summary>Packs small pictures onto shared textures, in rows, so that a whole screen takes a few draw calls.</summary>
internal sealed class Atlas : NativeOwner
{
    private const int PageSize = 1024;
    private const int LargestShared = PageSize / 2;

    /// <summary>Keeps smoothing from reading a neighbour.</summary>
    private const int Gap = 2;

    private readonly List<Texture2D> _textures = [];
    private readonly List<Row> _rows = [];
    private Texture2D _page;
    private int _pageFilled = PageSize;

    /// <summary>The pixels of all its textures.</summary>
    public long Pixels { get; private set; }

    public Tile Add(Picture picture)
    {
        ThrowIfDisposed();
        var size = new Vector2(picture.Width, picture.Height);
        if (picture.Width > LargestShared || picture.Height > LargestShared)
        {
            return new Tile(NewTexture(picture).Id, new Rect(Vector2.Zero, Vector2.One), size);
        }

        var row = RowFor(picture.Width, picture.Height);
        var corner = new Vector2(row.Filled, row.Top);
        row.Filled += picture.Width + Gap;
        Raylib.UpdateTextureRec(row.Page, new Rectangle(corner, size), picture.Pixels);
        return new Tile(row.Page.Id, new Rect(corner / PageSize, (corner + size) / PageSize), size);
    }

    /// <summary>Frees every texture; all tiles become invalid.</summary>
    public void Clear()
    {
        ThrowIfDisposed();
        Free();
    }

    protected override void Release() => Free();

    private void Free()
    {
        _textures.ForEach(Raylib.UnloadTexture);
        _textures.Clear();
        _rows.Clear();
        (_pageFilled, Pixels) = (PageSize, 0);
    }

    private Row RowFor(int width, int height)
    {
        foreach (var candidate in _rows)
        {
            if (candidate.Height >= height && candidate.Height <= (height * 3 / 2) + 8 && candidate.Filled + width + Gap <= PageSize)
            {
                return candidate;
            }
        }

        var rowHeight = (height + 7) / 8 * 8;
        if (_pageFilled + rowHeight + Gap > PageSize)
        {
            (_page, _pageFilled) = (NewPage(), Gap);
        }

        _rows.Add(new Row(_page, _pageFilled, rowHeight));
        _pageFilled += rowHeight + Gap;
        return _rows[^1];
    }

    private unsafe Texture2D NewPage()
    {
        // Pages are added in the middle of play, where an array of this size would set off a full collection.
        var blank = NativeMemory.AllocZeroed(PageSize * PageSize, sizeof(uint));
        var page = NewTexture(blank, PageSize, PageSize);
        NativeMemory.Free(blank);
        return page;
    }

    private unsafe Texture2D NewTexture(Picture picture)
    {
        fixed (uint* pixels = picture.Pixels)
        {
            return NewTexture(pixels, picture.Width, picture.Height);
        }
    }

    private unsafe Texture2D NewTexture(void* pixels, int width, int height)
    {
        var image = new Image { Data = pixels, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        _textures.Add(texture);
        Pixels += width * height;
        return texture;
    }

    private sealed record Row(Texture2D Page, int Top, int Height)
    {
        public int Filled { get; set; } = Gap;
    }
}
