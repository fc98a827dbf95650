/*
 * Checks what the race display writes and draws, on the real screen of a started game. The setters
 * return the screen itself, so each amount is set and its label read in one expression. Each value
 * is applied before the next is set, because they share one label.
 */
using Cranksprint.Gameplay.RaceScreens.Hud;
using Cranksprint.Gameplay.Shell.Screens;
using Cranksprint.Playtesting;

namespace Cranksprint.Tests.Gameplay.RaceScreens;

public sealed class HudTests
{
    [Fact]
    public void Small_coin_counts_read_plainly_while_rewards_and_distances_keep_two_digits()
    {
        using var game = Playtest.Start();
        var hud = Menu.Screen<InGameController>();

        Assert.Equal(["7", "10", "1,500"], new[] { 7, 10, 1500 }.Select(coins => hud.SetCoins(coins).View.CoinsValueRef.Text));
        Assert.Equal(["07", "00"], new[] { 7, 0 }.Select(coins => hud.SetBonusReward(coins).View.RewardValueRef.Text));
        // Distances lose their fraction and are padded to two digits, except for zero, which reads
        // "0m"; a reward of zero does read "00".
        Assert.Equal(
            ["0m", "07m", "1,500m"],
            new[] { 0f, 7.2f, 1500f }.Select(metres => hud.SetDistance(metres).View.DistanceRef.PointerValueRef.Text));
    }

    [Fact]
    public void A_place_beyond_the_icons_takes_the_last_and_a_place_already_shown_is_left_alone()
    {
        using var game = Playtest.Start();
        var hud = Menu.Screen<InGameController>();
        var view = hud.View;

        hud.SetPlace(view.PlaceIcons.Count + 5);
        Assert.Equal(view.PlaceIcons[^1].SpriteName, view.PlaceIconRef.SpriteName);

        // Marks the icon with a name that no place would give it; if the same place were drawn
        // again, the mark would be overwritten.
        view.PlaceIconRef.SpriteName = "touched";
        hud.SetPlace(view.PlaceIcons.Count + 5);
        Assert.Equal("touched", view.PlaceIconRef.SpriteName);
    }
}
