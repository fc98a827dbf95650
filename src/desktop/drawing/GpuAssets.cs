using System.Buffers;
using Cranksprint.Desktop.Graphics;
using Cranksprint.Desktop.Sprites;
using Cranksprint.Desktop.Text;

namespace Cranksprint.Desktop.Drawing;

/// <summary>The meshes and textures that are being drawn. What is no longer drawn is freed, so memory stays level.</summary>
internal sealed class GpuAssets : IDisposable
{
    private const int MeshSweepFrames = 120;

    /// <summary>Textures are slow to paint again, so they are kept for longer than a race.</summary>
    private const int TextureSweepFrames = 7200;

    private const int SpritePixels = 128;
    private const int SmallFontPixels = 32;
    private const int LargeFontPixels = 112;
    private const float LargeTextMetres = 0.6f;
    private const float OutlineShare = 0.11f;

    /// <summary>Something longer and thinner than this, like a spoke, would cast only a flicker of specks.</summary>
    private const float SliverLength = 0.12f;
    private const float SliverWidth = 0.011f;

    /// <summary>The most indices that one sifted draw may stream; larger meshes keep an index buffer of their own.</summary>
    private const int MostSiftedIndices = 1 << 20;

    private readonly GpuCache<Mesh, GpuMesh> _meshes;
    private readonly GpuCache<Mesh, GpuMesh> _casters;
    private readonly GpuCache<Texture, GpuTexture> _textures = new(Upload);
    private readonly GpuCache<string, GpuTexture> _sprites = new(name => UploadSprite(name, SpritePixels, SpritePixels));
    private readonly GpuCache<Lettering, GpuTexture> _texts = new(Upload);
    private readonly MappedStream<ushort>? _sifted;
    private int _frame;

    public GpuAssets()
    {
        var isSoftware = OpenGl.IsSoftware;
        _sifted = isSoftware ? MappedStream<ushort>.TryOpen(MostSiftedIndices) : null;
        Draws = _sifted is null ? null : MultiDraw.TryFind();
        _meshes = new GpuCache<Mesh, GpuMesh>(mesh => GpuMesh.Upload(mesh, mesh.Indices, isSoftware, _sifted));
        _casters = new GpuCache<Mesh, GpuMesh>(mesh => UploadWithoutSlivers(mesh, isSoftware, _sifted));
    }

    /// <summary>Of meshes, textures and name tags, so far.</summary>
    public Uploads Uploads => _meshes.Uploads + _casters.Uploads + _textures.Uploads + _sprites.Uploads + _texts.Uploads;

    /// <summary>Where many draws of one mesh can be made in one call: only where the sifted indices are streamed, which is where it pays.</summary>
    public MultiDraw? Draws { get; }

    public GpuMesh Of(Mesh mesh) => _meshes[mesh];

    public GpuMesh CasterOf(Mesh mesh) => _casters[mesh];

    public GpuTexture? Of(Texture? texture) => texture is null ? null : _textures[texture];

    public GpuTexture OfSprite(string name) => _sprites[name];

    public (GpuTexture Texture, int FontPixels) Of(TextMesh text)
    {
        var pixels = text.Size < LargeTextMetres ? SmallFontPixels : LargeFontPixels;
        return (_texts[new Lettering(text.Text, pixels, text.Color with { A = 1f }, text.Outline)], pixels);
    }

    public void BeginFrame()
    {
        if (++_frame % MeshSweepFrames == 0)
        {
            _meshes.Sweep();
            _casters.Sweep();
        }

        if (_frame % TextureSweepFrames == 0)
        {
            SweepTextures();
        }
    }

    /// <summary>All meshes go: those that are still wanted are quickly uploaded again.</summary>
    public void ReleaseUnused()
    {
        _frame = 0;
        _meshes.Clear();
        _casters.Clear();
        SweepTextures();
    }

    public void Dispose()
    {
        _meshes.Dispose();
        _casters.Dispose();
        _texts.Dispose();
        _textures.Dispose();
        _sprites.Dispose();
        _sifted?.Dispose();
    }

    private void SweepTextures()
    {
        _texts.Sweep();
        _textures.Sweep();
        _sprites.Sweep();
    }

    private static GpuMesh UploadWithoutSlivers(Mesh mesh, bool isSifted, MappedStream<ushort>? stream)
    {
        var kept = ArrayPool<ushort>.Shared.Rent(mesh.Indices.Length);
        var count = 0;
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var corners = mesh.Indices.Slice(i, 3);
            var (a, b, c) = (mesh.Positions[corners[0]], mesh.Positions[corners[1]], mesh.Positions[corners[2]]);
            var length = Math.Max(Vector3.Distance(a, b), Math.Max(Vector3.Distance(b, c), Vector3.Distance(c, a)));
            if (length < SliverLength || Vector3.Cross(b - a, c - a).Length() > length * SliverWidth)
            {
                corners.CopyTo(kept.AsSpan(count));
                count += 3;
            }
        }

        var uploaded = GpuMesh.Upload(mesh, kept.AsSpan(0, count), isSifted, stream);
        ArrayPool<ushort>.Shared.Return(kept);
        return uploaded;
    }

    private static GpuTexture Upload(Texture texture) => texture switch
    {
        SpriteTexture sprite => UploadSprite(sprite.SpriteName, sprite.Width, sprite.Height),
        PaintedTexture painted => Upload(Picture.FromStraight(painted.Width, painted.Height, painted.Paint()), repeats: true),
        _ => throw new NotSupportedException($"There is no way to draw a {texture.GetType().Name}."),
    };

    private static GpuTexture Upload(Lettering text)
    {
        var outlineWidth = text.Outline.A > 0f ? text.Pixels * OutlineShare : 0f;
        return Upload(TextPainter.Paint(text.Text, text.Pixels, text.Color, text.Outline, outlineWidth, World.Current.Screen.LanguageTag));
    }

    private static GpuTexture UploadSprite(string name, int width, int height)
    {
        using var art = SpriteArt.Load(World.Current.Content, name);
        return Upload(art.Rasterise(width, height));
    }

    private static GpuTexture Upload(Picture picture, bool repeats = false) => new(picture.Width, picture.Height, picture.Pixels, repeats);

    private readonly record struct Lettering(string Text, int Pixels, Color Color, Color Outline);
}
