/*
 * Follows a finished race through the win screen and the bonus meter to the next lobby, and checks
 * payments, ads, track loads and timing. Most tests ride to the finish or the results first, and
 * create their counters only then, so that earlier ads and loads are not counted. Payments are
 * checked in the wallet, and in some tests also in the coin counter of the HUD. SecondsUntil
 * measures each stage from the end of the one before.
 */
using Cranksprint.Gameplay.Lobby.Home;
using Cranksprint.Gameplay.Race.Pickups;
using Cranksprint.Gameplay.RaceScreens.Bonus;
using Cranksprint.Gameplay.RaceScreens.Common;
using Cranksprint.Gameplay.RaceScreens.FlyingCoins;
using Cranksprint.Gameplay.RaceScreens.Hud;
using Cranksprint.Gameplay.RaceScreens.Win;
using Cranksprint.Gameplay.Shell.Remote;
using Cranksprint.Gameplay.Shell.Screens;
using Cranksprint.Gameplay.Shell.Views;
using Cranksprint.Offline.Publisher;
using Cranksprint.Playtesting;
using Cranksprint.Resources.Tracks;

namespace Cranksprint.Tests.Playthroughs;

public sealed class WinScreenTests
{
    /// <summary>
    /// The number on show changes with time: it is 5 at once and 3 after 2.5 seconds. A video
    /// closed early leaves the plain reward, a factor of 1.
    /// </summary>
    [Theory]
    [InlineData(VideoResult.Watched, 0f, 5)]
    [InlineData(VideoResult.Watched, 2.5f, 3)]
    [InlineData(VideoResult.ClosedEarly, 0f, 1)]
    public void A_watched_video_multiplies_the_reward_by_the_number_that_was_on_show(VideoResult video, float hesitation, int factor)
    {
        using var game = Playtest.Start(new PlaytestSetup { Level = 2, Coins = 40, Video = video, Remote = { [AbTestId.Counter] = "1" } });
        // The delay keeps the video's answer three seconds away from the tap, so the factor has to
        // be held from the tap onwards.
        game.Services.Publisher.ScriptedDelay = 3f;
        var reward = game.RideToResults();
        // The plain reward is already in the wallet before any button is tapped, so a claim may
        // add only the rest: with factor 5, four more rewards.
        Assert.Equal(40 + reward, game.Wallet.Money);

        game.Run(hesitation);
        game.Tap<DebreifingView>(view => view.BtnClaimRef);
        game.WaitFor<BonusTrackView>();

        Assert.Equal(40 + (reward * factor), Menu.Screen<InGameController>().Coins);
        // The restart shows that the multiplied sum was stored and not just displayed.
        Assert.Equal(40 + (reward * factor), game.Restart().Wallet.Money);
    }

    [Fact]
    public void Hammering_every_button_pays_once_and_loads_one_track()
    {
        using var game = Playtest.Start(level: 2);
        game.Services.Publisher.ScriptedDelay = 5f;
        var reward = game.RideToResults();
        var (ads, loads) = (new AdRequests(game), new TrackLoads());
        var (win, meter) = (Playtest.View<DebreifingView>(), Playtest.View<BonusTrackView>());

        // Hammer returns true, so it can stand in front of the real condition and tap both buttons
        // each time that is checked.
        game.WaitUntil(() => Hammer(game, win.BtnClaimRef, win.BtnNoThanksRef) && !win.IsOpen, "the win screen to leave");
        game.WaitUntil(() => Hammer(game, meter.BtnAddRef, meter.BtnContinueRef) && game.IsLoading, "the meter to leave");
        game.WaitFor<LobbyView>();
        // A second payment or load that arrives late still has five seconds to show itself.
        game.Run(5f);

        Assert.Equal(reward * 5, game.Wallet.Money);
        Assert.Equal((1, 1, 1), (ads.Count("level_win_mfzs"), ads.Count("gift_mfzs"), loads.Count));
        Assert.True(game.Level.IsBonusTrack);
    }

