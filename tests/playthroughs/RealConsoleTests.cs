/*
 * Drives the developer console with real X server input: it is opened and closed by key and by
 * swipe, then an amount is typed into its money cheat. Each action goes through Do, which sends it
 * with xdotool and runs frames in real time until its effect is seen, so the next action never
 * overtakes it.
 */
using Cranksprint.Desktop.Windowing;
using Cranksprint.Gameplay.Shell.Views;
using Cranksprint.Platform.DevConsole;
using Cranksprint.Playtesting;
using Cranksprint.Playtesting.Windows;
using Cranksprint.Tests.Desktop.Windowing;

namespace Cranksprint.Tests.Playthroughs;

/// <summary>The console under the X server's own mouse and keyboard.</summary>
[Collection(nameof(RealWindow))]
public sealed class RealConsoleTests(VirtualScreen screen)
{
    private static readonly WindowSize Size = new(252, 448);

    [Fact]
    public void Keys_and_a_right_button_swipe_open_and_close_it_and_typed_coins_reach_the_wallet()
    {
        using var window = screen.OpenWindow(Size);
        using var game = Playtest.Start(new PlaytestSetup { IsTestBuild = true, Size = Size });
        var console = World.Require<ConsoleWindow>();
        var section = console.Content.Tree().First(member => member.Name == "_Cheats/AddMoney");
        var field = section.RequireBelow<ConsoleField>();
        screen.MoveMouse(20, 100);

        Do(() => console.IsOpen, "key", "apostrophe");
        Do(() => !console.IsOpen, "key", "backslash");
        // Holding the right button counts as two touches. The move from 100 to 300 and the release
        // then complete the swipe.
        Do(() => game.World.Input.Touches.Count == 2, "mousedown", "3");
        screen.MoveMouse(20, 300);
        Do(() => console.IsOpen, "mouseup", "3");

        screen.PointAt(field.Owner.Require<Widget>(), Size);
        Do(() => field.Highlight.IsActive, "click", "1");
        // The bar at the end is the caret, which the label shows as part of its text.
        Do(() => field.Label.Text == "2509|", "type", "2509");
        Do(() => field.Label.Text == "250|", "key", "BackSpace");
        screen.PointAt(section.RequireBelow<UIButtonTrigger>().Widget, Size);
        Do(() => game.Wallet.Money == 250, "click", "1");

        void Do(Func<bool> outcome, params string[] action)
        {
            screen.Xdotool(action);
            RealTime.RunUntil(Frame, outcome, $"the outcome of \"{string.Join(' ', action)}\"");
        }

        // Window input is handed to the world first, so the frame that follows already reacts to
        // it.
        void Frame()
        {
            window.Feed(game.World);
            game.Frame();
        }
    }
}
