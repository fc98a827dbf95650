using Cranksprint.Gameplay.Services.Exit;
using Cranksprint.Resources.HiveUI.Kit;

namespace Cranksprint.Resources.HiveUI;

/// <summary>The question that the back key asks.</summary>
internal static class ExitPopup
{
    public static ExitView Build(Widget uiRoot)
    {
        // Above the other panels: the back key also works while the race is paused.
        var view = uiRoot.Owner.Child(nameof(ExitView)).View(Depths.Panel + 100);
        var blocker = view.Dimmer(0.7f);
        var card = view.Card(700, 860, y: -20f);
        card.Ribbon(Theme.Orange, y: 430f, height: 160).Label.Localized("ExitTitle");
        card.Icon("app_icon", 240, y: 180f);
        card.Text(Theme.OnPaper, y: 6f, width: 620).Localized("ExitNote");
        return view.Owner.Add(new ExitView
        {
            CanvasGroup = view,
            Blocker = blocker.Owner,
            CancelBtn = card.Button(Theme.Primary, y: -140f, icon: "play", height: 150).Localized("ExitStay"),
            ExitBtn = card.Button(Theme.Red, y: -306f, width: 400, height: 124).Localized("ExitLeave"),
        });
    }
}
