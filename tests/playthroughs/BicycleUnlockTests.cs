/*
 * Covers the ways to get a locked bicycle: trying it for a video or for coins, and unlocking it by
 * counted videos. The tests start in the lobby, act through its lock buttons or the bicycle shop,
 * and then read RiddenBicycle, which must agree with the masks and containers on show. Restarts,
 * revives and returns to the lobby separate a bicycle that is lent from one that is owned.
 */
using Cranksprint.Gameplay.Lobby.Bicycles;
using Cranksprint.Gameplay.Lobby.Home;
using Cranksprint.Gameplay.RaceScreens.Lose;
using Cranksprint.Gameplay.Services.Ads;
using Cranksprint.Gameplay.Shell.Remote;
using Cranksprint.Offline.Publisher;
using Cranksprint.Playtesting;
using Cranksprint.Resources.Catalogues;

namespace Cranksprint.Tests.Playthroughs;

public sealed class BicycleUnlockTests
{
    [Theory]
    [InlineData("Try", false)]
    [InlineData("Forever", true)]
    public void A_bicycle_taken_for_a_video_races_at_once_and_is_lost_in_the_next_lobby_unless_given_for_good(string mode, bool isKept)
    {
        using var game = Playtest.Start(new PlaytestSetup { Level = 2, Remote = { [AbTestId.Unlock] = mode } });
        var lobby = game.ScrollTo(CycleId.HighWay);
        // A tap in the middle of the screen must not start a race while a locked bicycle is
        // selected.
        game.TapAt(game.World.Screen.Center);
        Assert.False(game.IsRacing);

        game.Tap(lobby.Lock.TryNowAd.Trigger);
        Assert.Equal((true, CycleId.HighWay), (game.IsRacing, game.RiddenBicycle));
        // The return to the lobby is where a trial ends, so the assertions below tell "Try" from
        // "Forever".
        RestartFromPause(game);

        Assert.Equal(isKept, World.Require<IBicyclesDictionary>().IsCurrentBicycleCanPlay);
        Assert.Equal(!isKept, game.OpenBicycleShop().TryContainer.IsActive);
        Assert.Equal(!isKept, game.TapTile(CycleId.HighWay).Mask.IsActive);
        // A lent bicycle gives way to the default one, and the restart must agree with what the
        // shop showed.
        Assert.Equal(isKept ? CycleId.HighWay : CycleId.Default, game.Restart().RiddenBicycle);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void Without_videos_a_trial_costs_coins(int shortBy, bool races)
    {
        // The price is read from the catalogue before the game starts, because the starting coins
        // are derived from it.
        var price = BicycleCatalogue.Config.List.Find(bicycle => bicycle.BicycleType == CycleId.MTB).CoinsUnlockCost;
        using var game = Playtest.Start(new PlaytestSetup { Level = 2, Coins = price - shortBy, Video = VideoResult.NotReady });

        game.Tap(game.ScrollTo(CycleId.MTB).Lock.TryNow.Trigger);

        // With exactly the price in hand the race starts and 0 coins remain. One coin short,
        // nothing is taken, no race starts and the tip is visible.
        Assert.Equal((races, races ? 0 : price - shortBy), (game.IsRacing, game.Wallet.Money));
        Assert.Equal(!races, GameTip.instance.InfoText.Alpha > 0f);
    }

    [Fact]
    public void Videos_counted_in_the_lobby_and_the_shop_unlock_a_bicycle_that_stays_through_a_revive_and_a_restart()
    {
        using var game = Playtest.Start(level: 3);
        var lobby = game.ScrollTo(CycleId.V2_BMX);
        game.Tap(lobby.Lock.BtnRVUnlockRef);
        Assert.Equal("UNLOCK 1/2", lobby.Lock.BtnRVUnlockRef.Caption);

        var shop = game.OpenBicycleShop();
        // The second of the two videos is watched in the shop, so the count begun in the lobby
        // must carry over for the tile to lose its mask.
        game.Tap(shop.BtnRVUnlock);
        Assert.False(game.TapTile(CycleId.V2_BMX).Mask.IsActive || shop.RvUnlockContainer.IsActive);
        game.Tap(shop.BtnClose);

        game.RideIntoObstacle();
        // The revive loads the track anew, and the unlocked bicycle has to survive that as well as
        // the return to the lobby.
        game.Tap<FailView>(view => view.BtnReviveRef);
        Assert.Equal(CycleId.V2_BMX, game.WaitForTrack().RiddenBicycle);
        RestartFromPause(game);
        game.StartRide();
        Assert.Equal(CycleId.V2_BMX, game.RiddenBicycle);
    }

    [Fact]
    public void The_bicycle_shop_scrolls_without_selecting_and_a_tapped_tile_can_be_tried()
    {
        using var game = Playtest.Start(level: 2);
        var shop = game.OpenBicycleShop();
        var list = shop.Grid.ScrollView;

        // The list is let go after a quick pull of 250 in 0.1 seconds, and must glide more than
        // 100 further without the drag counting as a tap on a tile.
        game.Drag(list.PointerCenter, list.PointerCenter + new Vector2(0f, 250f), seconds: 0.1f);
        var letGoAt = list.Offset;
        game.Run(2f);
        Assert.True(list.Offset > letGoAt + 100f, "A flick carries on.");
        Assert.Equal(CycleId.Default, game.RiddenBicycle);

        // Takes the first tile that costs coins and can be reached on the screen, since a tile
        // scrolled out of view could not be tapped.
        var bicycle = shop.ShopItems.First(tile => tile.Data.CoinsUnlockCost > 0 && game.CanReach(tile.Widget)).Data.BicycleType;
        game.TapTile(bicycle);
        game.Tap(shop.BtnTry);
        Assert.Equal((true, bicycle, false), (game.IsRacing, game.RiddenBicycle, shop.Active));
        Assert.Equal(38, shop.ShopItems.Count);
    }

    [Fact]
    public void The_lobbys_native_ad_comes_back_after_every_visit_to_the_bicycle_shop()
    {
        using var game = Playtest.Start(level: 2);
        game.Run(1f);
        // Two visits are needed to catch a window count that drifts: it must read 1 in the shop
        // and return to 0 both times, or the ad would stay away.
        for (var visit = 0; visit < 2; visit++)
        {
            var shop = game.OpenBicycleShop();
            Assert.Equal((false, 1), (YALTPushItem.isShowing, YALTPushItem.popWindowsNum));
            game.Tap(shop.BtnClose);
            Assert.Equal((true, 0), (YALTPushItem.isShowing, YALTPushItem.popWindowsNum));
        }
    }

    private static void RestartFromPause(Playtest game)
    {
        game.Run(1f);
        game.LeaveRace();
    }
}
