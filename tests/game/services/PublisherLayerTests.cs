/*
 * Checks the layer between the game and its publisher: ad results, the sound pause around ads, the
 * button that waits for a video, and attribution data. Messages travel as text from the local
 * publisher to a named receiver and method, which parses them and answers the handler given when
 * the ad was opened. The publisher's script is set before the world is built on the same services,
 * and cases change it later to alter its answers.
 */
using Cranksprint.Gameplay.Services.Ads;
using Cranksprint.Gameplay.Services.Analytics;
using Cranksprint.Gameplay.Services.Yalt;
using Cranksprint.Offline;
using Cranksprint.Offline.Publisher;

namespace Cranksprint.Tests.Gameplay.Services;

public sealed class PublisherLayerTests : IDisposable
{
    private const string Place = "revive_video";

    private readonly LocalPublisher _publisher;
    private readonly TestWorld _test;

    public PublisherLayerTests()
    {
        // The delay of 1000 is far longer than any run here, so the publisher's own answer does
        // not get in before a message sent by hand.
        var services = LocalServices.InMemory();
        _publisher = services.Publisher;
        (_publisher.ScriptedVideo, _publisher.ScriptedDelay) = (VideoResult.Watched, 1000f);
        _test = new TestWorld(new WorldSetup { Services = services.Set });
    }

    public void Dispose() => _test.Dispose();

    [Theory]
    [InlineData("""{"adName":"revive_video","adResult":0,"extra":[]}""", ADResult.Success)]
    [InlineData("""{"adName":"revive_video"}""", ADResult.Failed)]
    [InlineData("""{"adName":"revive_video","adResult":2}""", ADResult.NotReady)]
    [InlineData("""{"adName":"revive_video","adResult":0,"msg":"1#2#3#4#5#6"}""", null)]
    [InlineData("""{"adName":"boss","adResult":0}""", null)]
    [InlineData("""{"adName":null}""", null)]
    [InlineData("""{"adName":"revive_video","adRes""", null)]
    [InlineData(" ", null)]
    public void A_result_reaches_its_handler_once_and_any_other_message_is_dropped(string message, ADResult? expected)
    {
        var results = new List<ADResult?>();
        ADManager.Instance.OpenAd(Place, (result, _) => results.Add(result));

        _publisher.Send(nameof(ADManager), nameof(ADManager.VideoCallBack), message);
        // The same message again must find no waiting handler; a second result would make
        // SingleOrDefault throw.
        _publisher.Send(nameof(ADManager), nameof(ADManager.VideoCallBack), message);

        Assert.Equal(expected, results.SingleOrDefault());
        // Opening the ad pauses the sound, and only an accepted result resumes it. After a dropped
        // message the ad is still open, so the pause remains.
        Assert.Equal(expected is null, _test.World.Audio.IsPaused);
    }

    [Fact]
    public void Sound_that_was_paused_before_an_ad_stays_paused_after_it()
    {
        _publisher.ScriptedDelay = 0f;
        // A first ad with the sound on comes and goes, so the second must note the pause afresh
        // and not rely on what the first one found.
        YALTAdsManager.showRewarded(Place, Assert.True);
        _test.World.Audio.IsPaused = true;

        YALTAdsManager.showRewarded(Place, Assert.True);

        Assert.True(_test.World.Audio.IsPaused);
    }

    [Fact]
    public void A_video_button_appears_at_the_first_poll_that_finds_a_video_and_then_stays()
    {
        _publisher.ScriptedVideo = VideoResult.NotReady;
        var widget = new SceneObject("Button").Add<Widget>();
        widget.Owner.Add(new ButtonAdsAvailable { Place = Place });

        _test.Run(5f);
        _publisher.ScriptedVideo = VideoResult.Watched;
        // No poll falls between 5 and 5.9 seconds, so the button is still hidden although a video
        // is ready; one comes before 6.2.
        _test.Run(0.9f);
        Assert.Equal((0f, false), (widget.Alpha, widget.IsInteractive));

        _test.Run(0.3f);
        // The video is gone again, but the button, once shown, is not withdrawn by later polls.
        _publisher.ScriptedVideo = VideoResult.NotReady;
        _test.Run(5f);
        Assert.Equal((1f, true), (widget.Alpha, widget.IsInteractive));
    }

    [Theory]
    [InlineData("""{"media_source": "a friend"}""", false)]
    [InlineData("organic", true)]
    [InlineData("}", true)]
    public void Conversion_data_that_is_not_json_is_logged_and_ignored(string data, bool isIgnored)
    {
        new AttributionCallbacks().OnConversionData(data);

        Assert.Equal(isIgnored, _test.Lines.Any(line => line.Level == LogLevel.Warning));
    }
}
