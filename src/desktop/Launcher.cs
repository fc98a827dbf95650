using Cranksprint.Desktop.Sound;
using Cranksprint.Desktop.Windowing;
using Cranksprint.Gameplay.Shell.Boot;
using Cranksprint.Offline;
using Cranksprint.Resources;

namespace Cranksprint.Desktop;

/// <summary>One run of the executable: opens the profile and the window, plays, and saves on every way out.</summary>
internal sealed class Launcher(Options options, TextWriter errors)
{
    /// <summary>What the player is told when the window's display goes away, as on logging out.</summary>
    public const string DisplayGone = "The display has gone away.";

    private const int Failure = 1;

    /// <returns>The exit code.</returns>
    public int Play()
    {
        try
        {
            using var signals = new StopSignals();
            using var profile = Profile.Open(options.ProfileFolder, errors.WriteLine);
            return PlayAndReport(profile, signals);
        }
        catch (ProfileInUseException refusal)
        {
            errors.WriteLine(refusal.Message);
            return Failure;
        }
    }

    private int PlayAndReport(Profile profile, StopSignals signals)
    {
        try
        {
            return Play(profile, signals);
        }
        catch (NoDisplayException refusal)
        {
            profile.Tell(refusal.Message);
        }
        catch (Exception crash)
        {
            profile.WriteLog(new LogEntry(LogLevel.Fault, crash.ToString(), crash));
            errors.WriteLine($"Cranksprint had to stop: {crash.Message.ReplaceLineEndings(" ")} See {profile.PathOf("game.log")}.");
        }

        return Failure;
    }

    /// <summary>
    /// Xlib ends the process right after the window hears that its display has gone, with no frame to come. So the world
    /// played ends there, as on every other way out, before the profile saves: what a result screen owes is paid. Nothing
    /// in it may call the display again.
    /// </summary>
    internal static void SettleWhenDisplayIsLost(GameWindow window, Profile profile, Func<World?> played) =>
        window.DisplayLost += () =>
        {
            try
            {
                played()?.End();
            }
            finally
            {
                SayLastWords(profile, DisplayGone);
            }
        };

    /// <summary>For when the process is about to end without unwinding: the profile is told, and saves.</summary>
    private static void SayLastWords(Profile profile, string line)
    {
        profile.Tell(line);
        profile.Dispose();
    }

    private int Play(Profile profile, StopSignals signals)
    {
        if (options.Language is { } language)
        {
            profile.Store.SetString(Game.LanguageKey, language.ToString());
        }

        var content = GameContent.Create();
        Rehearsal.Begin(content);
        World? played = null;
        using var window = new GameWindow(options.Size, lastWords: line => SayLastWords(profile, line));
        SettleWhenDisplayIsLost(window, profile, () => played);

        using var world = new World(new WorldSetup
        {
            Content = content,
            Services = LocalServices.For(profile).Set,
            Store = profile.Store,
            Seed = Random.Shared.Next(),
            IsTestBuild = options.IsDebug,
            IsDrawn = true,
        });
        world.Log.Written += profile.WriteLog;
        played = world;
        using var sound = new SoundOutput(world);
        world.Scenes.Load(GameContent.BootScene);
        while (world.ExitCode is null && !window.IsCloseRequested && !signals.IsRaised)
        {
            window.RunFrame(world);
        }

        // The game settles what it owes, and then, as on a phone, does its leave-taking as it loses the focus.
        world.End();
        return world.ExitCode ?? 0;
    }
}
