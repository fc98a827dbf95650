using Cranksprint.Gameplay.RaceScreens.Hud;
using Cranksprint.Gameplay.Services.Exit;
using Cranksprint.Playtesting;

namespace Cranksprint.Tests.Playthroughs;

public sealed class ExitTests
{
    [Theory]
    [InlineData("race", 1f)]
    [InlineData("pause panel", 0f)]
    [InlineData("swipe tutorial", 0.00001f)]
    public void The_exit_popup_stops_the_game_and_gives_back_the_time_scale_it_found(string over, float scale)
    {
        using var game = Playtest.Start(new PlaytestSetup { IsNewcomer = over == "swipe tutorial" });
        game.StartRide();
        game.Run(1.5f);
        if (over == "pause panel")
        {
            game.Tap<InGameView>(view => view.BtnRestart);
        }

        game.Press(Key.Escape);
        game.Press(Key.Escape);
        game.TapAt(new Vector2(20f, 20f));
        Assert.Equal(0f, Time.Scale);

        game.Tap<ExitView>(view => view.CancelBtn);
        Assert.Equal((scale, null), (Time.Scale, game.World.ExitCode));
    }

    [Fact]
    public void The_popup_gives_way_to_the_publishers_dialog_and_its_exit_button_ends_with_status_0()
    {
        using var game = Playtest.Start();
        game.Services.Publisher.SupportsExit = true;
        game.Press(Key.Escape);
        Assert.False(Playtest.View<ExitView>().IsShowing);

        game.Services.Publisher.SupportsExit = false;
        game.Press(Key.Escape);
        game.Tap<ExitView>(view => view.ExitBtn);
        Assert.Equal(0, game.World.ExitCode);
    }
}
