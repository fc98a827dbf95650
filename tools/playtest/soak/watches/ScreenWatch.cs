using Cranksprint.Gameplay.Lobby.Home;
using Cranksprint.Gameplay.Lobby.Tutorials;
using Cranksprint.Gameplay.RaceScreens.Hud;
using Cranksprint.Gameplay.Services.Exit;
using Cranksprint.Gameplay.Shell.Views;

namespace Cranksprint.Playtesting.Soak.Watches;

/// <summary>No screen stays over another or over the race, and time stands still exactly while a panel says so.</summary>
internal sealed class ScreenWatch(Playtest game, Diary diary) : IWatch
{
    private const int FramesBetweenLooks = 3;

    /// <summary>One screen slides out while the next slides in, which takes half of this.</summary>
    private const float LongestOverlap = 1f;

    private List<string> _seen = [];
    private float _tidyAt;

    public void Attach() => (_seen, _tidyAt) = ([], Time.Now);

    public void Check()
    {
        if (game.World.Clock.FrameCount % FramesBetweenLooks != 0)
        {
            return;
        }

        var sights = Sights.Of(game);
        var arrivals = sights.Except(_seen).ToList();
        arrivals.ForEach(diary.Visit);
        _seen = sights;

        var isStopped = Shows<PauseView>() || Shows<ExitView>() || Shows<TutorialView_Swipe>();
        if (isStopped == Time.Scale > 0.01f)
        {
            Report(isStopped ? "Time runs" : "Time stands still");
        }

        var screens = Sights.Screens().Count();
        if (Shows<PauseView>() && screens > 0 && !game.IsRacing)
        {
            Report("The pause panel lies over a screen");
        }

        var isTidy = screens + (game.IsRacing ? 1 : 0) <= 1 && (!Shows<TutorialView_Upgrade>() || Shows<LobbyView>());
        if (Shows<TutorialView_Swipe>() && !game.IsRacing)
        {
            Report("The swipe tutorial shows outside a race");
        }

        // Screens that follow each other quickly overlap all the while, so each arrival starts the wait again.
        if (isTidy || arrivals.Count > 0 || Shows<LoadingView>())
        {
            _tidyAt = Time.Now;
        }
        else if (Time.Now - _tidyAt > LongestOverlap)
        {
            Report("A screen is left over another");
        }
    }

    private bool Shows<TView>() => _seen.Contains(typeof(TView).Name);

    private void Report(string what) => diary.Report(FindingKind.Violation, $"{what}: {string.Join(", ", _seen)}.");
}
