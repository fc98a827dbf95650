/*
 * Checks what the lobby offers at a given level and what it remembers after the app restarts. Each
 * test starts a game at a level, waits for LobbyView and then reads its widgets or taps them.
 * Restart drops the running game and keeps the save, so lobby views must be fetched anew after it.
 */
using Cranksprint.Gameplay.Lobby.Bicycles;
using Cranksprint.Gameplay.Lobby.Home;
using Cranksprint.Playtesting;

namespace Cranksprint.Tests.Playthroughs;

public sealed class LobbyTests
{
    [Theory]
    [InlineData(1, 1, false)]
    [InlineData(3, 1, true)]
    [InlineData(4, 2, true)]
    public void The_lobby_shows_two_finished_tracks_and_opens_its_shops_from_the_second_level(int level, int firstSlot, bool hasShops)
    {
        using var game = Playtest.Start(level);
        var lobby = game.WaitFor<LobbyView>();
        game.Run(1f);

        var slots = lobby.ProgressBarRef.Items;
        // The bar has five slots. Level 4 shows 2 to 6, which leaves 2 and 3 as the finished ones;
        // levels 1 and 3 both show 1 to 5.
        Assert.Equal(Enumerable.Range(firstSlot, 5), slots.Select(slot => slot.Value));
        Assert.Equal(level, Assert.Single(slots, slot => slot.State == ProgressState.Current).Value);
        // Reachability is checked, not mere visibility, and at level 1 the same four buttons must
        // all be out of reach.
        Assert.All(
            [lobby.BtnShop.Trigger, lobby.BtnBicycleShop, lobby.BtnScrollLeft.Trigger, game.Card(UpgradeButtonKind.Steering).ButtonRef],
            button => Assert.Equal(hasShops, game.CanReach(button.Widget)));
    }

    [Theory]
    [InlineData(CycleId.MTB, CycleId.MTB)]
    [InlineData(CycleId.BigWheel, CycleId.Default)]
    public void After_a_restart_of_the_app_a_raced_bicycle_is_selected_unless_it_was_only_tried(CycleId raced, CycleId selected)
    {
        using var game = Playtest.Start(level: 3);
        var lobby = game.ScrollTo(raced);
        // Where both ids are equal the bicycle can be raced with the play button. Otherwise it is
        // locked and raced through the try-now ad, and the default must be back after the restart.
        game.Tap(raced == selected ? lobby.BtnPlayRef : lobby.Lock.TryNowAd.Trigger);
        game.WaitUntil(() => game.IsRacing, "the race");

        lobby = game.Restart().WaitFor<LobbyView>();

        Assert.Equal(selected, game.RiddenBicycle);
        Assert.False(lobby.ButtonsNotifier.Owner.IsActive);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void From_the_third_level_the_cosmetic_shop_is_pointed_out_for_five_seconds_once_in_a_save(int level, bool isPointedOut)
    {
        using var game = Playtest.Start(new PlaytestSetup { Level = level, IsNewcomer = true });
        game.WaitFor<LobbyView>();
        game.Run(1f);
        Assert.Equal(isPointedOut, IsShopPointedOut());

        game.Run(5f);
        // Six seconds have passed since the lobby appeared, so a five-second hint is over. The
        // check after the restart then shows that it was recorded in the save and does not return.
        Assert.False(IsShopPointedOut());

        game.Restart().WaitFor<LobbyView>();
        game.Run(1f);
        Assert.False(IsShopPointedOut());

        static bool IsShopPointedOut() => Playtest.Named("Hand holder").Transform.Children[0].Owner.IsActive;
    }
}
