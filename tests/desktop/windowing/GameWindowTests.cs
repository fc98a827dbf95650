/*
 * Sends real mouse and keyboard events through the virtual screen to an open window and checks
 * what reaches the world. Events arrive in their own time, so each test runs frames until the
 * expected state appears, and RunUntil fails if it never does.
 */
using Cranksprint.Desktop.Windowing;
using Cranksprint.Playtesting.Windows;

namespace Cranksprint.Tests.Desktop.Windowing;

[Collection(nameof(RealWindow))]
public sealed class GameWindowTests(VirtualScreen screen)
{
    // The button is 200 units square, 500 above and 200 right of the middle. The narrow window has bars 226 pixels high.
    [Theory]
    [InlineData(252, 448, 176, 99)]
    [InlineData(207, 900, 153, 325)]
    [InlineData(896, 224, 473, 49)]
    public void A_click_quicker_than_a_frame_presses_the_button_drawn_under_it(int width, int height, int x, int y)
    {
        using var window = screen.OpenWindow(new WindowSize(width, height));
        using var test = new TestWorld();
        var button = UIRoot.Create("UI").Owner.Child("Button", new Vector3(200f, 500f, 0f));
        button.Add(new ColorBox { Width = 200, Height = 200, Color = Color.Hex(0x00FF00), TakesPointer = true });
        var clicks = button.Add<ClickCounter>();
        // The button has to be drawn once before the clicks, so that there is something under the
        // pointer to hit.
        window.RunFrame(test.World);

        // This click misses: at a quarter of a pixel per unit the button reaches 25 pixels to each
        // side of its middle, less than 40.
        screen.Click(x - 40, y);
        screen.Click(x, y);
        screen.Click(x, y);
        // Two quick clicks must count separately, and the miss not at all.
        window.RunUntil(() => clicks.Count == 2);

        // Pixels are stored row by row; in the first case the index is 99 * 252 + 176 = 25124.
        Assert.Equal(Color.Hex(0x00FF00).Pack(), window.Capture(test.World).Pixels[(y * width) + x]);
    }

    [Fact]
    public void Keys_and_resizes_reach_the_world_and_Escape_does_not_close_the_window()
    {
        using var window = screen.OpenWindow(new WindowSize(252, 448));
        using var test = new TestWorld();
        var input = test.World.Input;
        screen.MoveMouse(10, 10);

        screen.Xdotool("key", "Escape");
        // The press and the release are awaited one after the other, since they may arrive in
        // different frames.
        window.RunUntil(() => input.WasPressed(Key.Escape));
        window.RunUntil(() => input.WasReleased(Key.Escape));
        screen.Xdotool("key", "q");
        window.RunUntil(() => input.TypedText == "q");
        screen.Xdotool("windowsize", screen.FindWindow(), "600", "300");
        window.RunUntil(() => test.World.Screen.Width == 2 * test.World.Screen.Height);
        // A window this narrow would give a logical width below the minimum, so the width has to
        // stop at NarrowestWidth.
        screen.Xdotool("windowsize", screen.FindWindow(), "1", "40");
        window.RunUntil(() => test.World.Screen.Width == LogicalScreen.NarrowestWidth);

        Assert.False(window.IsCloseRequested);
    }

    private sealed class ClickCounter : Component, IPointerHandler
    {
        public int Count { get; private set; }

        public void OnClick() => Count++;
    }
}
