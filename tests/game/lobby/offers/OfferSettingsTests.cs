/*
 * Checks the parsing of two compact texts, the promo settings code and the bicycle popup schedule.
 * They treat flaws differently: a bad settings code falls back to the defaults, while a bad
 * schedule gives null. A valid schedule is then asked, race by race, whether its offer may appear.
 */
using Cranksprint.Gameplay.Lobby.Offers;
using Cranksprint.Gameplay.Lobby.Offers.Decisions;

namespace Cranksprint.Tests.Gameplay.Lobby.Offers;

public sealed class OfferSettingsTests
{
    [Fact]
    public void The_settings_code_is_cut_into_its_fields()
    {
        Assert.Equal(new PromoSettings(3, 1, 9, 3, 3, 0, 0), PromoSettings.Parse(PromoSettings.BuiltInCode));
        // The code is cut by position as 11, 2, 13, 14, 15, 16, 17 and 180; the 15 goes into no
        // field.
        Assert.Equal(new PromoSettings(11, 2, 13, 14, 16, 17, 180), PromoSettings.Parse("1121314151617180"));
    }

    [Theory]
    [InlineData("1141314151617180")]
    [InlineData("112131415161718")]
    [InlineData("11213141516171-8")]
    public void A_flawed_settings_code_gives_the_defaults(string code) => Assert.Equal(PromoSettings.Default, PromoSettings.Parse(code));

    [Theory]
    [InlineData("PR:1:0:5:3")]
    [InlineData("PR:2:0:5:3:2")]
    [InlineData("PR:1:1:100:3:1")]
    public void A_flawed_popup_schedule_is_refused(string text) => Assert.Null(BicyclePopupSchedule.Parse(text));

    [Fact]
    public void A_popup_schedule_skips_tracks_between_its_offers()
    {
        var schedule = BicyclePopupSchedule.Parse("PR:1:0:5:3:2");

        Assert.Equal(new BicyclePopupSchedule(true, false, 5, 3, 2), schedule);
        // Comparing with true makes a null schedule give an empty list, which fails here instead
        // of throwing.
        Assert.Equal([3, 6, 9], Enumerable.Range(1, 10).Where(race => schedule?.IsNotSkipped(race) == true));
    }
}
