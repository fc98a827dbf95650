/*
 * Starts the built game as a separate process and judges it by its exit code, its error lines and
 * what it leaves in the profile folder. Each test has a fresh profile and lists its processes in
 * _games, from which Dispose ends them. ErrorsAtExit waits for a process to end and returns what
 * it wrote to standard error.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Cranksprint.Desktop;
using Cranksprint.Desktop.Windowing;
using Cranksprint.Playtesting;
using Cranksprint.Playtesting.Windows;
using Cranksprint.Tests.Desktop.Windowing;

namespace Cranksprint.Tests.Desktop;

[Collection(nameof(RealWindow))]
public sealed class ExecutableTests(VirtualScreen screen) : IDisposable
{
    private readonly TempFolder _profile = new();
    private readonly List<Process> _games = [];

    public void Dispose()
    {
        foreach (var game in _games)
        {
            // The processes must be gone before the profile folder is deleted, or one could still
            // be writing there.
            game.Kill();
            game.WaitForExit();
            game.Dispose();
        }

        _profile.Dispose();
    }

    [Fact]
    public void Without_a_display_one_line_says_so()
    {
        var start = new ProcessStartInfo("dotnet", [typeof(GameWindow).Assembly.Location, "--profile", _profile.Path])
        {
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = null },
        };
        _games.Add(Process.Start(start) ?? throw new InvalidOperationException("The game did not start."));

        Assert.Contains("no display", Assert.Single(ErrorsAtExit(_games[0], exitCode: 1)));
    }

    [Fact]
    public void A_display_that_refuses_the_window_is_told_in_one_line()
    {
        // The game's first connection takes the last place, and the window's own is turned away.
        using var crowded = VirtualScreen.Crowded(room: 1);
        _games.Add(crowded.StartGame("--profile", _profile.Path));

        Assert.Equal(RefusalWatch.Refusal, Assert.Single(ErrorsAtExit(_games[0], exitCode: 1)));
    }

    [Fact]
    public void A_second_copy_is_refused_and_the_first_saves_quietly_when_told_to_stop()
    {
        var first = Start("--language", "thai");
        // The window is looked for first, so that the first copy is up before the second starts.
        screen.FindWindow();

        Assert.Contains("already running", Assert.Single(ErrorsAtExit(Start(), exitCode: 1)));
        // Process.Kill would end the game at once, with no chance to save; the TERM signal can be
        // handled.
        using var signal = Process.Start("sh", ["-c", $"kill -TERM {first.Id}"]);
        Assert.Empty(ErrorsAtExit(first, exitCode: 0));

        using var save = JsonDocument.Parse(File.ReadAllText(_profile["save.json"]));
        Assert.Equal("Thai", save.RootElement.GetProperty("Language").GetString());
    }

    [Fact]
    public void Coins_in_flight_when_the_display_goes_away_are_in_the_wallet_once_at_the_next_start()
    {
        int reward;
        // Leaving this block takes the display away from the running process, which by then has
        // reported that its coins are flying.
        using (var display = VirtualScreen.Bare())
        {
            _games.Add(display.StartBuild(TestProcess.Assembly, nameof(CoinFlightProcess), _profile.Path));
            var said = _games[0].StandardOutput.ReadLine() ?? "";
            Assert.StartsWith(CoinFlightProcess.Flying, said);
            // The second word of the reported line is the reward before it is multiplied.
            reward = int.Parse(said.Split(' ')[1], CultureInfo.InvariantCulture);
        }

        Assert.Contains(Launcher.DisplayGone, ErrorsAtExit(_games[0], exitCode: 1));
        // A complaint while the profile is opened fails the test.
        using var profile = Profile.Open(_profile.Path, Assert.Fail);
        using var game = Playtest.Start(new PlaytestSetup { Profile = profile });

        // Claimed at x5: the reward as the screen opened, and four times more owed until the coins have flown.
        Assert.Equal(reward * 5, game.Wallet.Money);
    }

    private static string[] ErrorsAtExit(Process game, int exitCode)
    {
        // The exit code can be read only once the process has ended.
        Assert.True(game.WaitForExit(TimeSpan.FromMinutes(1)), "The game did not end.");
        Assert.Equal(exitCode, game.ExitCode);
        return game.StandardError.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }

    private Process Start(params string[] arguments)
    {
        // Each copy gets the same profile folder, so the second one meets the first one's.
        _games.Add(screen.StartGame(["--profile", _profile.Path, "--size", "207x448", .. arguments]));
        return _games[^1];
    }
}
