/*
 * Registers the race screens with the content store, each under a path made from its name. Add
 * wraps a screen's Build method in a template, and Build runs only when that template is used.
 */
using Cranksprint.Gameplay.Shell.Views;
using Cranksprint.Resources.HiveUI.Bonus;
using Cranksprint.Resources.HiveUI.Boss;
using Cranksprint.Resources.HiveUI.Gift;
using Cranksprint.Resources.HiveUI.Hud;
using Cranksprint.Resources.HiveUI.Lose;
using Cranksprint.Resources.HiveUI.Roulette;
using Cranksprint.Resources.HiveUI.Win;

namespace Cranksprint.Resources.HiveUI;

/// <summary>The templates of the screens that come before, during and after a race.</summary>
public static class RaceScreenTemplates
{
    public static void AddTo(Content content)
    {
        Add("InGameView", InGameTemplate.Build);
        Add("FailView", FailTemplate.Build);
        // The spelling is part of the content path, so it must change together with whatever asks
        // for it.
        Add("DebreifingView", DebreifingTemplate.Build);
        Add("BonusTrackView", BonusTrackTemplate.Build);
        Add("BonusDebriefingView", BonusDebriefingTemplate.Build);
        Add("BonusFailView", BonusFailTemplate.Build);
        Add("GiftView", GiftTemplate.Build);
        Add("AbilitiesView", AbilitiesTemplate.Build);
        Add("BossLobbyView", BossLobbyTemplate.Build);
        Add("BossDebriefingView", BossDebriefingTemplate.Build);
        Add("BossDebriefingFailView", BossDebriefingFailTemplate.Build);

        // The name serves as folder, entry and template name: "FailView" is stored as
        // "HiveUI/FailView/FailView". The lambda makes a new template on each call.
        void Add(string name, Func<SceneObject, UIElement> build) =>
            content.Add($"HiveUI/{name}/{name}", () => new Template<UIElement>(name, build));
    }
}
