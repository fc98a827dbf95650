/*
 * Draws a world's shown widgets in the order they come: sprites and labels through painters that
 * share one atlas, colour boxes straight through the brush, and models through a callback. Draw
 * first makes room in the atlas, then keeps one flat drawing state for the whole loop, left only
 * around a model. Widget coordinates have their origin in the middle with Y up, and a single
 * matrix takes them to window pixels.
 */
using Raylib_cs;

namespace Cranksprint.Desktop.Canvas;

/// <summary>Draws a world's widgets over whatever is in the window.</summary>
public sealed class WidgetRenderer : IDisposable
{
    /// <summary>The atlas starts afresh once it holds more than this many pixels, plus some screenfuls.</summary>
    private const long AtlasBudget = 6 << 20;
    private const int BudgetScreens = 8;

    private readonly Atlas _atlas = new();
    private readonly SpritePainter _sprites;
    private readonly LabelPainter _labels;
    private readonly Action<ShownWidget> _drawModel;
    private float _paintedHeight;

    /// <param name="drawModel">Draws a <see cref="ModelWidget"/>. It finds the clip set, and leaves Raylib's 2D state behind.</param>
    public WidgetRenderer(Action<ShownWidget> drawModel)
    {
        _drawModel = drawModel;
        _sprites = new SpritePainter(_atlas);
        _labels = new LabelPainter(_atlas, _sprites);
    }

    /// <param name="world">The current world.</param>
    /// <param name="viewport">The pixels that the logical screen covers, from the top left of the window.</param>
    public void Draw(World world, Rectangle viewport)
    {
        MakeRoom(viewport);
        var scale = viewport.Height / world.Screen.Height;
        // The flip and scale come first, then the move to the viewport's middle. With 800 units
        // over 1600 pixels the scale is 2, and Y 400 becomes -800 + 800 = 0, the viewport's top.
        var toPixels = Matrix3x2.CreateScale(scale, -scale) * Matrix3x2.CreateTranslation(viewport.Position + (viewport.Size / 2f));
        var screen = new Rect(-viewport.Size / scale / 2f, viewport.Size / scale / 2f);
        Rect? clipInForce = null;
        BeginFlat();
        foreach (var shown in world.Widgets.Shown())
        {
            var clip = shown.Clip.Intersect(screen);
            if (!IsSeen(shown.Widget, clip))
            {
                continue;
            }

            // Setting a scissor flushes Raylib's batch, so neighbours with the same clip share
            // one. The initial null makes the first widget seen set its own.
            if (clip != clipInForce)
            {
                Clip(clip, toPixels);
                clipInForce = clip;
            }

            Draw(shown, new Brush(shown, toPixels));
        }

        Raylib.EndScissorMode();
        EndFlat();
    }

    public void Dispose()
    {
        _labels.Dispose();
        _sprites.Dispose();
        _atlas.Dispose();
    }

    // A model may reach beyond its widget's rectangle.
    private static bool IsSeen(Widget widget, Rect clip) => widget switch
    {
        ModelWidget => !clip.IsEmpty,
        Sprite or Label or ColorBox => !clip.Intersect(widget.ScreenRect).IsEmpty,
        _ => false,
    };

    private static void Clip(Rect clip, Matrix3x2 toPixels)
    {
        // The flip makes clip.Min the bottom left in pixels, so the top comes from b. Rounding
        // edges instead of sizes lets adjoining clips meet without a gap.
        var (a, b) = (Vector2.Round(Vector2.Transform(clip.Min, toPixels)), Vector2.Round(Vector2.Transform(clip.Max, toPixels)));
        Raylib.BeginScissorMode((int)a.X, (int)b.Y, (int)(b.X - a.X), (int)(a.Y - b.Y));
    }

    // A mirrored sprite shows its back.
    private static void BeginFlat()
    {
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();
    }

    private static void EndFlat()
    {
        Rlgl.SetTexture(0);
        Raylib.EndBlendMode();
        Rlgl.EnableBackfaceCulling();
    }

    private void Draw(in ShownWidget shown, in Brush brush)
    {
        switch (shown.Widget)
        {
            case Sprite sprite:
                _sprites.Draw(sprite, brush);
                break;
            case Label label:
                _labels.Draw(label, brush);
                break;
            case ColorBox box:
                var place = new Rect(brush.Snap(box.LocalRect.Min), brush.Snap(box.LocalRect.Max));
                // Raylib's default texture is a single white pixel, so an empty area will do and
                // only the colours show.
                brush.Draw(Rlgl.GetTextureIdDefault(), default, place, box.Color, box.BottomColor ?? box.Color);
                break;
            case ModelWidget:
                // The model is drawn with normal blending and culling, and the flat state is set
                // again for the widgets after it. The scissor stays in force throughout.
                EndFlat();
                _drawModel(shown);
                BeginFlat();
                break;
        }
    }

    private void MakeRoom(Rectangle viewport)
    {
        // A new height changes the scale, and with it the sizes pictures are painted at. For 1000
        // by 2000 pixels the limit is about 6.3 + 16 = 22.3 million. This runs before the loop
        // because quads waiting in the batch would otherwise refer to freed textures.
        if (viewport.Height != _paintedHeight || _atlas.Pixels > AtlasBudget + (BudgetScreens * viewport.Width * viewport.Height))
        {
            _paintedHeight = viewport.Height;
            _atlas.Clear();
            _sprites.ForgetTiles();
            _labels.ForgetTiles();
        }
    }
}