    [Theory]
    [InlineData(1, 7f)]
    [InlineData(2, 3f)]
    public void The_screen_and_its_No_thanks_keep_their_times_and_lead_to_the_next_level(int level, float wait)
    {
        using var game = Playtest.Start(new PlaytestSetup { Level = level, Remote = { [AbTestId.BonusTrack] = "Disabled" } });
        var view = Playtest.View<DebreifingView>();
        var reward = game.RideToFinish();
        World.Require<ICollectedItems>().ResetCollectedAtTrack();

        // The three waits follow one another: the screen opens after 7 or 3 seconds, No thanks can
        // be reached 4 seconds later, and the loading starts 2.5 seconds after its tap.
        Assert.Equal(wait, SecondsUntil(game, () => view.IsOpen), 0.2f);
        Assert.Equal(4f, SecondsUntil(game, () => game.CanReach(view.BtnNoThanksRef.Widget)), 0.2f);
        game.Tap(view.BtnNoThanksRef.Trigger);
        Assert.Equal(2.5f, SecondsUntil(game, () => game.IsLoading), 0.2f);

        game.WaitFor<LobbyView>();
        // With the bonus track disabled there is no meter in between, so the level goes up by one
        // directly and the wallet holds the plain reward.
        Assert.Equal((level + 1, reward), (game.Level.CurrentLevelId, game.Wallet.Money));
    }

    [Fact]
    public void A_second_No_thanks_does_nothing_and_one_burst_of_coins_reaches_the_counter()
    {
        using var game = Playtest.Start(level: 2);
        var reward = game.RideToResults();
        var (ads, view, arrived) = (new AdRequests(game), Playtest.View<DebreifingView>(), 0);
        // Counts single coins as they arrive. One burst is 40, so a second burst from the repeated
        // tap would push the count past that.
        Menu.Screen<FlyingCoinsController>().EventCoinCollect += () => arrived++;

        game.Tap(view.BtnNoThanksRef.Trigger);
        game.Run(0.5f);
        game.Tap(view.BtnNoThanksRef.Trigger);
        game.WaitFor<BonusTrackView>();

        Assert.Equal((1, 40), (ads.Count("level_win"), arrived));
        Assert.Equal((reward, reward), (Menu.Screen<InGameController>().Coins, game.Wallet.Money));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_track_that_is_left_before_its_result_opens_none_over_the_next_lobby(int level)
    {
        using var game = Playtest.Start(level);
        game.RideToFinish();

        // The track is left at once, then eight seconds pass. That outlasts the 7 and 3 seconds
        // the result screen needs on these two levels, so a leftover timer would have fired by
        // now.
        game.LoadTrack(TrackCatalogue.Test).Run(8f);

        Assert.Empty(World.FindAll<RaceScreenView>());
    }

    [Theory]
    [InlineData("desktop", 0f)]
    [InlineData("oppo", 1.25f)]
    public void The_opening_ad_waits_for_the_screen_only_on_the_oppo_channels(string channel, float delay)
    {
        using var game = Playtest.Start(new PlaytestSetup { Level = 2, Services = new() { Channel = channel } });
        game.RideToFinish();
        World.Require<ICollectedItems>().ResetCollectedAtTrack();
        // Created before the screen opens, so an ad requested in the very frame of the opening is
        // counted too.
        var ads = new AdRequests(game);
        game.WaitUntil(() => Playtest.View<DebreifingView>().IsOpen, "the win screen");

        Assert.Equal(delay, SecondsUntil(game, () => ads.Count("game_fail") == 1), 0.05f);
    }

    /// <summary>
    /// Taps the place where each button is, without asking whether it can be reached, so buttons
    /// that are fading or already used are hit as well.
    /// </summary>
    private static bool Hammer(Playtest game, params FadingButton[] buttons)
    {
        Array.ForEach(buttons, button => game.TapAt(button.Widget.PointerCenter));
        return true;
    }

    /// <summary>
    /// Measures in game time, so the result is only as fine as the frames. A condition that holds
    /// at once gives about zero.
    /// </summary>
    private static float SecondsUntil(Playtest game, Func<bool> condition)
    {
        var start = Time.Now;
        game.WaitUntil(condition, "the next step");
        return Time.Now - start;
    }
}
