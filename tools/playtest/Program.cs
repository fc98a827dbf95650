/*
 * Builds a command line with one subcommand for each instrument, and runs the one that the
 * arguments name. Each local function declares its options, adds them to its command and sets an
 * action that reads the parsed values and starts the trial. An option has to be both added to the
 * command and read through the same object, or its value never arrives. The trial's verdict
 * becomes the process's exit code.
 */
using System.CommandLine;
using Cranksprint.Desktop;
using Cranksprint.Desktop.Windowing;
using Cranksprint.Gameplay.Shell.Texts;
using Cranksprint.Playtesting.Bench;
using Cranksprint.Playtesting.Instruments;
using Cranksprint.Playtesting.Launches;
using Cranksprint.Playtesting.Soak;
using Cranksprint.Playtesting.Tours;
using Cranksprint.Playtesting.Windows;

return Options.Invoke(new RootCommand("Cranksprint's instruments.") { Tracks(), TourCommand(), Bench(), Soak(), Launches() }, args, Console.Error);

static Command Tracks()
{
    var command = new Command("tracks", "A computer rider rides every track, without a window.");
    command.SetAction(_ => ExitCode(TrackTrial.RunAll()));
    return command;
}

static Command TourCommand()
{
    var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
    var language = Options.LanguageOption();
    var size = Options.SizeOption();
    var only = new Option<string>("--only") { HelpName = "A,B", Description = "Only the chapters with one of these in their name." };
    var command = new Command("tour", "Saves a picture of every screen and every terrain.") { folder, language, size, only };
    // The list is split at commas without trimming, so "A, B" looks for "A" and for " B" with its
    // space.
    command.SetAction(given => ExitCode(Tour.Run(
        given.GetRequiredValue(folder),
        given.GetValue(language) ?? LanguageId.English,
        given.GetValue(size) ?? new WindowSize(540, 960),
        (given.GetValue(only) ?? "").Split(','))));
    return command;
}

static Command Bench()
{
    var passes = new Option<bool>("--passes") { Description = "Instead, times each pass of the drawing on every terrain." };
    var firstRace = new Option<bool>("--first-race")
    {
        Description = "Instead, rides only the first race, with nothing warmed up, and says what its worst hitches did.",
    };
    var command = new Command("bench", "Times frames, loads and the start, and weighs the memory, in the real window.") { passes, firstRace };
    // With both flags given, --passes wins, because Benchmark.Run tests it first. That mode judges
    // no figures and reports success once it completes.
    command.SetAction(given => ExitCode(Benchmark.Run(given.GetValue(passes), given.GetValue(firstRace))));
    return command;
}

static Command Soak()
{
    var seed = new Option<int>("--seed") { HelpName = "N", Description = $"Only this seed, instead of 1 to {SoakTrial.Seeds}." };
    var minutes = WholeNumber("--minutes", "Minutes of game time for each seed.", SoakTrial.Minutes);
    var command = new Command("soak", "A careless player plays for hours, without a window.") { seed, minutes };
    // GetValue alone would give 0 for a missing seed, so the parse result is asked first: null
    // means that no seed was given, and 0 remains a seed that can be chosen.
    command.SetAction(given =>
        ExitCode(SoakTrial.RunAll(given.GetResult(seed) is null ? null : given.GetValue(seed), given.GetValue(minutes))));
    return command;
}

static Command Launches()
{
    var launches = WholeNumber("--launches", "How many times to start the game.", 48);
    var atOnce = WholeNumber("--at-once", "How many fresh virtual screens at a time, each with one game.", 8);
    // Zero is allowed only here, for a run without extra load; the other counts start from 1.
    var load = WholeNumber("--load", "How many threads keep the processor busy meanwhile.", 20, least: 0);
    var seconds = WholeNumber("--seconds", "How long each game plays before it is told to stop.", 20);
    var game = new Option<string>("--game")
    {
        HelpName = "DLL",
        Description = "Another build of the game, by its main assembly, to compare.",
        DefaultValueFactory = _ => VirtualScreen.GameAssembly,
    };
    var command = new Command("launches", "Starts the game many times as the only client of fresh virtual screens, under load.")
    {
        launches, atOnce, load, seconds, game,
    };
    // The first four values are all ints, so the compiler would not notice two of them swapped.
    command.SetAction(given => ExitCode(LaunchTrial.RunAll(new LaunchPlan(
        given.GetValue(launches), given.GetValue(atOnce), given.GetValue(load), given.GetValue(seconds), given.GetRequiredValue(game)))));
    return command;
}

static Option<int> WholeNumber(string name, string description, int byDefault, int least = 1)
{
    var option = new Option<int>(name) { HelpName = "N", Description = description, DefaultValueFactory = _ => byDefault };
    // Text that is no int, too large for one or below the least becomes a parse error: "--launches
    // 0" is told to use a whole number from 1 up. An option left out has no token, so its default
    // is not checked.
    option.Validators.Add(given =>
    {
        if (given.Tokens is [var text] && !(int.TryParse(text.Value, out var number) && number >= least))
        {
            given.AddError($"{name} takes a whole number from {least} up, not \"{text.Value}\".");
        }
    });
    return option;
}

static int ExitCode(bool isGood) => isGood ? 0 : 1;
