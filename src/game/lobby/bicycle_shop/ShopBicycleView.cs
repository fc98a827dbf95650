/*
 * Draws the shop from the catalogue's state and reports taps as events, leaving changes to the
 * catalogue to its controller. Show refreshes the tiles and then presents the catalogue's selected
 * bicycle; afterwards the controller calls Select for a tapped tile and Refresh once a video is
 * counted. The _current tile links these paths: it carries the highlight, supplies the bicycle for
 * the video button, and is null while the selected bicycle has no tile.
 */
using Cranksprint.Gameplay.Lobby.Bicycles;
using Cranksprint.Gameplay.Lobby.Showcase;
using Cranksprint.Gameplay.Services.Ads;
using Cranksprint.Gameplay.Shell.Screens;
using Cranksprint.Gameplay.Shell.Views;

namespace Cranksprint.Gameplay.Lobby.BicycleShop;

/// <summary>Every bicycle but the boss's as a tile, the chosen one on a turntable, and the button that unlocks it.</summary>
public sealed class ShopBicycleView : ScreenView
{
    public const string TilePath = "HiveUI/ShopView/ShopBicycleItem";

    private readonly List<ShopItem> _tiles = [];
    private readonly PushItemHold _pushItem = new();
    private ShopItem? _current;

    public event Action? EventHideShop;

    public event Action<BicycleUnlock>? EventSelect;

    public event Action? EventTry;

    public event Action<BicycleUnlock>? EventRV;

    public required UIButtonTrigger BtnClose { get; init; }

    public required UIButtonTrigger BtnTry { get; init; }

    public required UIButtonTrigger BtnRVUnlock { get; init; }

    public required SceneObject TryContainer { get; init; }

    public required SceneObject RvUnlockContainer { get; init; }

    /// <summary>Says what unlocks the chosen bicycle; hidden once it is owned.</summary>
    public required Label LblCondition { get; init; }

    /// <summary>Shown in place of the buttons for a bicycle that is owned.</summary>
    public required SceneObject OwnedMark { get; init; }

    public required TileGrid Grid { get; init; }

    public required ModelStand Stand { get; init; }

    public required Func<CycleId, Template> Models { get; init; }

    public IReadOnlyList<ShopItem> ShopItems => _tiles;

    private static BicyclesDictionary Catalogue => World.Require<BicyclesDictionary>();

    public void Show()
    {
        Active = true;
        Alpha = 1f;
        BtnRVUnlock.Active = YALTAdsManager.isRewardedAvailable(YALTAdsManager.rvUnlock);
        BtnTry.Active = YALTAdsManager.isRewardedAvailable(YALTAdsManager.dj_mfzs);
        // Must precede the search for the selected tile: on the first showing the tiles are
        // created and bound here.
        Refresh();
        var selected = Catalogue.GetCurrentBicycle();
        Present(selected, _tiles.Find(tile => tile.Data.BicycleType == selected.BicycleType));
        Grid.JumpTo(_current?.Id ?? 0);
        _pushItem.IsHeld = true;
    }

    public void Hide()
    {
        Waits.End();
        Active = false;
        _pushItem.IsHeld = false;
    }

    /// <summary>Brings every tile's lock, and the buttons, up to date with the catalogue.</summary>
    public void Refresh()
    {
        var bicycles = Catalogue.GetBicyclesList().FindAll(bicycle => !bicycle.IsBossBicycle);
        while (_tiles.Count < bicycles.Count)
        {
            var tile = ObjectFactory.Create<ShopItem>(TilePath, Grid.Transform);
            // Reads Data from the tapped tile at click time, so the handler stays right when
            // Refresh binds the tile to a newer entry.
            tile.ClickEvent += Choice.Guard<ShopItem>(tapped => EventSelect?.Invoke(tapped.Data));
            _tiles.Add(tile);
        }

        // Comes after the tiles are created, since it sizes the grid and places tiles from the
        // children present at that moment.
        Grid.Reposition();
        for (var i = 0; i < bicycles.Count; i++)
        {
            _tiles[i].Bind(bicycles[i], i, Catalogue);
        }

        // Binding has just given the tile a fresh entry, so the buttons see a bicycle that became
        // owned. Without a tile they stay as Present left them.
        if (_current is not null)
        {
            UpdateBtns(_current.Data);
        }
    }

    /// <summary>Moves the selection to a bicycle's tile; false when it was there already.</summary>
    public bool Select(BicycleUnlock bicycle)
    {
        // The bicycle must have a tile, as First throws when none matches.
        var tile = _tiles.First(candidate => candidate.Data.BicycleType == bicycle.BicycleType);
        var isNew = tile != _current;
        if (isNew)
        {
            Present(bicycle, tile);
        }

        // The first row cannot reach the middle.
        if (tile.Id >= Grid.Columns)
        {
            // Runs for the tile already chosen too, so tapping it again brings it back after
            // scrolling.
            Grid.CenterOn(tile.Id);
        }

        return isNew;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        OnClick(BtnClose, () => EventHideShop?.Invoke());
        OnClick(BtnTry, () => EventTry?.Invoke());
        OnClick(BtnRVUnlock, () => EventRV?.Invoke(_current?.Data ?? default));
    }

    protected override void OnFrame()
    {
        if (World.Input.WasPressed(Key.O) && _current is not null)
        {
            Grid.CenterOn(_current.Id);
        }
    }

    /// <summary>The boss bicycle can be the selected one, but has no tile.</summary>
    private void Present(BicycleUnlock bicycle, ShopItem? tile)
    {
        _current = tile;
        // A null tile matches none, which clears the highlight from the whole grid.
        _tiles.ForEach(each => each.Select.SetActive(each == tile));
        Stand.Show(Models(bicycle.BicycleType));
        UpdateBtns(bicycle);
    }

    private void UpdateBtns(BicycleUnlock bicycle)
    {
        var isOwned = Catalogue.IsOwned(bicycle);
        OwnedMark.SetActive(isOwned);
        LblCondition.Owner.SetActive(!isOwned);
        // With needRVTime 5 and 3 videos watched, the condition is filled with 2, the videos still
        // to watch, and the button's caption with 3 and 5.
        LblCondition.Text = UnlockWording.Condition(bicycle) ?? "";
        TryContainer.SetActive(!isOwned && bicycle.bicycleUnlockType == BicycleUnlockType.LevelUnlock);
        RvUnlockContainer.SetActive(!isOwned && bicycle.bicycleUnlockType == BicycleUnlockType.RVUnlock);
        BtnRVUnlock.Caption = UnlockWording.VideoCount("BicycleShopUnlockCount", bicycle);
    }
}
