/*
 * Links the shop view's events to the bicycle catalogue. A tap moves the view's selection first
 * and the catalogue's after it, while the try and unlock buttons hand Choice.Watch a callback that
 * starts a trial or counts a video. Closing returns to the lobby; a trial goes on to the lobby's
 * TryPlay instead.
 */
using Cranksprint.Gameplay.Lobby.Bicycles;
using Cranksprint.Gameplay.Lobby.Home;
using Cranksprint.Gameplay.Services.Ads;
using Cranksprint.Gameplay.Shell.Screens;

namespace Cranksprint.Gameplay.Lobby.BicycleShop;

/// <summary>The bicycle shop: choose any bicycle, try a locked one for a video, or watch videos toward owning one.</summary>
public sealed class ShopBicycleController : ScreenController<ShopBicycleView>
{
    protected override string TemplatePath => "HiveUI/ShopView/ShopBicycleView";

    private static BicyclesDictionary Catalogue => World.Require<BicyclesDictionary>();

    public override void ShowView()
    {
        View.Choice.Open();
        View.Show();
    }

    /// <summary>Closes the shop and goes back to the lobby.</summary>
    public override void HideView()
    {
        Leave();
        Menu.Screen<LobbyController>().ShowView();
    }

    protected override void OnViewCreated()
    {
        View.EventHideShop += HideView;
        View.EventSelect += Select;
        View.EventTry += () => View.Choice.Watch(YALTAdsManager.dj_mfzs, StartTrial);
        View.EventRV += bicycle => View.Choice.Watch(YALTAdsManager.rvUnlock, () => CountVideo(bicycle));
    }

    private void Leave()
    {
        View.Choice.Close();
        View.Hide();
    }

    private void Select(BicycleUnlock bicycle)
    {
        if (View.Select(bicycle))
        {
            Catalogue.SwitchToBicycle(bicycle);
        }
    }

    private void StartTrial()
    {
        // Calls Leave and not HideView, because showing the lobby ends a trial. The unlock comes
        // before TryPlay so that IsCurrentBicycleCanPlay is already true for a bicycle that isn't
        // owned.
        Leave();
        Catalogue.UnlockCurrentBicycle(isPermanently: false);
        Menu.Screen<LobbyController>().TryPlay();
    }

    private void CountVideo(BicycleUnlock bicycle)
    {
        Catalogue.AddUnlockRVTime(bicycle);
        View.Refresh();
    }
}
