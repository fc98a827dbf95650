/*
 * Plays the lobby's promo offers from end to end: the offer view for a bicycle or a speedometer,
 * its claim and decline buttons, and the stored keys that decide whose turn comes next. The tests
 * seed those keys, tap through the view, then compare the ridden bicycle, the inventory and the
 * keys. Most start through StartAtOffer, which seeds the turn so that the offer follows the shop;
 * the remote popup test builds its own setup and runs the remote decision itself. Seeding has to
 * happen in the setup's Stored callback, since the offer is already chosen once the lobby opens.
 */
using Cranksprint.Gameplay.Lobby.Bicycles;
using Cranksprint.Gameplay.Lobby.Cosmetics;
using Cranksprint.Gameplay.Lobby.Home;
using Cranksprint.Gameplay.Lobby.Inventory;
using Cranksprint.Gameplay.Lobby.Offers;
using Cranksprint.Gameplay.Lobby.Shop;
using Cranksprint.Gameplay.Race.Levels;
using Cranksprint.Gameplay.Shell.Remote;
using Cranksprint.Playtesting;
using Cranksprint.Resources.Catalogues;

namespace Cranksprint.Tests.Playthroughs;

public sealed class OfferTests
{
    /// <summary>
    /// Holds the index of the promo shown last. With 0 stored the offer comes next; a value outside
    /// the sequence leads back to index 0, the shop.
    /// </summary>
    private const string LastIndex = "PromoSystem_lastShowedIndex";

    [Fact]
    public void A_bicycle_offer_shows_one_video_at_a_time_and_starts_one_race_on_a_trial()
    {
        using var game = StartAtOffer();
        var (offered, races) = (game.RiddenBicycle, 0);
        World.Require<IPlayController>().StartPlaying += (_, _) => races++;
        game.Run(3f);
        Assert.Equal($"{offered}", Assert.Single(game.WaitFor<SpecialOfferView>().Stand.Transform.Children).Owner.Name);
        game.Services.Publisher.ScriptedDelay = 1f;

        game.Tap<SpecialOfferView>(offer => offer.BtnClaimRef);
        // With the video delayed by 1 second, the second claim and the refusal arrive while the
        // first claim is still pending. Neither may start another race, take the bicycle away or
        // raise the cancel counter.
        game.Tap<SpecialOfferView>(offer => offer.BtnClaimRef);
        game.Tap<SpecialOfferView>(offer => offer.BtnNoThanksRef);
        game.Run(2f);

        Assert.NotEqual(CycleId.Default, offered);
        Assert.Equal((1, offered, 0), (races, game.RiddenBicycle, CustomizePromoSystem.CancelCounter));
        Assert.False(game.Store.HasKey("bicyclesUnlockedPermanently_"));
    }

    [Fact]
    public void A_declined_bicycle_gives_way_to_the_players_own_and_is_not_offered_again()
    {
        using var game = StartAtOffer();
        var offered = game.RiddenBicycle;

        game.Tap<SpecialOfferView>(offer => offer.BtnNoThanksRef);

        game.WaitFor<LobbyView>();
        Assert.Equal(CycleId.Default, game.RiddenBicycle);
        Assert.Equal([offered], World.Require<IBicyclesDictionary>().GetTypesUnlockedByRV());
    }

    [Fact]
    public void A_claimed_speedometer_is_owned_and_mounted()
    {
        // Bicycles are recorded as the last kind shown, so the turn passes to the speedometers.
        using var game = StartAtOffer(store => store.SetInt("CustomizePromoSystem_lastSubSequenceShowed", (int)PromoSystemType.Bicycles));

        game.Tap<SpecialOfferView>(offer => offer.BtnClaimRef);

        Assert.True(game.IsRacing);
        Assert.Equal(SpeedometerType.Big, game.Player.CurrentBicycle.Speedometer?.Type);
        Assert.Contains(PresenteditemType.Speedometer_Big, World.Require<IUserInventory>().Items);
    }

