using Cranksprint.Desktop.Windowing;
using Cranksprint.Gameplay.Shell.Texts;
using Cranksprint.Playtesting.Instruments;
using Cranksprint.Playtesting.Windows;

namespace Cranksprint.Playtesting.Tours;

/// <summary>A stretch of the tour: it plays its way to some screens or places, and takes their pictures.</summary>
public interface ITourChapter
{
    void Visit(Tour tour);
}

/// <summary>Plays the game in the real window, under a virtual screen, and saves a picture of everything in it.</summary>
public sealed class Tour
{
    private readonly PlaytestSetup _audience;
    private readonly string _folder;
    private int _misprints;

    private Tour(GameWindow window, string folder, PlaytestSetup audience) => (Window, _folder, _audience) = (window, folder, audience);

    public GameWindow Window { get; }

    /// <summary>Visits every <see cref="ITourChapter"/> of this program whose name contains one of <paramref name="only"/>.</summary>
    /// <returns>Whether every chapter got to its end, and every label in its pictures could be read.</returns>
    public static bool Run(string folder, LanguageId language, WindowSize size, string[] only)
    {
        var chapters = typeof(Tour).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(ITourChapter)))
            .OrderBy(type => type.Name)
            .ToList();
        if (only.FirstOrDefault(name => !chapters.Exists(chapter => IsNamed(chapter, name))) is { } unknown)
        {
            Results.Progress($"No chapter has \"{unknown}\" in its name: {string.Join(", ", chapters.Select(chapter => chapter.Name))}.");
            return false;
        }

        Directory.CreateDirectory(folder);
        using var screen = new VirtualScreen();
        using var window = screen.OpenWindow(size);
        var tour = new Tour(window, folder, new PlaytestSetup { Language = language, Size = size });
        var chosen = chapters
            .Where(chapter => only.Any(name => IsNamed(chapter, name)))
            .Select(Activator.CreateInstance)
            .OfType<ITourChapter>();
        return chosen.Count(chapter => !tour.TryVisit(chapter)) == 0 && tour._misprints == 0;

        static bool IsNamed(Type chapter, string name) => chapter.Name.Contains(name, StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>Like <see cref="Playtest.Start(PlaytestSetup)"/>, in the tour's language and window.</summary>
    public Playtest Start(PlaytestSetup setup) => Launch(setup).WaitForTrack();

    public Playtest Start(int level = 1) => Start(new PlaytestSetup { Level = level });

    public Playtest Launch(PlaytestSetup setup) =>
        Playtest.Launch(setup with { Language = _audience.Language, Size = _audience.Size, IsDrawn = true });

    /// <summary>Saves the current world as it stands, and proofreads it.</summary>
    public void Snap(string name)
    {
        Save(name, path => Window.SaveScreenshot(World.Current, path));
        foreach (var (text, fault) in Proofreader.Read(World.Current))
        {
            _misprints++;
            Results.Progress($"{name}: \"{text}\" {fault}.");
        }
    }

    /// <summary>Has a picture of the chapter's own making written to its place.</summary>
    public void Save(string name, Action<string> write)
    {
        var path = Path.Combine(_folder, $"{name}.png");
        write(path);
        Results.Write(new { Picture = path });
    }

    private bool TryVisit(ITourChapter chapter)
    {
        Results.Progress(chapter.GetType().Name);
        try
        {
            chapter.Visit(this);
            return true;
        }
        catch (Exception failure)
        {
            // The other chapters' pictures are still worth having.
            Results.Progress(failure.ToString());
            return false;
        }
    }
}
