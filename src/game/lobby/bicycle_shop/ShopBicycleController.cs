namespace Cranksprint.Gameplay.Lobby.BicycleShop;

/// <summary>The bicycle shop: choose any bicycle, try a locked one for a video, or watch videos toward owning one.</summary>
public sealed class ShopBicycleController : ScreenController<ShopBicycleView>
{
    private readonly VideoRequest _video = new();

    protected override string TemplatePath => "HiveUI/ShopView/ShopBicycleView";

    private static BicyclesDictionary Catalogue => World.Require<BicyclesDictionary>();

    public override void ShowView() => View.Show();

    /// <summary>Closes the shop and goes back to the lobby.</summary>
    public override void HideView()
    {
        View.Hide();
        Menu.Screen<LobbyController>().ShowView();
    }

    protected override void OnViewCreated()
    {
        View.EventHideShop += _video.UnlessPending(HideView);
        View.EventSelect += Select;
        View.EventTry += () => _video.Show(YALTAdsManager.dj_mfzs, StartTrial);
        View.EventRV += bicycle => _video.Show(YALTAdsManager.rvUnlock, () => CountVideo(bicycle));
    }

    private void Select(BicycleUnlock bicycle)
    {
        if (!_video.IsPending && View.Select(bicycle))
        {
            Catalogue.SwitchToBicycle(bicycle);
        }
    }

    private void StartTrial()
    {
        View.Hide();
        Catalogue.UnlockCurrentBicycle(isPermanently: false);
        Menu.Screen<LobbyController>().TryPlay();
    }

    private void CountVideo(BicycleUnlock bicycle)
    {
        Catalogue.AddUnlockRVTime(bicycle);
        View.Refresh();
    }
}
