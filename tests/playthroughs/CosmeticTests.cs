/*
 * Plays through the lobby's shops, offers and gifts and checks which cosmetic items are owned,
 * worn, shown on the bicycle and stored. Most tests prepare the stored values or the level, act
 * through taps and drags, let the game run so that scrolls and unlocks finish, and then compare
 * the catalogues, the model or the raw stored text. Several restart the game or read its store
 * directly, because a choice has to outlive the session.
 */
using Cranksprint.Gameplay.Lobby.Cosmetics;
using Cranksprint.Gameplay.Lobby.Gifts;
using Cranksprint.Gameplay.Lobby.Home;
using Cranksprint.Gameplay.Lobby.Inventory;
using Cranksprint.Gameplay.Lobby.Offers;
using Cranksprint.Gameplay.Lobby.Showcase;
using Cranksprint.Gameplay.Race.Pickups;
using Cranksprint.Gameplay.RaceScreens.Gift;
using Cranksprint.Gameplay.RaceScreens.Win;
using Cranksprint.Playtesting;
using Cranksprint.Resources.Catalogues;

namespace Cranksprint.Tests.Playthroughs;

public sealed class CosmeticTests
{
    private const string Owned = "UserInventory_Items";
    private const string Worn = "User_EquippedItems";

    /// <summary>
    /// A helmet of 3 puts item 7 at the front of the owned list and in place of 27 among the worn
    /// ones. Cut-off JSON counts as missing, and a null list with the unknown helmet 99 ends like
    /// helmet 0.
    /// </summary>
    [Theory]
    [InlineData(null, 0, "[26,27,6,1]", "[27,26]")]
    [InlineData(null, 3, "[7,26,27,6,1]", "[7,26]")]
    [InlineData("""{"_items":[7,""", 3, "[7,26,27,6,1]", "[7,26]")]
    [InlineData("""{"_items":null}""", 99, "[26,27,6,1]", "[27,26]")]
    public void A_missing_or_unreadable_inventory_starts_from_the_starter_items_and_the_stored_helmet(
        string? records, int helmet, string owned, string worn)
    {
        using var game = Playtest.Start(new PlaytestSetup { Stored = Write });

        Assert.Equal($$"""{"_items":{{owned}}}""", game.Store.GetString(Owned));
        Assert.Equal($$"""{"_items":{{worn}}}""", game.Store.GetString(Worn));

        // Runs on the store before the game reads it. With null records both keys stay absent,
        // which is the case of a missing inventory.
        void Write(Store store)
        {
            store.SetInt("helmetsType", helmet);
            if (records is not null)
            {
                store.SetString(Owned, records);
                store.SetString(Worn, records);
            }
        }
    }

    [Theory]
    [InlineData(PresentedItemsCategories.Helmets)]
    [InlineData(PresentedItemsCategories.Klaxons)]
    [InlineData(PresentedItemsCategories.Speedometers)]
    public void An_item_unlocked_for_a_video_is_worn_at_once_and_after_a_restart_of_the_app(PresentedItemsCategories tab)
    {
        using var game = Playtest.Start(level: 2);
        var shop = game.OpenShop();
        game.OpenTab(tab);

        game.Tap(shop.BtnUnlockRandomAd.Trigger);
        // Gives the strip time to scroll to the prize and unlock it; the item is not there right
        // after the tap.
        game.Run(1.5f);
        // A new item is appended, so the last one is what the video unlocked.
        var item = World.Require<IUserInventory>().Items[^1];
        var cell = Assert.Single(shop.ScrollList.Cells, candidate => candidate.IsSelected);
        Assert.True(!cell.IsLocked && game.CanReach(cell.Widget));

        game.Restart().StartRide();
        Assert.Contains(item, game.Player.EquippedItems.Items);
        // The part's name and the item's name differ in their spacing: a part called "Gloves Red"
        // would match `Gloves_Red` once its spaces are replaced.
        Assert.Contains(game.Player.CurrentBicycle.Transform.Owner.Tree(), part => part.Name.Replace(' ', '_') == $"{item}");
    }

