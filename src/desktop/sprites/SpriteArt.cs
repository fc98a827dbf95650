using System.Globalization;
using System.Runtime.InteropServices;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Cranksprint.Desktop.Sprites;

/// <summary>The parts of a nine-slice sprite that do not stretch, in the units of its drawing.</summary>
public readonly record struct Borders(float Left, float Top, float Right, float Bottom);

/// <summary>
/// A sprite's drawing. The name "button#4CD964" means the sprite "button" with that colour as its <c>currentColor</c>,
/// which is otherwise white. <c>data-slice="left top right bottom"</c> on the root element makes it a nine-slice.
/// </summary>
public sealed class SpriteArt : IDisposable
{
    private const string MissingMark =
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"><path d="M0 0h8v8H0z" fill="#F0F"/></svg>""";

    /// <summary>The SVG library keeps tables of its own, and does not promise that two threads may fill them.</summary>
    private static readonly Lock Reading = new();

    private readonly IDisposable _source;
    private readonly SKPicture _drawing;

    private SpriteArt(string svg)
    {
        var source = new SKSvg();
        _source = source;
        lock (Reading)
        {
            _drawing = source.FromSvg(svg) ?? throw new InvalidDataException("A sprite holds no drawing.");
        }

        Size = new Vector2(_drawing.CullRect.Width, _drawing.CullRect.Height);
        Borders = ReadBorders(svg);
    }

    private SpriteArt(PixelSprite sprite)
    {
        Size = new Vector2(sprite.Width, sprite.Height);
        var format = new SKImageInfo(sprite.Width, sprite.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var image = SKImage.FromPixelCopy(format, MemoryMarshal.AsBytes(sprite.Unpack().AsSpan()));
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(format.Rect).DrawImage(image, 0f, 0f, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        _source = _drawing = recorder.EndRecording();
    }

    public Vector2 Size { get; }

    public Borders? Borders { get; }

    /// <summary>A sprite that does not exist is logged, and drawn as a magenta square.</summary>
    public static SpriteArt Load(Content content, string name)
    {
        var mark = name.IndexOf('#');
        var (file, color) = mark < 0 ? (name, "#FFFFFF") : (name[..mark], name[mark..]);
        if (content.Load<PixelSprite>(Sprite.PathOf(file)) is { } painted)
        {
            return new SpriteArt(painted);
        }

        var svg = content.Load<string>(Sprite.PathOf(file));
        if (svg is null)
        {
            Log.Error($"There is no sprite \"{file}\".");
        }

        return new SpriteArt((svg ?? MissingMark).Replace("currentColor", color));
    }

    /// <summary>The SVG library takes a while to read its first drawing; this lets it do so on another thread.</summary>
    public static void WarmUp() => new SpriteArt(MissingMark).Dispose();

    public Picture Rasterise(int width, int height) => Picture.Draw(width, height, canvas =>
    {
        canvas.Scale(width / Size.X, height / Size.Y);
        canvas.DrawPicture(_drawing);
    });

    public void Dispose() => _source.Dispose();

    private static Borders? ReadBorders(string svg)
    {
        using var reader = XmlReader.Create(new StringReader(svg));
        reader.MoveToContent();
        var numbers = reader.GetAttribute("data-slice")?.Split(' ').Select(part => float.Parse(part, CultureInfo.InvariantCulture));
        return numbers?.ToArray() switch
        {
            null => null,
            [var all] => new Borders(all, all, all, all),
            [var left, var top, var right, var bottom] => new Borders(left, top, right, bottom),
            _ => throw new InvalidDataException("A sprite's data-slice must hold one number or four."),
        };
    }
}
