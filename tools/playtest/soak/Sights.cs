using Cranksprint.Gameplay.Lobby.Tutorials;
using Cranksprint.Gameplay.RaceScreens.Hud;
using Cranksprint.Gameplay.Shell.Screens;
using Cranksprint.Gameplay.Shell.Views;

namespace Cranksprint.Playtesting.Soak;

/// <summary>Names for what is on the screen.</summary>
internal static class Sights
{
    public const string ReminderCard = "House Reminder";

    /// <summary>The screens that take the whole stage, so that only one may stay at a time.</summary>
    public static IEnumerable<string> Screens() => World.FindAll<ScreenView>()
        .Where(view => view is not InGameView && view.Alpha > 0f)
        .Select(view => view.GetType().Name);

    /// <summary>The panels and the tutorials, which lie over a screen or over the race.</summary>
    public static IEnumerable<string> Overlays() => World.FindAll<PanelBase>().Where(panel => panel.IsShowing)
        .Concat<Component>(World.FindAll<TutorialViewBase>().Where(tutorial => tutorial.IsShown))
        .Concat(World.FindAll<LoadingView>())
        .Select(view => view.GetType().Name);

    public static List<string> Of(Playtest game) =>
    [
        .. Screens(),
        .. Overlays(),
        .. World.FindAll<UIRoot>().Select(root => root.Owner.Name).Where(name => name.StartsWith("House", StringComparison.Ordinal)),
        .. game.IsRacing ? ["Race"] : Array.Empty<string>(),
    ];
}
