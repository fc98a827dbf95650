/*
 * Tests the ability roulette shown before a race, where an offer is bought with coins or with a
 * video. Open starts on level 4 with a given purse and video outcome and taps from the lobby into
 * the screen; the tests then tap reels and buttons and compare the wallet, the locks and the start
 * of the race.
 */
using Cranksprint.Gameplay.Lobby.Home;
using Cranksprint.Gameplay.RaceScreens.Roulette;
using Cranksprint.Gameplay.Shell.Remote;
using Cranksprint.Offline.Publisher;
using Cranksprint.Playtesting;

namespace Cranksprint.Tests.Playthroughs;

public sealed class RouletteTests
{
    /// <summary>Due on level 4, with offers at 1000 coins, 1500 coins and a video.</summary>
    private const string Settings = "043123101505";

    [Fact]
    public void The_coin_video_covers_the_cheapest_locked_offer_which_is_then_paid_for_once()
    {
        using var game = Open(coins: 250);
        var view = game.WaitFor<AbilitiesView>();
        var reels = view.Roulette.Slots;

        game.Tap(reels[0].TriggerRef);
        // The gap to the cheapest locked offer is rounded up to full hundreds: 1000 - 250 = 750
        // becomes 800. With 1050 coins the next gap, 1500 - 1050 = 450, becomes 500.
        Assert.Equal((250, "+800"), (game.Wallet.Money, view.BtnAddCoins.Caption));

        game.Tap(view.BtnAddCoins.Trigger);
        Assert.Equal((1050, "+500"), (game.Wallet.Money, view.BtnAddCoins.Caption));
        Assert.Equal([false, true, false], reels.Select(reel => reel.IsLocked));

        game.Tap(reels[0].TriggerRef);
        // Comes after the choice is made, so it must neither change the selected reel nor cost
        // anything: 1050 - 1000 leaves 50.
        game.Tap(reels[2].TriggerRef);
        game.WaitUntil(() => game.IsRacing, "the race to start", seconds: 1.1f);
        Assert.Equal(50, game.Wallet.Money);
        Assert.Equal([true, false, false], reels.Select(reel => reel.IsSelected));
    }

    [Fact]
    public void Each_reel_stops_on_its_offer_and_a_failed_video_leaves_the_choice_open()
    {
        using var game = Open(coins: 0, VideoResult.ClosedEarly);
        var view = game.WaitFor<AbilitiesView>();

        game.Tap(view.Roulette.Slots[2].TriggerRef);
        game.Tap(view.BtnAddCoins.Trigger);
        foreach (var reel in view.Roulette.Slots)
        {
            // The picture in the window is the one less than 1 unit from the strip's middle, and
            // Single demands that there is just one.
            var inWindow = reel.Strip.Owner.AllBelow<Sprite>().Single(picture => MathF.Abs(picture.Transform.LocalPosition.Y) < 1f);
            Assert.Equal($"ability_{reel.Kind}", inWindow.SpriteName, ignoreCase: true);
        }

        Assert.Equal((false, 0), (game.IsRacing, game.Wallet.Money));
        game.Tap(view.BtnContinue.Trigger);
        // Continuing without an ability starts the race almost at once, where a chosen offer is
        // allowed 1.1 seconds.
        game.WaitUntil(() => game.IsRacing, "the race to start", seconds: 0.1f);
    }

    [Fact]
    public void The_coin_video_is_offered_only_once_there_is_a_video_to_show()
    {
        using var game = Open(coins: 0, VideoResult.NotReady);
        var button = game.WaitFor<AbilitiesView>().BtnAddCoins.Trigger;
        game.Run(4f);
        // Checked after 4 seconds, so that a button which merely appears late would be caught.
        Assert.False(game.CanReach(button.Widget));

        game.Services.Publisher.ScriptedVideo = VideoResult.Watched;
        game.Tap(button);
        Assert.Equal(1000, game.Wallet.Money);
    }

    private static Playtest Open(int coins, VideoResult video = VideoResult.Watched)
    {
        var setup = new PlaytestSetup { Level = 4, Coins = coins, Video = video, Remote = { [AbTestId.AbilityPopup] = Settings } };
        var game = Playtest.Start(setup);
        // The tap in the middle of the screen counts only once the lobby is there to receive it.
        game.WaitFor<LobbyView>();
        game.TapAt(game.World.Screen.Center);
        return game;
    }
}
