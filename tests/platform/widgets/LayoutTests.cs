/*
 * Checks how widgets are placed by their anchors and in what order they are shown. Widgets hang
 * below one UIRoot, and expected positions count from the centre of the parent.
 */
namespace Cranksprint.Tests.Platform.Widgets;

public sealed class LayoutTests : IDisposable
{
    private readonly TestWorld _test = new();
    private readonly UIRoot _root = UIRoot.Create("UI Root");

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// The root is 1792 high and as wide as the window's shape asks, but at least 828: 1792 * 1280
    /// / 720 gives 3186, while 200 by 900 would give 398.
    /// </summary>
    [Theory]
    [InlineData(414, 896, 828)]
    [InlineData(1280, 720, 3186)]
    [InlineData(200, 900, 828)]
    public void Anchors_follow_the_window_through_every_level_even_while_hidden_or_shrunk(int windowWidth, int windowHeight, int width)
    {
        var view = Add(_root, new Widget { AnchorX = Anchor.Stretch(-10f, -10f), AnchorY = Anchor.Stretch(-10f, -10f) });
        var corner = Add(view, new Widget { AnchorX = Anchor.Pin(1f, -110f), AnchorY = Anchor.Pin(0f, 60f) });
        view.Transform.LocalScale = new Vector3(0.3f);
        view.Owner.SetActive(false);

        _test.World.Screen.Fit(windowWidth, windowHeight);
        _test.RunFrames();

        Assert.Equal((width + 20, 1812, 100), (view.Width, view.Height, corner.Width));
        // The view reaches 10 beyond the root on each side, so its right edge is at width / 2 +
        // 10, less 110; its bottom is at -906, plus 60.
        Assert.Equal(new Vector3((width / 2f) - 100f, -846f, 0f), corner.Transform.LocalPosition);
    }

    [Fact]
    public void A_stretched_widget_keeps_its_edges_wherever_its_pivot_is()
    {
        var frame = Add(_root, new Widget { Width = 400, Height = 200 });

        var bar = Add(frame, new Widget { Pivot = Vector2.Zero, AnchorX = Anchor.Stretch(20f, 80f), AnchorY = Anchor.Stretch() });

        // The frame spans -200 to 200, so margins of 20 and 80 leave -180 to 120.
        Assert.Equal(new Rect(new Vector2(-180f, -100f), new Vector2(120f, 100f)), bar.ScreenRect);
    }

    [Fact]
    public void Widgets_are_shown_by_depth_then_in_tree_order_with_the_alpha_and_clip_of_their_parents()
    {
        var popup = Add(_root, new Widget { Depth = 10, Alpha = 0.5f, Clips = true });
        var inside = Add(popup, new Widget { Alpha = 0.5f });
        var first = Add(_root, new Widget());
        var second = Add(_root, new Widget());
        Add(Add(_root, new Widget { Alpha = 0f }), new Widget());

        var shown = _test.World.Widgets.Shown();

        // The popup was added first but its depth puts it last, and its child follows it without a
        // depth of its own. A parent with no alpha hides its child too.
        Assert.Equal([_root, first, second, popup, inside], shown.Select(entry => entry.Widget));
        Assert.Equal((0.25f, popup.ScreenRect), (shown[^1].Alpha, shown[^1].Clip));
    }

    private static Widget Add(Widget parent, Widget child) => parent.Owner.Child("Widget").Add(child);
}
