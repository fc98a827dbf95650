/*
 * Runs the offline services on a profile in a temporary folder and checks what they read from
 * services.json and write to events.jsonl. Play writes the settings, opens the profile and hands
 * the services to the test's callback; complaints from the profile gather in _told.
 */
using System.Text.Json.Nodes;
using Cranksprint.Offline;
using Cranksprint.Platform.Services;
using Cranksprint.Resources;

namespace Cranksprint.Tests.Offline;

public sealed class LocalServicesTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly List<string> _told = [];

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_profiles_settings_lie_over_the_defaults_and_its_events_are_written_one_a_line()
    {
        Play("""{ "channel": "oppo", "ads": { "banner": true }, "remote": { "Gift": "Helmets" } }""", services =>
        {
            Assert.Equal(("oppo", new AdSettings(Banner: true)), (services.Publisher.Call("getChannel"), services.Publisher.Ads));
            // "Gift" comes from the profile, while "BonusTrack" is not in it and falls back to its
            // default.
            Assert.Equal(("Helmets", "Enabled"), (services.Remote.Find("Gift"), services.Remote.Find("BonusTrack")));
            // The line break must be escaped in the file, or this event would take two lines and
            // neither would parse below.
            services.Set.Get<IAnalytics>().NewDesignEvent("two\nlines");
            services.Publisher.Call("finishLevel", "level_3", "0");
            services.Set.Get<IHaptics>().Play(HapticKind.Success);
        });

        // The file is read after Play has returned, when the profile is already disposed.
        var events = File.ReadAllLines(_folder["events.jsonl"]).Select(line => JsonNode.Parse(line));
        Assert.Equal(
            ["design two\nlines", "publisher finishLevel", "haptic Success"], events.Select(json => $"{json?["kind"]} {json?["name"]}"));
        Assert.Empty(_told);
    }

    /// <summary>
    /// A value of the wrong type or an empty file is reported by line, an unknown name or a null by
    /// its path.
    /// </summary>
    [Theory]
    [InlineData("{\n\"channel\": \"oppo\",\n\"ads\": { \"banner\": 3 } }", "line 3")]
    [InlineData("{ \"channel\": \"oppo\", \"chanel\": 1 }", "$.chanel")]
    [InlineData("{ \"channel\": \"oppo\", \"remote\": null }", "$.remote")]
    [InlineData("", "line 1")]
    public void Settings_that_cannot_be_read_are_named_with_the_place_and_left_alone(string json, string place)
    {
        // One bad entry discards the whole file: the channel is the default although its own entry
        // is readable.
        Play(json, services => Assert.Equal("desktop", services.Publisher.Call("getChannel")));

        Assert.Contains(_folder["services.json"], Assert.Single(_told));
        Assert.Contains(place, _told[0]);
        Assert.Equal(json, File.ReadAllText(_folder["services.json"]));
    }

    private void Play(string settings, Action<LocalServices> run)
    {
        File.WriteAllText(_folder["services.json"], settings);
        // Locals declared with using are disposed in reverse order, so the world goes before the
        // profile it worked with.
        using var profile = Profile.Open(_folder.Path, _told.Add);
        using var test = new TestWorld(new WorldSetup { Content = GameContent.Create() });
        run(LocalServices.For(profile));
    }
}
