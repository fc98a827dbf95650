/*
 * Joins the shop's widgets into one surface for ShopController: clicks go out as events, and calls
 * come in to be handed to the strip, tabs, buttons and turntable. OnCreate wires the clicks once,
 * and OnShow resets the info panel and unlock buttons at each showing. The view decides nothing
 * about items; it passes on the index or cell, and the listener looks up the rest. Only the info
 * panel is handled entirely here.
 */
using Cranksprint.Framework;
using Cranksprint.Gameplay.Lobby.Cosmetics;
using Cranksprint.Gameplay.Lobby.Showcase;
using Cranksprint.Gameplay.Shell.Texts;
using Cranksprint.Gameplay.Shell.Views;

namespace Cranksprint.Gameplay.Lobby.Shop;

/// <summary>The cosmetic shop's widgets: a turntable, four tabs, the strip of cells and the random unlock.</summary>
public sealed class ShopView : LobbyPopupView
{
    private const float TitlePopScale = 1.5f;
    private const float TitlePopSeconds = 0.25f;

    private readonly TweenSlot _tweenTitle = new();
    private readonly OneShot _onComplete = new();

    public event Action? EventBack;

    public event Action? EventUnlockRandom;

    public event Action? EventUnlockRandomAd;

    public event Action<PresentedItemsCategories>? EventTabSelected;

    public event Action<ShopScrollListRow>? EventSelectItem;

    public required ShopScrollListView ScrollList { get; init; }

    public required UIButtonTrigger BtnBack { get; init; }

    /// <summary>For coins. Items have no price, so nothing shows it.</summary>
    public required FadingButton BtnUnlockRandom { get; init; }

    public required FadingButton BtnUnlockRandomAd { get; init; }

    public required UIButtonTrigger BtnInfo { get; init; }

    public required UIButtonTrigger BtnCloseInfo { get; init; }

    public required Widget InfoPanel { get; init; }

    public required Label LblTitle { get; init; }

    public required IReadOnlyList<ShopTab> Tabs { get; init; }

    public required ModelStand PreviewContainer { get; init; }

    /// <summary>
    /// Empties the turntable as well, so a preview for the new tab must be bound after this call.
    /// </summary>
    public void SelectTab(PresentedItemsCategories aTab)
    {
        PreviewContainer.Clear();
        foreach (var tab in Tabs)
        {
            tab.Activate(tab.Kind == aTab);
        }
    }

    public void SetTitle(string aTitle)
    {
        LblTitle.Text = aTitle;
        // The title starts at one and a half times its size and settles back to normal, even when
        // the text is unchanged.
        _tweenTitle.Play(LblTitle.DoScale(new Vector3(TitlePopScale), Vector3.One, TitlePopSeconds)).SetEase(Ease.OutBack);
    }

    /// <summary>
    /// The stand destroys the previous model first. It also owns the returned object, which lasts
    /// only until the next preview or SelectTab.
    /// </summary>
    public SceneObject BindPreview(Template model) => PreviewContainer.Show(model);

    public void BindData(IReadOnlyList<ShopScrollListView.ItemData> aData) => ScrollList.BindData(aData);

    public void SelectItem(int aItemIndex) => ScrollList.SelectItem(aItemIndex);

    /// <summary>
    /// Only starts the scroll; the cell opens when the strip arrives. If an earlier unlock is still
    /// scrolling, it is finished within this call, which can raise EventSelectItem for that cell
    /// first.
    /// </summary>
    public void UnlockItem(int aItemIndex) => ScrollList.UnlockItem(aItemIndex);

    public void ShowUnlockRandom(bool aVisible) => BtnUnlockRandom.Show(aVisible);

    public void ShowUnlockRandomAd(bool aVisible) => BtnUnlockRandomAd.Show(aVisible);

    /// <summary>Runs once, when the shop has next slid in.</summary>
    public void OnComplete(Action callback) => _onComplete.Set(callback);

    protected override void OnCreate()
    {
        base.OnCreate();
        OnClick(BtnBack, () => EventBack?.Invoke());
        OnClick(BtnUnlockRandom.Trigger, () => EventUnlockRandom?.Invoke());
        OnClick(BtnUnlockRandomAd.Trigger, () => EventUnlockRandomAd?.Invoke());
        OnClick(BtnInfo, () => ShowInfo(true, "InfoClickHander"));
        OnClick(BtnCloseInfo, () => ShowInfo(false, "InfoCloseClickHander"));
        foreach (var tab in Tabs)
        {
            // Each pass of the loop has its own tab variable, so each button reports its own
            // category.
            OnClick(tab.Button, () => EventTabSelected?.Invoke(tab.Kind));
        }

        // Both a tap and a finished unlock come through here. A tapped cell may still be locked,
        // so the listener has to check.
        ScrollList.EventTapItem += Choice.Guard<ShopScrollListRow>(cell => EventSelectItem?.Invoke(cell));
    }

    protected override void OnShow()
    {
        base.OnShow();
        InfoPanel.Owner.SetActive(false);
        BtnUnlockRandom.ShowAtOnce(false);
        BtnUnlockRandomAd.ShowAtOnce(false);
        BtnUnlockRandom.Caption = BtnUnlockRandomAd.Caption = TextLoader.GetByKey("ShopBuyButton");
    }

    protected override void OnShown() => _onComplete.Run();

    private void ShowInfo(bool isVisible, string logLine)
    {
        InfoPanel.Owner.SetActive(isVisible);
        SafeDebug.LogError(logLine);
    }
}
