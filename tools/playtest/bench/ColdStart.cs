using System.Diagnostics;
using Cranksprint.Playtesting.Windows;

namespace Cranksprint.Playtesting.Bench;

/// <summary>The real executable's first start on a new profile, watched from outside through its log.</summary>
internal sealed record ColdStart(double LobbySeconds, double PeakMb)
{
    /// <summary>Logged when the lobby has slid into place, a quarter of a second after the loading screen has gone.</summary>
    private const string LobbyIsUp = "LobbyView show complete";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan LookAround = TimeSpan.FromSeconds(2);

    public static ColdStart Measure(VirtualScreen screen)
    {
        var profile = Directory.CreateTempSubdirectory("cranksprint");
        var clock = Stopwatch.StartNew();
        using var game = screen.StartGame("--profile", profile.FullName, "--size", $"{Benchmark.Size}", "--language", "english");
        try
        {
            var log = Path.Combine(profile.FullName, "game.log");
            while (!File.Exists(log) || !File.ReadAllText(log).Contains(LobbyIsUp))
            {
                if (game.WaitForExit(milliseconds: 10) || clock.Elapsed > Patience)
                {
                    throw new PlaytestException("The executable did not reach the lobby.");
                }
            }

            var seconds = clock.Elapsed.TotalSeconds;
            Thread.Sleep(LookAround);
            return new ColdStart(Math.Round(seconds, 2), Memory.PeakMb(game));
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
            profile.Delete(recursive: true);
        }
    }
}