    [Fact]
    public void With_only_video_bicycles_left_to_offer_the_bicycles_turn_goes_to_the_speedometer()
    {
        using var game = StartAtOffer(level: 50, store =>
        {
            var levelBicycles = BicycleCatalogue.Config.List.Where(each => each.bicycleUnlockType == BicycleUnlockType.LevelUnlock);
            // Marks the level bicycles from track 50 upwards as already unlocked, so that at level
            // 50 none of them is left to offer.
            foreach (var bicycle in levelBicycles.Where(each => each.TrackToUnlock >= 50))
            {
                store.SetInt($"bicycleUnlockedRV_{bicycle.BicycleType}", 1);
            }

            store.SetInt("CustomizePromoSystem_lastSubSequenceShowed", (int)PromoSystemType.Speedometers);
        });

        game.WaitFor<SpecialOfferView>();

        // The default of -1 tells a missing key from a stored speedometer. This key carries the
        // proof, because the sequence key below was seeded with the same value it is expected to
        // hold.
        Assert.Equal((int)SpeedometerType.Big, game.Store.GetInt("BicyclesPromoSystem_lastShowedSpeedometer", -1));
        Assert.Equal((int)PromoSystemType.Speedometers, game.Store.GetInt("CustomizePromoSystem_lastSubSequenceShowed"));
        Assert.Equal(CycleId.Default, game.RiddenBicycle);
    }

    [Theory]
    [InlineData(-7)]
    [InlineData(int.MaxValue)]
    public void A_stored_turn_outside_the_sequence_starts_it_again(int index)
    {
        using var game = StartAtOffer(store => store.SetInt(LastIndex, index));

        game.WaitFor<ShopView>();
        Assert.Equal(0, game.Store.GetInt(LastIndex, -1));
    }

    /// <summary>
    /// The columns are form, last index stored, event expected and index stored afterwards. "Gauge"
    /// goes from 0 to 1, while "GaugeSteering" goes from 0 to 2 and from 2 back to 0. A null leaves
    /// the key out, and the turn starts with the bicycle at 0.
    /// </summary>
    [Theory]
    [InlineData("Bicycles", 0, "PromoBicycle", 0)]
    [InlineData("Gauge", null, "PromoBicycle", 0)]
    [InlineData("Gauge", 0, "PromoSpeedometerBig", 1)]
    [InlineData("GaugeSteering", 0, "PromoSpeedometerSteeringBig", 2)]
    [InlineData("GaugeSteering", 2, "PromoBicycle", 0)]
    public void The_remote_popup_policy_takes_bicycles_and_speedometers_by_turns(string form, int? last, string report, int stored)
    {
        const string LastPopup = "promoPopup_lastPopupShowedKey";
        using var game = Playtest.Start(new PlaytestSetup
        {
            Level = 5,
            Remote = { [AbTestId.BicyclePopup] = "Custom", [AbTestId.PopupType] = form },
            Stored = last is { } shown ? store => store.SetInt(LastPopup, shown) : null,
        });
        var reports = new List<string>();
        // Listening has to begin before the decision is executed, or the report would be missed.
        game.Services.Events.Written += heard => reports.Add(heard.Name);

        RemoteConfig.GetDecision(AbTestId.BicyclePopup)?.Execute();

        game.WaitFor<SpecialOfferView>();
        Assert.Contains(report, reports);
        Assert.Equal(stored, game.Store.GetInt(LastPopup, -1));
    }

    /// <summary>The shop has had its turn, and it is the first level at which a session may open with a popup.</summary>
    private static Playtest StartAtOffer(Action<Store>? stored = null) => StartAtOffer(level: 9, stored);

    /// <summary>The shop has had its turn.</summary>
    private static Playtest StartAtOffer(int level, Action<Store>? stored) => Playtest.Start(new PlaytestSetup
    {
        Level = level,
        OfferCode = PromoSettings.BuiltInCode,
        Stored = store =>
        {
            // Written before the test's own callback, so a test can replace the index, as the one
            // with out-of-range turns does.
            store.SetInt(LastIndex, 0);
            stored?.Invoke(store);
        },
    });
}
