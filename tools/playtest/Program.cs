using System.CommandLine;
using Cranksprint.Desktop;
using Cranksprint.Desktop.Windowing;
using Cranksprint.Gameplay.Shell.Texts;
using Cranksprint.Playtesting.Bench;
using Cranksprint.Playtesting.Instruments;
using Cranksprint.Playtesting.Soak;
using Cranksprint.Playtesting.Tours;

return Options.Invoke(new RootCommand("Cranksprint's instruments.") { Tracks(), TourCommand(), Bench(), Soak() }, args, Console.Error);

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
    var command = new Command("bench", "Times frames, loads and the start, and weighs the memory, in the real window.") { passes };
    command.SetAction(given => ExitCode(Benchmark.Run(given.GetValue(passes))));
    return command;
}

static Command Soak()
{
    var seed = new Option<int>("--seed") { HelpName = "N", Description = $"Only this seed, instead of 1 to {SoakTrial.Seeds}." };
    var minutes = new Option<int>("--minutes")
    {
        HelpName = "M",
        Description = "Minutes of game time for each seed.",
        DefaultValueFactory = _ => SoakTrial.Minutes,
    };
    minutes.Validators.Add(given =>
    {
        if (given.Tokens is [var text] && !(int.TryParse(text.Value, out var number) && number > 0))
        {
            given.AddError($"--minutes takes a whole number above 0, not \"{text.Value}\".");
        }
    });
    var command = new Command("soak", "A careless player plays for hours, without a window.") { seed, minutes };
    command.SetAction(given =>
        ExitCode(SoakTrial.RunAll(given.GetResult(seed) is null ? null : given.GetValue(seed), given.GetValue(minutes))));
    return command;
}

static int ExitCode(bool isGood) => isGood ? 0 : 1;
