/*
 * Checks the basic view parts on widgets under one UI root: the button, the anchoring, the fader
 * and the countdown text. Input goes through the pointer of the test world, and time is run on by
 * hand so that scales and fades can be read midway.
 */
using Cranksprint.Gameplay.Shell.Views;

namespace Cranksprint.Tests.Gameplay.Shell.Views;

public sealed class ViewKitTests : IDisposable
{
    private readonly TestWorld _test = new();
    /// <summary>
    /// Field initializers run in the order they are written, so the test world exists before the
    /// root is created.
    /// </summary>
    private readonly UIRoot _root = UIRoot.Create("UI Root");

    [Fact]
    public void A_tap_is_down_up_and_click_with_a_shrink_and_a_disabled_button_is_dim_and_deaf()
    {
        var button = OnWidget(new UIButtonTrigger());
        var heard = new List<string>();
        button.EventDown += () => heard.Add("down");
        button.EventUp += () => heard.Add("up");
        button.EventClick += () => heard.Add("click");

        Assert.Equal(0.9f, ScaleWhilePressed(button));
        Assert.Equal(1f, button.Scale);
        button.IsDisabled = true;
        Assert.Equal(1f, ScaleWhilePressed(button));

        // The list spans both presses. Three entries mean that the press on the disabled button
        // added none.
        Assert.Equal(["down", "up", "click"], heard);
        Assert.Equal(0.5f, button.Alpha);
    }

    [Fact]
    public void An_anchored_view_follows_the_screen_in_whole_units_even_while_hidden()
    {
        var view = OnWidget(new UIElement());
        view.SetAnchor(_root.Owner, aLeft: 2.5f, aTop: 10f, aRight: 3.5f, aBottom: -10f);
        view.Active = false;

        _test.World.Screen.Fit(828, 1792);
        _test.RunFrames();

        // With screen edges at -414 and 414 the offsets give -411.5 and 417.5. Rounding these to
        // -412 and 418 makes the width 830 and the centre 3, where the unrounded width would be
        // 829. The height is 1792 + 10 + 10.
        Assert.Equal((830, 1812, 3f), (view.Width, view.Height, view.X));
    }

    [Fact]
    public void A_fade_in_starts_from_nothing_and_calls_off_the_fade_out_that_would_hide_the_widget()
    {
        var fader = new Fader(OnWidget(new UIElement()).Widget);
        fader.Show(false);
        _test.Run(0.1f);

        fader.Show(true);
        // The fade-in starts at zero at once, not at the alpha that the broken-off fade-out had
        // reached.
        Assert.Equal(0f, fader.Widget.Alpha);
        _test.Run(0.5f);

        Assert.True(fader.Widget is { Alpha: 1f, Owner.IsActive: true });
    }

    /// <summary>
    /// A zero is dropped only while no larger unit stands before it, so 2, 0, 9 keeps its "0m".
    /// </summary>
    [Theory]
    [InlineData(2, 5, 9, "2h 5m 9s")]
    [InlineData(2, 0, 9, "2h 0m 9s")]
    [InlineData(0, 5, 9, "5m 9s")]
    [InlineData(0, 0, 9, "9s")]
    public void A_countdown_drops_only_its_leading_zeros(int hours, int minutes, int seconds, string expected) =>
        Assert.Equal(expected, new Countdown().Format(hours, minutes, seconds));

    public void Dispose() => _test.Dispose();

    private T OnWidget<T>(T component)
        where T : Component => _root.Owner.Child("Widget").Add<Widget>().Owner.Add(component);

    private float ScaleWhilePressed(UIButtonTrigger button)
    {
        _test.World.Input.MovePointer(button.Widget.PointerCenter);
        _test.World.Input.PressPointer();
        _test.Run(0.2f);
        // The scale is read before the release, after 0.2 seconds for the shrink; the 0.3 seconds
        // that follow let the button grow back for the caller's next check.
        var scale = button.Scale;
        _test.World.Input.ReleasePointer();
        _test.Run(0.3f);
        return scale;
    }
}
