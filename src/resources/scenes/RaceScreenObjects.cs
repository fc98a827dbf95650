using Cranksprint.Resources.HiveUI.FlyingCoins;
using Cranksprint.Resources.HiveUI.Kit;
using Cranksprint.Resources.HiveUI.Pause;

namespace Cranksprint.Resources.Scenes;

/// <summary>The two race screens that the game scene holds itself, instead of making them from templates.</summary>
public static class RaceScreenObjects
{
    public static void Add(Widget uiRoot)
    {
        FlyingCoinsPanel.Build(uiRoot.Owner.Child("FlyingCoinsView"));
        PausePanel.Build(UIRoot.Create("Pause Canvas", Depths.Panel).Owner.Child("PauseView"));
    }
}
