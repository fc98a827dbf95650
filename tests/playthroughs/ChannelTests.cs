/*
 * Checks how the publisher channel named in the setup changes the ads, the contact labels, the
 * rewards and the starting coins. Each test starts a game with that channel and observes what the
 * game asks of the offline publisher or shows on its screens. `ReachScreen` rides to one of three
 * end screens and hands back the view with its video button, so one test can cover them all.
 */
using Cranksprint.Gameplay.Lobby.Settings;
using Cranksprint.Gameplay.Race.Pickups;
using Cranksprint.Gameplay.RaceScreens.Bonus;
using Cranksprint.Gameplay.RaceScreens.Common;
using Cranksprint.Gameplay.RaceScreens.Hud;
using Cranksprint.Gameplay.RaceScreens.Lose;
using Cranksprint.Gameplay.RaceScreens.Win;
using Cranksprint.Gameplay.Services.Ads;
using Cranksprint.Gameplay.Services.Channels;
using Cranksprint.Gameplay.Shell.Views;
using Cranksprint.Offline.Publisher;
using Cranksprint.Playtesting;
using Cranksprint.Resources.Tracks;

namespace Cranksprint.Tests.Playthroughs;

public sealed class ChannelTests
{
    private const string Contact = "QQ 123";
    private const string Email = "help@example.org";

    /// <summary>
    /// A null `adDelay` marks a channel that asks for no ad but the banner, and 0 one that asks for
    /// the pause ad at once. `label` is the whole contact text expected in the settings, empty
    /// where none may show.
    /// </summary>
    [Theory]
    [InlineData("desktop", 0f, "")]
    [InlineData("huawei", 0f, "")]
    [InlineData("vivo", 0f, Email)]
    [InlineData("vivoml", 0f, Email)]
    [InlineData("vivo2", 0f, Email)]
    [InlineData("oppo", 1.25f, Contact)]
    [InlineData("oppo2", 1.25f, Contact)]
    [InlineData("oppoml", 1.25f, Contact)]
    [InlineData("oppomj", 1.25f, Contact)]
    [InlineData("sucai", null, "")]
    [InlineData("common", null, "")]
    public void The_channel_decides_which_ads_are_asked_for_and_when_and_which_widgets_stay(string channel, float? adDelay, string label)
    {
        var opened = new Dictionary<string, float>();
        using var game = Playtest.Start(new PlaytestSetup
        {
            Video = VideoResult.ClosedEarly,
            Services = new() { Channel = channel, Ads = new(Interstitials: true), Config = { ["QQ"] = Contact, ["Email"] = Email } },
            BeforeBoot = starting => starting.Services.Publisher.Called += (method, arguments) =>
            {
                // The handler is attached before boot, so requests made during the start count
                // too. `Add` throws on a repeated name, so a second request for the same ad cannot
                // go unnoticed. Real time is noted because the later pause must not stop the
                // clock.
                if (method == "openAd")
                {
                    opened.Add($"{arguments[0]}", Time.RealNow);
                }
            },
        });
        var hasAds = adDelay is not null;

        game.Tap<InGameView>(view => view.ButtonSettings);
        game.WaitFor<SettingsView>();
        var labels = World.FindAll<OppoChannelSetting>().Select(widget => widget.Text)
            .Concat(World.FindAll<VivoEmailAddressText>().Select(widget => widget.EmailText));
        // Joining the texts of both kinds of widget means that a label shown twice, or one of each
        // kind, fails as surely as a missing one.
        Assert.Equal(label, string.Concat(labels.Select(shown => shown.Text)));
        Assert.Equal(label == Contact, World.Find<MoreGameBtn>() is not null);
        game.Tap<SettingsView>(view => view.ButtonClose);

        var isGranted = new List<bool>();
        YALTAdsManager.showRewarded(YALTAdsManager.revive_video, isGranted.Add);
        // Exactly one answer is expected. With ads the video is closed early and gives false;
        // without ads the reward is granted outright.
        Assert.Equal([!hasAds], isGranted);

        game.StartRide().For(1f);
        game.Tap<InGameView>(view => view.BtnRestart);
        var pausedAt = Time.RealNow;
        // Two seconds outlast the longest expected delay of 1.25 s.
        game.Run(2f);
        Assert.Equal(hasAds ? ["banner", "revive_video", "pause"] : ["banner"], opened.Keys);
        // Without a pause ad the lookup falls back to `pausedAt`, so the difference is 0 and
        // matches `adDelay ?? 0f`. An ad requested 1.25 s after the tap gives 1.25.
        Assert.Equal(adDelay ?? 0f, opened.GetValueOrDefault("pause", pausedAt) - pausedAt, tolerance: 0.05f);
    }

    [Theory]
    [InlineData("lose screen", "revive_video", "game_win")]
    [InlineData("win screen", "level_win_mfzs", "game_fail")]
    [InlineData("bonus finish", "double_mfzs", "game_fail")]
    public void On_an_oppo_channel_a_video_chosen_before_the_screens_own_ad_is_the_only_ad(string screen, string video, string opening)
    {
        using var game = Playtest.Start(new PlaytestSetup { Level = 6, Services = new() { Channel = "oppo" } });
        var (view, choice) = ReachScreen(game, screen);
        // The ride is over by now; what matters is the requests from the opening of the screen
        // onwards.
        var ads = new AdRequests(game);
        game.WaitUntil(() => view.IsOpen, screen);

        // The choice comes 0.3 s after the screen opens, ahead of the screen's own ad. The 5 s
        // after the tap give that ad time to turn up if the choice did not call it off.
        game.Run(0.3f);
        game.Services.Publisher.ScriptedVideo = null;
        game.Tap(choice);
        game.Run(5f);

        Assert.Equal((1, 0), (ads.Count(video), ads.Count(opening)));
    }

    /// <summary>
    /// The view is returned before it has to be open, so the caller must wait for `IsOpen` before
    /// tapping the button. Any name but the first two leads to the bonus track.
    /// </summary>
    private static (RaceScreenView View, UIButtonTrigger Choice) ReachScreen(Playtest game, string screen)
    {
        switch (screen)
        {
            case "lose screen":
                game.RideIntoObstacle();
                return (Playtest.View<FailView>(), Playtest.View<FailView>().BtnReviveRef.Trigger);
            case "win screen":
                game.RideToFinish();
                // What the ride picked up is cleared before the win screen is awaited.
                World.Require<ICollectedItems>().ResetCollectedAtTrack();
                return (Playtest.View<DebreifingView>(), Playtest.View<DebreifingView>().BtnClaimRef.Trigger);
            default:
                game.LoadTrack(TrackCatalogue.Bonus).RideToFinish();
                return (Playtest.View<BonusDebreifingView>(), Playtest.View<BonusDebreifingView>().BtnClaimRef.Trigger);
        }
    }

    /// <summary>
    /// The second row is the control, a channel that grants nothing. A grant repeated at the
    /// restart would show 1,999,998 coins instead of 999,999.
    /// </summary>
    [Theory]
    [InlineData("common", 999_999)]
    [InlineData("sucai", 0)]
    public void The_common_channels_fortune_is_granted_once(string channel, int coins)
    {
        using var game = Playtest.Start(new PlaytestSetup { Services = new() { Channel = channel } });

        Assert.Equal(coins, game.Wallet.Money);
        Assert.Equal(coins, game.Restart().Wallet.Money);
    }
}
