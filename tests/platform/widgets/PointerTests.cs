/*
 * Sends scripted pointer input to a small panel with one button and checks which messages reach
 * the button. The constructor hangs a Listener on the button, and that component appends a word
 * for each hover, press and click it is told of. A test first arranges the widgets, then calls
 * Drag, then compares the collected words, whose order matters wherever the whole list is
 * compared.
 */
namespace Cranksprint.Tests.Platform.Widgets;

public sealed class PointerTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in textual order, so the TestWorld exists before the panel below is
    /// created.
    /// </summary>
    private readonly TestWorld _test = new();
    private readonly Widget _panel = UIRoot.Create("UI Root").Owner.Child("Panel").Add(new Widget { Width = 400, Height = 400 });
    private readonly Widget _button;
    private readonly Listener _heard = new();

    public PointerTests()
    {
        _button = _panel.Owner.Child("Button", new Vector3(300f, 0f, 0f)).Add(new Widget { TakesPointer = true });
        _button.Owner.Add(_heard);
    }

    private InputState Input => _test.World.Input;

    public void Dispose() => _test.Dispose();

    [Fact]
    public void A_click_quicker_than_a_frame_is_a_press_a_release_and_a_click()
    {
        Drag(_button.PointerCenter, _button.PointerCenter);

        Assert.Equal(["over", "down", "up", "click"], _heard.Messages);
    }

    [Fact]
    public void A_press_that_slides_off_is_released_but_clicks_nothing()
    {
        Drag(_button.PointerCenter, _button.PointerCenter + new Vector2(0f, 60f));

        Assert.Equal(["over", "down", "out", "up"], _heard.Messages);
    }

    [Fact]
    public void A_click_in_the_bar_of_a_letterboxed_window_misses_a_button_that_has_slid_off_the_screen()
    {
        // The button's own centre is pressed, yet not even "over" may arrive, because the move of
        // 1000 has taken that point off the screen.
        _button.Transform.LocalPosition = new Vector3(0f, 1000f, 0f);

        Drag(_button.PointerCenter, _button.PointerCenter);

        Assert.Empty(_heard.Messages);
    }

    [Theory]
    [InlineData("faded")]
    [InlineData("hidden")]
    [InlineData("clipped")]
    [InlineData("inert")]
    [InlineData("covered")]
    public void The_pointer_does_not_reach_a_button_whose_panel_is(string state)
    {
        // One state spoils a single property and leaves the rest letting the pointer through:
        // "inert" gives Alpha 1, an active owner, no clipping and IsInteractive false.
        _panel.Alpha = state == "faded" ? 0f : 1f;
        _panel.Owner.SetActive(state != "hidden");
        _panel.Clips = state == "clipped";
        _panel.IsInteractive = state != "inert";
        // The cover is present in all five cases; it takes the pointer just in "covered".
        _panel.Owner.Child("Cover").Add(new Widget { Width = 2000, TakesPointer = state == "covered" });

        Drag(_button.PointerCenter, _button.PointerCenter);

        Assert.Empty(_heard.Messages);
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_no_further_than_its_end_and_clicks_no_item()
    {
        var list = _panel.Owner.Child("List").Add(new ScrollPanel { Width = 800, Height = 400 });
        list.Content = list.Owner.Child("Content").Add(new Widget { Width = 800, Height = 700 });
        _button.Transform.SetParent(list.Content.Transform, keepWorldPose: false);
        _test.RunFrames();

        Drag(_button.PointerCenter, _button.PointerCenter + new Vector2(0f, 40f));
        Assert.Equal(40f, list.Offset);
        Assert.DoesNotContain("click", _heard.Messages);

        // The content is 300 taller than the list (700 - 400) and 40 is already scrolled, so a
        // drag of 900 must stop after 260 more, where the two minimum corners meet.
        Drag(_button.PointerCenter, _button.PointerCenter + new Vector2(0f, 900f));
        Assert.Equal(list.ScreenRect.Min, list.Content.ScreenRect.Min);
    }

    private void Drag(Vector2 from, Vector2 to)
    {
        Input.MovePointer(from);
        Input.PressPointer();
        // With equal points no frame runs between press and release, so both reach the input
        // within one frame. Otherwise frames run in between, so that the press is seen at the
        // start and the move at the end.
        if (to != from)
        {
            _test.RunFrames();
            Input.MovePointer(to);
            _test.RunFrames();
        }

        Input.ReleasePointer();
        _test.RunFrames(3);
    }

    private sealed class Listener : Component, IPointerHandler
    {
        public List<string> Messages { get; } = [];

        public void OnHover(bool isOver) => Messages.Add(isOver ? "over" : "out");

        public void OnPress(bool isDown) => Messages.Add(isDown ? "down" : "up");

        public void OnClick() => Messages.Add("click");
    }
}
