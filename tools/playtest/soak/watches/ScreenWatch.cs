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
    private string _open = "";
    private float _tidyAt;

    public void Attach() => (_seen, _tidyAt) = ([], Time.RealNow);

    public void Check()
    {
        if (game.World.Clock.FrameCount % FramesBetweenLooks != 0)
        {
            return;
        }

        var sights = Sights.Of(game);
        sights.Except(_seen).ToList().ForEach(diary.Visit);
        _seen = sights;
        CheckTime();
        CheckStack();
    }

    private void CheckTime()
    {
        var isStopped = Shows<PauseView>() || Shows<ExitView>() || Shows<TutorialView_Swipe>();
        if (isStopped == Time.Scale > 0.01f)
        {
            Report(isStopped ? "Time runs" : "Time stands still");
        }
    }

    private void CheckStack()
    {
        var isTidy = Sights.Screens().Count() + (game.IsRacing && !Shows<PauseView>() ? 1 : 0) <= 1
            && (!Shows<TutorialView_Upgrade>() || Shows<LobbyView>())
            && (!Shows<TutorialView_Swipe>() || game.IsRacing)
            && (!Shows<PauseView>() || game.IsRacing);

        // Screens that follow each other quickly overlap all the while, so each opening or closing starts the wait again.
        var open = string.Join(' ', World.FindAll<SlidingView>().Where(view => view.IsOpen).Select(view => view.Owner.Name));
        if (isTidy || open != _open || Shows<ExitView>() || game.World.IsSuspended || Shows<LoadingView>())
        {
            (_open, _tidyAt) = (open, Time.RealNow);
        }
        else if (Time.RealNow - _tidyAt > LongestOverlap)
        {
            Report("A screen is left over another");
        }
    }

    private bool Shows<TView>() => _seen.Contains(typeof(TView).Name);

    private void Report(string what) => diary.Report(FindingKind.Violation, $"{what}: {string.Join(", ", _seen)}.");
}
