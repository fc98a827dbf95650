/*
 * Drives the cosmetic shop: ShopView raises the player's choices, and ShopManager supplies the
 * items and puts them on. Both Bind methods must be called before the first show, because ShowView
 * opens a tab through one dependency and tracks the level name through the other. OpenTab loads
 * the tab's items into _items, and taps and random unlocks both work from that array. A tap ends
 * in Wear, while an unlock goes from UnlockRandom through a video to Grant.
 */
using Cranksprint.Framework;
using Cranksprint.Gameplay.Lobby.Cosmetics;
using Cranksprint.Gameplay.Lobby.Home;
using Cranksprint.Gameplay.Lobby.Inventory;
using Cranksprint.Gameplay.Lobby.Offers;
using Cranksprint.Gameplay.Race.Levels;
using Cranksprint.Gameplay.RaceScreens.Hud;
using Cranksprint.Gameplay.Services.Ads;
using Cranksprint.Gameplay.Services.Analytics;
using Cranksprint.Gameplay.Shell.Screens;

namespace Cranksprint.Gameplay.Lobby.Shop;

/// <summary>The cosmetic shop: wear any owned item, or unlock a random one of the open tab for a video.</summary>
public sealed class ShopController : ScreenController<ShopView>
{
    private ShopManager _shopManager = null!;
    private ILevelController _levelController = null!;
    private ShopScrollListView.ItemData[] _items = [];
    private OpenPlacement _openPlacement;
    private bool _hasWatchedVideo;

    public event Action? EventShopClosed;

    public enum OpenPlacement
    {
        /// <summary>By the lobby's button.</summary>
        Default = 0,

        /// <summary>By the offer scheduler.</summary>
        Promo = 1,
    }

    public PresentedItemsCategories CurrentTab { get; private set; }

    private string LevelName => _levelController.GetCurrentLevelNameInAnalyticsFormat();

    /// <summary>
    /// A category without a case here is titled with its bare enum name.
    /// </summary>
    private string Title => CurrentTab switch
    {
        PresentedItemsCategories.Gloves => View.TextLoader.GetByKey("ShopTabGloves"),
        PresentedItemsCategories.Helmets => View.TextLoader.GetByKey("ShopTabHelmets"),
        PresentedItemsCategories.Klaxons => View.TextLoader.GetByKey("ShopTabHorns"),
        PresentedItemsCategories.Speedometers => View.TextLoader.GetByKey("ShopTabSpeedometers"),
        _ => CurrentTab.ToString(),
    };

    public ShopController BindShopManager(ShopManager shopManager)
    {
        _shopManager = shopManager;
        return this;
    }

    public ShopController BindLevelController(ILevelController levelController)
    {
        _levelController = levelController;
        return this;
    }

    public ShopController Show(OpenPlacement openPlacement = OpenPlacement.Default)
    {
        _openPlacement = openPlacement;
        ShowView();
        return this;
    }

    public ShopController Hide()
    {
        HideView();
        return this;
    }

    public override void ShowView()
    {
        Menu.Screen<InGameController>().HideAllControllers();
        // Cleared on each showing, so that a prize from an earlier visit does not stop GoBack from
        // counting this one as cancelled.
        _hasWatchedVideo = false;
        View.Choice.Open();
        // Has to precede OpenTab: the view's OnShow hides the unlock buttons, and would undo what
        // Restock decides there.
        View.Show();
        OpenTab(_shopManager.GetFirstUnselledCategory(out var category) ? category : PresentedItemsCategories.Helmets);
        StatsWrapper.Track(TrackID.ShopWindowOpened, "level", LevelName);
    }

    public override void HideView()
    {
        View.Choice.Close();
        View.Hide();
    }

    protected override void OnViewCreated()
    {
        View.EventBack += GoBack;
        View.EventUnlockRandom += () => A.Log("Not implemented!");
        View.EventUnlockRandomAd += UnlockRandom;
        View.EventTabSelected += ChooseTab;
        // The cell's ItemIndex serves as a position in _items, so each item's itemIndex must equal
        // its place in the array. The lookup happens at the tap, and so sees the latest restock.
        View.EventSelectItem += cell => Wear(_items[cell.ItemIndex]);
    }

    private void ChooseTab(PresentedItemsCategories category)
    {
        OpenTab(category);
        StatsWrapper.Track(TrackID.ShopWindowSelectTab, "tab", category.ToString());
    }

    /// <summary>
    /// CurrentTab is set first because Title and Restock read it. SelectTab empties the turntable,
    /// so the preview comes last; with nothing equipped in the category, the turntable stays empty.
    /// </summary>
    private void OpenTab(PresentedItemsCategories category)
    {
        CurrentTab = category;
        View.SelectTab(category);
        View.SetTitle(Title);
        Restock();
        View.BindData(_items);
        if (_shopManager.TryGetEquippedPresentedTypeByCategory(category, out var worn))
        {
            Preview(worn);
        }
    }

    /// <summary>
    /// Rereads the items and offers the video only while one is locked and an ad is available. It
    /// leaves the cells alone, since rebinding the strip would cancel an unlock that is still
    /// scrolling.
    /// </summary>
    private void Restock()
    {
        _items = _shopManager.GetTabDataByCategory(CurrentTab);
        View.ShowUnlockRandomAd(_items.Any(item => item.isLocked) && YALTAdsManager.isRewardedAvailable(YALTAdsManager.rotary_mfzs));
    }

    private void Preview(PresenteditemType item) => View.BindPreview(_shopManager.GetCustomizableItemByPresentedType(item));

    private void Wear(ShopScrollListView.ItemData item)
    {
        A.Log($"{item.presenteditemType}");
        if (!item.isLocked)
        {
            View.SelectItem(item.itemIndex);
            Preview(item.presenteditemType);
            _shopManager.PresentItemToUser(item.presenteditemType);
        }
    }

    private void UnlockRandom()
    {
        StatsWrapper.Track(TrackID.ShopWindowPressAdButton, [("tab", CurrentTab.ToString()), ("level", LevelName)]);
        // Gathered before the video, while the pick waits for the reward callback. With nothing
        // locked, the press is tracked but no video starts.
        var locked = Array.FindAll(_items, item => item.isLocked);
        if (locked.Length > 0)
        {
            View.Choice.Watch(YALTAdsManager.rotary_mfzs, () => Grant(World.Current.Random.Pick(locked)), Restock);
        }
    }

    private void Grant(ShopScrollListView.ItemData item)
    {
        _hasWatchedVideo = true;

        // First, since it settles an earlier prize that is still on its way, and that one must not end up being worn.
        View.UnlockItem(item.itemIndex);
        Preview(item.presenteditemType);
        _shopManager.PresentItemToUser(item.presenteditemType);
        // Comes after the item is presented, because the strip reports the cell as tapped when its
        // scroll arrives, and Wear then ignores it if _items still has it locked.
        Restock();
        StatsWrapper.Track(TrackID.ShopSellItem, [("level", LevelName), ("itemType", item.presenteditemType.ToString())]);
    }

    private void GoBack()
    {
        StatsWrapper.Track(TrackID.ShopWindowPressClose, "level", LevelName);
        Menu.Screen<InGameController>().HideAllControllers();
        Menu.Screen<LobbyController>().ShowView();
        // Opening as Promo and going straight back adds one; a Default opening, or a visit with a
        // granted prize, adds nothing.
        if (_openPlacement == OpenPlacement.Promo && !_hasWatchedVideo)
        {
            ShopPromoSystem.CancelCounter++;
        }

        EventShopClosed?.Invoke();
    }
}
