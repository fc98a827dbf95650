/*
 * Turns the command line into an Options value and hands it to the play function that Run is
 * given. Run builds the options and the root command; Invoke parses, then either reports a mistake
 * or runs the action, whose result becomes the exit code. The three options that carry text share
 * Read, which turns a refused value into a parse error, so play is not called with it.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Cranksprint.Desktop.Windowing;
using Cranksprint.Gameplay.Shell.Texts;

namespace Cranksprint.Desktop;

/// <summary>What the player asked for on the command line.</summary>
public sealed record Options(string ProfileFolder, LanguageId? Language, WindowSize? Size, bool IsDebug)
{
    /// <summary>
    /// Differs from the 1 that Launcher returns for a failed game, so a script can tell a mistyped
    /// command from a failed run.
    /// </summary>
    public const int WrongUsage = 2;

    /// <summary>Reads the arguments and plays; or shows the help; or says in one line what is wrong.</summary>
    /// <returns>The exit code.</returns>
    public static int Run(string[] arguments, TextWriter errors, Func<Options, int> play)
    {
        // Left out, the option takes the factory's folder, so GetRequiredValue below still finds a
        // value. Blank text is refused.
        var profile = new Option<string>("--profile")
        {
            Description = "The folder that keeps your progress.",
            HelpName = "DIR",
            DefaultValueFactory = _ => Profile.DefaultFolder,
            CustomParser = result => Read(result, text => string.IsNullOrWhiteSpace(text) ? null : text, "a folder"),
        };
        var (language, size) = (LanguageOption(), SizeOption());
        var debug = new Option<bool>("--debug") { Description = "Keep the console and the cheat panel." };

        var command = new RootCommand("Cranksprint: hold to pedal, drag to steer.") { profile, language, size, debug };
        command.SetAction(given =>
            play(new Options(given.GetRequiredValue(profile), given.GetValue(language), given.GetValue(size), given.GetValue(debug))));
        return Invoke(command, arguments, errors);
    }

    /// <summary>Runs a command, answering a mistake with one line instead of the whole help.</summary>
    public static int Invoke(Command command, string[] arguments, TextWriter errors)
    {
        var parsed = command.Parse(arguments);
        if (parsed.Errors is [var first, ..])
        {
            errors.WriteLine(first.Message.ReplaceLineEndings(" "));
            return WrongUsage;
        }

        // With the default handler off, an exception from the action reaches the caller. The null
        // timeout keeps the library from handling termination signals itself, which leaves them to
        // StopSignals.
        return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
    }

    /// <summary>
    /// Left out, it gives null, and Launcher then leaves the stored language alone.
    /// </summary>
    public static Option<LanguageId?> LanguageOption()
    {
        var names = $"one of {string.Join(", ", Enum.GetNames<LanguageId>())}";
        return new Option<LanguageId?>("--language")
        {
            Description = $"The language, which is remembered: {names}.",
            HelpName = "NAME",
            CustomParser = result => Read(result, FindLanguage, names),
        };
    }

    public static Option<WindowSize?> SizeOption() => new("--size")
    {
        Description = "The window's size in pixels.",
        HelpName = "WxH",
        CustomParser = result => Read(result, WindowSize.Parse, $"a size such as {WindowSize.Preferred}"),
    };

    // Enum.TryParse would also take numbers and lists.
    private static LanguageId? FindLanguage(string name) =>
        Enum.GetValues<LanguageId>().Cast<LanguageId?>().FirstOrDefault(id => name.Equals($"{id}", StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// T has to be a type that can hold null, as string and the nullable types here do; for a plain
    /// struct the null test would never succeed.
    /// </summary>
    private static T? Read<T>(ArgumentResult result, Func<string, T?> parse, string expected)
    {
        var text = result.Tokens[0].Value;
        var value = parse(text);
        if (value is null)
        {
            // The error ends up in parsed.Errors, where Invoke finds it. For "--language 7" it
            // reads: --language takes one of the listed names, not "7".
            result.AddError($"{(result.Parent as OptionResult)?.Option.Name} takes {expected}, not \"{text}\".");
        }

        return value;
    }
}
