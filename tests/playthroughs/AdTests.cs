/*
 * Checks how ads interrupt the game and give it back: rewarded clips, the lobby's native ad,
 * interstitials, audio ads and the posters along the track. Requests go through the static
 * YALTAdsManager or arise from play, and the tests then read the world's pause state, the widgets
 * found by name and the fake services held by Playtest. Most tests advance the game by measured
 * seconds, so the durations are part of what is checked and must change together with the timing
 * of the ads.
 */
using Cranksprint.Gameplay.Debug;
using Cranksprint.Gameplay.Lobby.BicycleShop;
using Cranksprint.Gameplay.Lobby.Home;
using Cranksprint.Gameplay.Lobby.Settings;
using Cranksprint.Gameplay.RaceScreens.Hud;
using Cranksprint.Gameplay.Services.Ads;
using Cranksprint.Gameplay.Services.Billboards;
using Cranksprint.Gameplay.Services.Billboards.Posters;
using Cranksprint.Gameplay.Services.Billboards.Signage;
using Cranksprint.Gameplay.Services.Exit;
using Cranksprint.Gameplay.Shell.Remote;
using Cranksprint.Gameplay.Shell.Settings;
using Cranksprint.Gameplay.Shell.Sound;
using Cranksprint.Gameplay.Shell.Views;
using Cranksprint.Offline;
using Cranksprint.Platform.Services;
using Cranksprint.Playtesting;
using Cranksprint.Resources.Tracks;

namespace Cranksprint.Tests.Playthroughs;

public sealed class AdTests
{
    [Theory]
    [InlineData(null, true)]
    [InlineData("button", false)]
    [InlineData("back key", false)]
    public void The_clip_holds_the_race_and_its_sound_and_rewards_only_when_watched_to_the_end(string? closedBy, bool isRewarded)
    {
        using var game = Playtest.Start(video: null);
        game.StartRide().For(2f);
        var results = new List<bool>();

        YALTAdsManager.showRewarded(YALTAdsManager.RVFinishBonusPlate, results.Add);
        var place = game.Player.FrontWheelPosition;
        game.Run(2.8f);
        // After 2.8 seconds the wheel has not moved, the sound is paused and no answer has come,
        // so the clip is still running.
        Assert.Equal((place, true, 0), (game.Player.FrontWheelPosition, game.World.Audio.IsPaused, results.Count));

        if (closedBy == "button")
        {
            game.Tap(Playtest.Named("House FullScreen").RequireBelow<UIButtonTrigger>());
        }
        else if (closedBy == "back key")
        {
            // Escape must close the clip alone; the last assertion checks that the exit popup did
            // not open as well.
            game.Press(Key.Escape);
        }

        // Half a second more takes an untouched clip past its end, to about 3.3 seconds. The list
        // must then hold exactly one answer, so a missing or doubled callback fails too.
        game.Run(0.5f);
        Assert.Equal([isRewarded], results);
        Assert.NotEqual(place, game.Player.FrontWheelPosition);
        Assert.False(game.World.Audio.IsPaused || Playtest.View<ExitView>().IsShowing);
    }

    [Fact]
    public void Ads_asked_for_together_take_turns_keep_the_sound_off_to_the_last_and_a_handler_may_ask_for_its_own_placement_again()
    {
        using var game = Playtest.Start(video: null);
        var heard = new List<(string Answer, bool IsMuted)>();

        // This handler records nothing itself. It asks for the same placement from inside its own
        // callback, when "other" is already waiting, so "again" has to come last.
        YALTAdsManager.showRewarded(YALTAdsManager.boss, _ => YALTAdsManager.showRewarded(YALTAdsManager.boss, _ => Hear("again")));
        YALTAdsManager.showRewarded(YALTAdsManager.boss, _ => Hear("twin"));
        YALTAdsManager.showRewarded(YALTAdsManager.dj_mfzs, _ => Hear("other"));
        game.Run(9.5f);

        // The sound stays off while any of them is still to answer.
        Assert.Equal([("twin", true), ("other", true), ("again", false)], heard);
        Assert.False(game.World.IsSuspended || game.World.Audio.IsPaused);

        // Samples the pause at the moment of the answer, which is why just the last entry may be
        // false.
        void Hear(string answer) => heard.Add((answer, game.World.Audio.IsPaused));
    }

    [Fact]
    public void The_lobbys_ad_stays_closed_under_the_exit_popup_and_returns_however_often_escape_was_pressed()
    {
        using var game = Playtest.Start(new PlaytestSetup { Level = 2, Services = new() { Ads = new AdSettings(Native: true) } });
        game.Run(1f);
        var holder = YALTAdsManager.instance.YaltPushItem.Content;
        Assert.Equal(holder.ScreenRect, World.FindByName("mini_video")?.Get<Widget>()?.ScreenRect);

        // Two presses are followed by a single Cancel. If the ad were held back once per press,
        // that one Cancel would not bring it back.
        game.Press(Key.Escape);
        game.Press(Key.Escape);
        Assert.Null(World.FindByName("mini_video"));

        game.Tap<ExitView>(view => view.CancelBtn);
        Assert.NotNull(World.FindByName("mini_video"));
    }

