using System.Diagnostics;
using Cranksprint.Playtesting.Instruments;
using Cranksprint.Playtesting.Windows;

namespace Cranksprint.Playtesting.Launches;

/// <summary>
/// How one start of the executable went, as the first and only client of a fresh virtual screen. A display that is
/// another's to reset under the window shows only under load, so many are started at once beside busy threads.
/// </summary>
public sealed record LaunchTrial(int Launch, string Outcome, int ExitCode, bool ReachedLobby, string Said)
{
    /// <summary>What the game's log says once the lobby has finished coming in.</summary>
    private const string LobbyShown = "LobbyView show complete";

    // The exit code of a process that a signal ended, on Linux.
    private const int SignalBase = 128;
    private static readonly TimeSpan LongestSave = TimeSpan.FromSeconds(30);

    /// <returns>Whether every launch reached the lobby and then stopped as told.</returns>
    public static bool RunAll(LaunchPlan plan)
    {
        Results.Progress($"{plan.Launches} launches, {plan.AtOnce} at a time, {plan.Seconds} s each, beside {plan.Load} busy threads");
        var trials = new List<LaunchTrial>();
        using (new CpuLoad(plan.Load))
        {
            for (var first = 0; first < plan.Launches; first += plan.AtOnce)
            {
                // Each waits most of its time, so each has a thread of its own.
                var batch = Enumerable.Range(first, Math.Min(plan.AtOnce, plan.Launches - first))
                    .Select(launch => Task.Factory.StartNew(() => Run(launch, plan), TaskCreationOptions.LongRunning))
                    .ToArray();
                trials.AddRange(batch.Select(task => task.Result));
                Results.Progress($"{trials.Count} of {plan.Launches}");
            }
        }

        trials.ForEach(Results.Write);
        var summary = new LaunchSummary(
            plan.Launches,
            trials.Count(trial => trial.Outcome == "died"),
            trials.Count(trial => trial.Outcome == "refused"),
            trials.Count(trial => trial.ReachedLobby),
            plan.Load,
            plan.AtOnce,
            plan.Seconds);
        Results.Write(summary);
        return trials.All(trial => trial.Outcome == "played" && trial.ReachedLobby);
    }

    private static LaunchTrial Run(int launch, LaunchPlan plan)
    {
        var profile = Directory.CreateTempSubdirectory("cranksprint-launch-");
        try
        {
            using var screen = VirtualScreen.Bare();
            using var game = screen.StartBuild(plan.Game, "--language", "english", "--size", "540x960", "--profile", profile.FullName);
            var errors = game.StandardError.ReadToEndAsync();
            _ = game.StandardOutput.ReadToEndAsync();
            var isAlive = !game.WaitForExit(TimeSpan.FromSeconds(plan.Seconds));
            if (isAlive)
            {
                Stop(game);
            }

            var said = errors.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault() ?? "";
            var outcome = game.ExitCode > SignalBase ? "died"
                : game.ExitCode == 1 && !isAlive ? "refused"
                : isAlive && game.ExitCode == 0 ? "played"
                : "failed";
            return new LaunchTrial(launch, outcome, game.ExitCode, HasReachedLobby(profile.FullName), said);
        }
        finally
        {
            profile.Delete(recursive: true);
        }
    }

    /// <summary>Asks as a closing terminal does, so that the game saves; a game that does not answer is killed.</summary>
    private static void Stop(Process game)
    {
        using var signal = Process.Start("kill", ["-TERM", $"{game.Id}"]);
        signal.WaitForExit();
        if (!game.WaitForExit(LongestSave))
        {
            game.Kill();
            game.WaitForExit();
        }
    }

    private static bool HasReachedLobby(string profile)
    {
        var log = Path.Combine(profile, "game.log");
        return File.Exists(log) && File.ReadLines(log).Any(line => line.Contains(LobbyShown, StringComparison.Ordinal));
    }
}

/// <summary>How many to start, how, and which build of the game.</summary>
public sealed record LaunchPlan(int Launches, int AtOnce, int Load, int Seconds, string Game);

/// <summary>The count over all launches: died of a signal, refused in a line, and reached the lobby.</summary>
public sealed record LaunchSummary(int Launches, int Died, int Refused, int ReachedLobby, int Load, int AtOnce, int Seconds);