    [Theory]
    [InlineData("scroll in the lobby")]
    [InlineData("tile in the bicycle shop")]
    [InlineData("declined bicycle offer")]
    public void A_newly_chosen_bicycle_carries_the_chosen_speedometer_and_horn(string way)
    {
        // The offer code is set for this case alone, so the other two ways are not blocked by the
        // offer screen.
        var isOffered = way == "declined bicycle offer";
        using var game = Playtest.Start(new PlaytestSetup
        {
            Level = 9,
            OfferCode = isOffered ? PromoSettings.BuiltInCode : null,
            Stored = store =>
            {
                store.SetInt("speedometerCurrentIndex", (int)SpeedometerType.Small);
                store.SetInt("klaxonCurrentIndex", (int)KlaxonType.Horn);
                store.SetInt("PromoSystem_lastShowedIndex", 0);
            },
        });
        var before = game.RiddenBicycle;

        if (isOffered)
        {
            game.Tap<SpecialOfferView>(offer => offer.BtnNoThanksRef);
        }
        else if (way == "tile in the bicycle shop")
        {
            game.TapTile(game.OpenBicycleShop().ShopItems.First(tile => tile.Data.BicycleType != before).Data.BicycleType);
        }
        else
        {
            game.Tap(game.WaitFor<LobbyView>().BtnScrollRight.Trigger);
        }

        game.Run(1f);
        var model = game.Player.CurrentBicycle;
        // Holds for the declined offer too: turning it down still has to leave the player on
        // another bicycle than before.
        Assert.NotEqual(before, model.BicycleType);
        Assert.Equal(SpeedometerType.Small, model.Speedometer?.Type);
        // `Assert.Single` also fails if the change of bicycle leaves a second horn on the model.
        Assert.Equal(KlaxonType.Horn, Assert.Single(model.Transform.Owner.AllBelow<BicycleKlaxon>()).Type);
    }

    [Fact]
    public void A_visit_to_the_shop_is_reported_step_by_step()
    {
        using var game = Playtest.Start(level: 2);
        var reports = new List<string>();
        // Only the part before the first colon is kept, so the test fixes the order of the steps
        // and not their details.
        game.Services.Events.Written += heard => reports.Add(heard.Name.Split(':')[0]);

        var shop = game.OpenShop();
        game.OpenTab(PresentedItemsCategories.Klaxons);
        game.Tap(shop.BtnUnlockRandomAd.Trigger);
        game.Run(1.5f);
        game.Tap(shop.BtnBack);

        // The equip step is expected twice, on either side of the sale, and reports that don't
        // start with "Shop" are left out.
        Assert.Equal(
            [
                "ShopLobbyPressButton", "ShopWindowOpened", "ShopWindowSelectTab", "ShopWindowPressAdButton", "ShopItemEquip",
                "ShopSellItem", "ShopItemEquip", "ShopWindowPressClose",
            ],
            reports.Where(name => name.StartsWith("Shop", StringComparison.Ordinal)));
    }

    [Fact]
    public void Leaving_a_tab_while_it_scrolls_to_its_prize_unlocks_nothing_on_the_next()
    {
        using var game = Playtest.Start(level: 2);
        var shop = game.OpenShop();

        game.Tap(shop.BtnUnlockRandomAd.Trigger);
        // The tab changes with no wait after the tap, while the strip is still on its way to the
        // prize. An unlock that then went by position would hit a cell of the new tab.
        game.OpenTab(PresentedItemsCategories.Gloves);

        // Cells 0 and 1 are those open on the gloves tab without any prize.
        Assert.Equal([0, 1], shop.ScrollList.Cells.Where(cell => !cell.IsLocked).Select(cell => cell.ItemIndex));
    }