    [Theory]
    [InlineData("shop")]
    [InlineData("bicycle shop")]
    [InlineData("bicycle shop, at once")]
    [InlineData("settings")]
    [InlineData("settings, from the console")]
    public void The_lobbys_ad_makes_way_for_a_screen_and_afterwards_for_the_exit_popup_as_before(string screen)
    {
        using var game = Playtest.Start(new PlaytestSetup { Level = 2, Services = new() { Ads = new AdSettings(Native: true) } });
        game.Run(1f);
        // Open leaves the chosen screen showing and returns its close button, so the steps below
        // are the same for all five cases.
        var close = Open().Widget;
        game.Run(1f);
        Assert.Null(World.FindByName("mini_video"));
        game.Tap(close);
        game.Run(1f);
        Assert.NotNull(World.FindByName("mini_video"));

        // Repeats the exit popup after the visit, to show that the screen left nothing behind that
        // keeps the ad away.
        game.Press(Key.Escape);
        game.Tap<ExitView>(view => view.CancelBtn);
        Assert.NotNull(World.FindByName("mini_video"));

        UIButtonTrigger Open()
        {
            switch (screen)
            {
                case "shop": return game.OpenShop().BtnBack;
                case "bicycle shop": return game.OpenBicycleShop().BtnClose;
                // Just 0.35 seconds pass between closing the shop and tapping for the bicycle
                // shop, so the second screen follows closely on the first one's closing.
                case "bicycle shop, at once":
                    game.Tap(game.OpenShop().BtnBack);
                    game.Run(0.35f);
                    game.Tap(Playtest.View<LobbyView>().BtnBicycleShop);
                    return game.WaitFor<ShopBicycleView>().BtnClose;
                case "settings": game.Tap<InGameView>(view => view.ButtonSettings); break;
                // Opens the settings through the console command. Both settings cases leave the
                // switch and share the wait below it.
                default: new UISettingsCommand().Show(); break;
            }

            return game.WaitFor<SettingsView>().ButtonClose;
        }
    }

    [Fact]
    public void The_publishers_gate_for_interstitials_is_asked_about_the_level_last_reported()
    {
        // The player is at level 3 and the limit is 3, yet the first request is refused: the gate
        // goes by the level reported to the publisher, and that report comes with the start of the
        // ride.
        var ads = new AdSettings(Interstitials: true) { FirstInterstitialLevel = 3 };
        using var game = Playtest.Start(new PlaytestSetup { Level = 3, Services = new() { Ads = ads } });
        Assert.False(YALTAdsManager.showInterstitial(YALTAdsManager.pause));

        game.StartRide();

        Assert.True(YALTAdsManager.showInterstitial(YALTAdsManager.pause));
        Assert.True(game.World.IsSuspended && game.World.Audio.IsPaused);
    }

    /// <summary>
    /// The first row plays the ad; the others each break one condition: the level, the exact case
    /// of the remote value, or the sound setting.
    /// </summary>
    [Theory]
    [InlineData(2, "Enabled", true, true)]
    [InlineData(1, "Enabled", true, false)]
    [InlineData(2, "enabled", true, false)]
    [InlineData(2, "Enabled", false, false)]
    public void An_audio_ad_silences_the_race_two_seconds_in(int level, string remote, bool isSoundOn, bool plays)
    {
        using var game = Playtest.Start(new PlaytestSetup { Level = level, Remote = { [AbTestId.AudioAd] = remote } });
        World.Require<IUserConfig>().SetSoundActiveStatus(isSoundOn);

        // The checks at 1.8 and 2.2 seconds enclose the two-second mark, and the one at 5.2
        // seconds expects the game's own sound to be back in all cases.
        var ride = game.StartRide().For(1.8f);
        Assert.False(game.Services.AudioAds.IsPlaying);
        ride.For(0.4f);
        Assert.Equal((plays, plays), (game.Services.AudioAds.IsPlaying, World.Require<SoundPlayer>().IsPaused));
        ride.For(3f);
        Assert.False(World.Require<SoundPlayer>().IsPaused);
    }

    [Fact]
    public void Every_spot_gets_a_poster_and_the_remote_switch_takes_only_the_first_services_away()
    {
        using var game = Playtest.Start(level: 3);
        var spots = World.Require<AdSpots>();
        // Both sides are sets of positions, so order does not count, but a spot without a unit or
        // a unit away from any spot fails.
        Assert.Equal(spots.Roadside.Concat(spots.Finish).Concat(spots.Sky).Select(spot => spot.Position).ToHashSet(), Standing<AdUnit>());
        Assert.All(World.FindAll<AdSurface>(), surface => Assert.NotNull(surface.Renderer.Material.Texture));

        // The switch is changed while the game runs, and the track loaded next is the one checked
        // for it.
        game.Services.Remote.Change(nameof(AbTestId.Signage), "Disabled");
        game.LoadTrack(TrackCatalogue.Boss);

        Assert.Empty(Standing<SignageUnitContainer>());
        // The spots are looked up again because another track has been loaded. A billboard at the
        // second roadside spot shows that the other service still fills its place.
        Assert.Contains(World.Require<AdSpots>().Roadside[1].Position, Standing<BillboardUnit>());

        // Units at ParkedPosition are not in use on the track, so they are left out.
        static HashSet<Vector3> Standing<T>()
            where T : AdUnit => [.. World.FindAll<T>().Select(unit => unit.Transform.Position).Where(at => at != AdUnit.ParkedPosition)];
    }
}
