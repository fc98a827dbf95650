using Cranksprint.Gameplay.Lobby.Settings;
using Cranksprint.Gameplay.RaceScreens.Hud;
using Cranksprint.Gameplay.Services.Ads;
using Cranksprint.Gameplay.Services.Channels;
using Cranksprint.Offline.Publisher;
using Cranksprint.Playtesting;

namespace Cranksprint.Tests.Playthroughs;

public sealed class ChannelTests
{
    private const string Contact = "QQ 123";
    private const string Email = "help@example.org";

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
        Assert.Equal(label, string.Concat(labels.Select(shown => shown.Text)));
        Assert.Equal(label == Contact, World.Find<MoreGameBtn>() is not null);
        game.Tap<SettingsView>(view => view.ButtonClose);

        var isGranted = new List<bool>();
        YALTAdsManager.showRewarded(YALTAdsManager.revive_video, isGranted.Add);
        Assert.Equal([!hasAds], isGranted);

        game.StartRide().For(1f);
        game.Tap<InGameView>(view => view.BtnRestart);
        var pausedAt = Time.RealNow;
        game.Run(2f);
        Assert.Equal(hasAds ? ["banner", "revive_video", "pause"] : ["banner"], opened.Keys);
        Assert.Equal(adDelay ?? 0f, opened.GetValueOrDefault("pause", pausedAt) - pausedAt, tolerance: 0.05f);
    }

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
