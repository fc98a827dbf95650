/*
 * Builds the pause panel on the given root and returns the PauseView that runs it. It starts
 * unseen, with the view's alpha at zero and the dimmer hidden, so PauseView has to reveal both.
 */
using Cranksprint.Gameplay.RaceScreens.Hud;
using Cranksprint.Resources.HiveUI.Kit;

namespace Cranksprint.Resources.HiveUI.Pause;

/// <summary>The pause panel: a card with Continue and Leave.</summary>
public static class PausePanel
{
    public static PauseView Build(SceneObject root)
    {
        var view = root.View();
        view.Alpha = 0f;
        var cover = view.Dimmer(0.65f).Hidden();
        var card = view.Card(660, 660, y: 40f);
        card.Ribbon(Theme.Blue, y: 215f, height: 156).Label.Localized("Paused");
        // Mind the names: CancelBtn is the Continue button, and PauseBtn is the one that leaves
        // the race.
        return root.Add(new PauseView
        {
            CanvasGroup = view,
            DisableWidgetView = cover.Owner,
            CancelBtn = card.Button(Theme.Primary, y: -6f, icon: "play", width: 560).Localized("Continue"),
            PauseBtn = ResultLayout.LesserButton(card, Theme.Red, "home", y: -194f, width: 560).Localized("LeaveRace"),
        });
    }
}