    [Fact]
    public void The_strip_can_be_tapped_dragged_and_flicked_to_the_end_of_a_longer_tab()
    {
        using var game = Playtest.Start(level: 2);
        var strip = game.OpenShop().ScrollList;
        game.OpenTab(PresentedItemsCategories.Klaxons);
        game.OpenTab(PresentedItemsCategories.Gloves);
        var (blue, locked, last) = (strip.Cells.ElementAt(1), strip.Cells.ElementAt(2), strip.Cells.Last());

        // Neither a tap on a locked cell nor a drag that begins on an unlocked one may change the
        // gloves, which is why `None` is expected after both.
        game.Tap(locked.Widget);
        game.Drag(blue.Widget.PointerCenter, blue.Widget.PointerCenter + new Vector2(150f, 0f), seconds: 0.3f);
        game.Run(1.5f);
        Assert.Equal(GlovesType.None, CosmeticCatalogues.Gloves.GetCurrentType());

        game.Tap(blue.Widget);
        Assert.Equal(GlovesType.Blue, CosmeticCatalogues.Gloves.GetCurrentType());

        Assert.False(game.CanReach(last.Widget));
        // 100 units in 0.05 s is 2,000 a second, against 500 in the slow drag above. The strip has
        // to carry on by itself after the release to bring the last cell to its middle.
        game.Drag(locked.Widget.PointerCenter, locked.Widget.PointerCenter - new Vector2(100f, 0f), seconds: 0.05f);
        game.Run(2f);
        Assert.Equal(strip.Width / 2f, last.Transform.Position.X, 1f);
    }

    [Fact]
    public void A_release_with_no_time_elapsed_flicks_neither_the_strip_nor_the_turntable()
    {
        using var game = Playtest.Start(level: 2);
        var shop = game.OpenShop();
        // With the time scale at 0 no game time passes during the drag, so a speed worked out as
        // distance over time would divide by zero.
        Time.Scale = 0f;

        foreach (var grip in new[] { shop.ScrollList.Cells.First().Widget, World.Require<ModelRotator>().BtnHeaderRef.Widget })
        {
            game.Drag(grip.PointerCenter, grip.PointerCenter - new Vector2(100f, 0f), seconds: 0.05f);
        }

        // Time must run again before the check, because a bad speed does its damage only when it
        // is applied to the position.
        Time.Scale = 1f;
        game.Run(0.5f);
        // Infinity or NaN in either number makes the sum non-finite, so one check covers both the
        // strip and the turntable.
        Assert.True(float.IsFinite(shop.ScrollList.ScrollX + shop.PreviewContainer.Transform.Rotation.W));
    }

    [Fact]
    public void A_gift_is_opened_after_the_finish_keeps_its_claim_caption_unlocks_nothing_and_leads_to_the_win_screen()
    {
        using var game = Playtest.Start(level: 2);
        var ride = game.StartRide();
        var gifts = World.Require<ICollectedItems>();
        // The rider is steered to the box and released once it is collected; with the target still
        // set he would go on aiming at it instead of riding to the finish.
        ride.Rider.Target = World.Require<RandomBox>().Transform.Position;
        Assert.True(ride.Until(() => gifts.IsRandomCollected));
        ride.Rider.Target = null;
        ride.ToEnd();

        game.Tap<GiftView>(view => view.BtnClaim);
        game.Run(1f);
        Assert.Equal(PresenteditemType.Gloves_Red, World.Require<CustomizableItem>().Type);
        Assert.Equal(("CLAIM", "CLAIM"), (Playtest.View<GiftView>().BtnClaim.Caption, Playtest.View<GiftView>().BtnComplete.Caption));
        game.Tap<GiftView>(view => view.BtnComplete);

        game.WaitFor<DebreifingView>();
        // The gift shows red gloves, yet the gloves worn stay at `None` and the stored inventory
        // is still the starter list. Only the stored index moves on, to 1.
        Assert.Equal(GlovesType.None, CosmeticCatalogues.Gloves.GetCurrentType());
        Assert.Equal("""{"_items":[26,27,6,1]}""", game.Store.GetString(Owned));
        Assert.Equal(1, game.Store.GetInt("DictionaryCustomizableRandomIndex"));
    }
}
