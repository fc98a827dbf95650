/*
 * Takes the player from a closed gift box to the win screen. Opening offers the claim button at
 * once and No thanks after a delay. A claim goes through Choice.Watch to OpenGift, which shows a
 * random item and a button to go on. Refusing or completing ends in SwitchToWinScreen, which hides
 * this view and shows the next screen.
 */
using Cranksprint.Framework;
using Cranksprint.Gameplay.Lobby.Gifts;
using Cranksprint.Gameplay.Race.Revive;
using Cranksprint.Gameplay.RaceScreens.Common;
using Cranksprint.Gameplay.RaceScreens.Win;
using Cranksprint.Gameplay.Services.Ads;
using Cranksprint.Gameplay.Shell.Screens;

namespace Cranksprint.Gameplay.RaceScreens.Gift;

/// <summary>Opens a picked-up gift for a video. The item is worn for the moment only; every way out leads to the win screen.</summary>
public sealed class GiftController : RaceScreen<GiftController, GiftView>
{
    /// <summary>
    /// Must be set before a gift is opened, since OpenGift draws the item from it.
    /// </summary>
    private IDictionaryCustomizableItems _dictionaryCustomizableItems = null!;

    public event Action? GiftWindowShow;

    public event Action? GiftWindowOpenCase;

    public GiftController SetDictionaryCustomizableItems(IDictionaryCustomizableItems service) =>
        Bind(out _dictionaryCustomizableItems, service);

    public override GiftController Show()
    {
        SafeDebug.Log("[GiftController] -> Show");
        return base.Show();
    }

    public override void HideView()
    {
        // Done in the override, so that hiding through Hide or HideView also switches off the
        // HUD's gift.
        Hud.ShowGift(false);
        base.HideView();
    }

    protected override void OnViewCreated() => View.EventClaim += ClaimHandler;

    protected override void OnOpened()
    {
        // A press uses up these two callbacks, so they are set again at each opening, unlike the
        // claim event, which is subscribed when the view is created.
        View.OnNoThanks(NoThanksHandler);
        View.OnComplete(CompleteHandler);
        View.ShowClaimButton(true);
        Waits.UntilChosen.After(LateButtonDelay, () => View.ShowNoThanksButton(true));
        GiftWindowShow?.Invoke();
    }

    private void ClaimHandler()
    {
        SafeDebug.Log("GiftController -> ClaimHandler");
        Choice.Watch(YALTAdsManager.openGift, OpenGift, SwitchToWinScreen);
    }

    private void OpenGift()
    {
        View.OpenGift();
        // Stops a No thanks button still on its way; one that has already come is hidden
        // separately. The item's pop waits on UntilHidden, so it goes on.
        Waits.UntilChosen.End();
        View.ShowNoThanksButton(false);
        View.ShowCompleteButton(true);
        ResurectionSystem.IsRandomCollectedItemPicked = false;
        var type = _dictionaryCustomizableItems.GetRandomGiftItem().Type;
        // Null when there is no model of the type: nothing is then worn, but the event still fires
        // and the way on stays.
        var shown = View.ShowPresentedItem(type);
        SafeDebug.Log($"TYPE: {type}");
        shown?.ApplyCustomization(false);
        GiftWindowOpenCase?.Invoke();
    }

    private void NoThanksHandler()
    {
        SafeDebug.Log("GiftController -> ClaimHandler -> NoThanksHandler");
        View.ShowClaimButton(false);
        View.ShowNoThanksButton(false);
        SwitchToWinScreen();
    }

    private void CompleteHandler()
    {
        SafeDebug.Log("GiftController -> CompleteHandler");
        SwitchToWinScreen();
    }

    private void SwitchToWinScreen()
    {
        HideView();
        Menu.Screen<DebreifingController>().Show();
    }
}
