/*
 * Draws widgets in a real square window and checks single pixels or whole pictures. The
 * constructor stretches a magenta backdrop behind everything, so a place that no widget covers
 * shows up as that colour. Capture reads the picture back, and At finds a pixel from interface
 * units counted from the centre.
 */
using Cranksprint.Desktop.Windowing;
using Cranksprint.Playtesting.Windows;
using Cranksprint.Resources.HiveUI.Kit;
using Cranksprint.Resources.HiveUI.Loading;
using Cranksprint.Resources.Sprites;
using Cranksprint.Tests.Desktop.Windowing;

namespace Cranksprint.Tests.Desktop.Canvas;

[Collection(nameof(RealWindow))]
public sealed class WidgetRendererTests : IDisposable
{
    private const int Pixels = 448;
    /// <summary>
    /// The window's 448 pixels therefore span 1792 units each way.
    /// </summary>
    private const float UnitsPerPixel = 4f;

    private static readonly Color Backdrop = Color.Hex(0xFF00FF);

    private readonly GameWindow _window;
    private readonly TestWorld _test = new();
    private readonly UIRoot _root;

    public WidgetRendererTests(VirtualScreen screen)
    {
        _window = screen.OpenWindow(new WindowSize(Pixels, Pixels));
        SpriteFiles.AddTo(_test.World.Content);
        _window.Feed(_test.World);
        _root = UIRoot.Create("UI Root");
        _root.Put("Backdrop", new ColorBox { Color = Backdrop }).Stretched();
    }

    public void Dispose()
    {
        _test.Dispose();
        _window.Dispose();
    }

    [Fact]
    public void Sprites_keep_their_borders_and_obey_their_fill_and_their_parents_clip()
    {
        // The card reaches from -800 to 800 across, so the sample at -788 lies three pixels inside
        // its left border.
        _root.Card(1600, 400, y: 600f);
        // A quarter of 400 units fills from -200 up to -100: the sample at -120 is gold and the
        // one at -80 is not.
        var gauge = _root.Patch(1000, 400, color: Theme.Gold);
        (gauge.Fill, gauge.FillAmount) = (SpriteFill.FromBottom, 0.25f);
        var window = _root.Group("Window", 400, 400, y: -600f);
        window.Clips = true;
        // The patch is 1000 wide in a window of 400, so it must be cut off at 200: 190 is green,
        // 210 is backdrop.
        window.Patch(1000, 200, color: Theme.Green).Mirrored();

        var picture = Capture();

        Assert.Equal(Theme.Paper.Pack(), At(picture, -788f, 600f));
        Assert.Equal(Theme.Gold.Pack(), At(picture, 0f, -120f));
        Assert.Equal(Backdrop.Pack(), At(picture, 0f, -80f));
        Assert.Equal((Theme.Green.Pack(), Backdrop.Pack()), (At(picture, 190f, -600f), At(picture, 210f, -600f)));
    }

    [Fact]
    public void The_loading_screen_leaves_no_gap_while_its_scenery_passes()
    {
        LoadingScreen.Build(_root.Owner.Child("LoadingView"));

        for (var i = 0; i < 8; i++)
        {
            _test.Run(0.9f);
            // The bounds are loose, so that backdrop blended a little with scenery counts as a gap
            // too.
            Assert.DoesNotContain(Capture(), pixel => Color.Unpack(pixel) is { R: > 0.6f, G: < 0.45f, B: > 0.65f });
        }
    }

    [Fact]
    public void The_picture_is_the_same_after_the_atlas_has_overflowed_and_started_afresh()
    {
        _root.Button(Theme.Primary, icon: "video").Caption = "CLAIM";
        var before = Capture();

        for (var i = 0; i < 4; i++)
        {
            // Each size is new, so a picture made for an earlier one does not serve again.
            var huge = _root.Image("dot", 8000 + (i * 100), 8000);
            Capture();
            huge.Hidden();
        }

        Assert.Equal(before, Capture());
    }

    /// <summary>
    /// Rows run downwards while y runs up: (-788, 600) is column 224 - 197 = 27 and row 224 - 150 =
    /// 74.
    /// </summary>
    private static uint At(uint[] picture, float x, float y) =>
        picture[((int)((Pixels / 2f) - (y / UnitsPerPixel)) * Pixels) + (int)((Pixels / 2f) + (x / UnitsPerPixel))];

    private uint[] Capture() => _window.Capture(_test.World).Pixels;
}
