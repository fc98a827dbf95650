using Cranksprint.Desktop;
using Cranksprint.Desktop.Windowing;
using Cranksprint.Gameplay.RaceScreens.Win;
using Cranksprint.Gameplay.Shell.Remote;
using Cranksprint.Playtesting;

namespace Cranksprint.Tests.Desktop.Windowing;

/// <summary>
/// A game in the real window, with the executable's last words, that claims a video on the win screen and says so while
/// the coins fly. Then it only draws, so that the coins are still owed when its display goes away.
/// </summary>
internal static class CoinFlightProcess
{
    /// <summary>Written to the standard output with the race's reward once the coins fly.</summary>
    public const string Flying = "flying";

    private static readonly WindowSize Size = new(252, 448);
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    /// <param name="arguments">The profile's folder.</param>
    public static void Run(string[] arguments)
    {
        using var profile = Profile.Open(arguments[0], Console.Error.WriteLine);
        using var window = new GameWindow(Size, isFrameCapped: false);
        using var game = Playtest.Start(new PlaytestSetup
        {
            Level = 2,
            Remote = { [AbTestId.Counter] = "1" },
            Profile = profile,
            IsDrawn = true,
            Size = Size,
        });
        Launcher.SettleWhenDisplayIsLost(window, profile, () => game.World);

        var reward = game.RideToResults();
        game.Tap<DebreifingView>(view => view.BtnClaimRef);
        game.Run(1.5f);
        window.Draw(game.World);
        Console.WriteLine($"{Flying} {reward}");

        // Xlib ends the process at the first call after the display has gone.
        var until = DateTime.UtcNow + Patience;
        while (DateTime.UtcNow < until)
        {
            window.Feed(game.World);
            window.Draw(game.World);
        }
    }
}
