/*
 * Buys bicycle grades from the lobby cards and checks what each purchase takes and what it stores.
 * The tests tap a card's button, then compare the wallet with the grade that CycleDB or the store
 * holds for that bicycle, so a payment without a grade, or a grade without its payment, fails.
 */
using Cranksprint.Gameplay.Lobby.Bicycles;
using Cranksprint.Gameplay.Lobby.Boss;
using Cranksprint.Gameplay.Lobby.Home;
using Cranksprint.Gameplay.Lobby.Upgrades;
using Cranksprint.Offline.Publisher;
using Cranksprint.Playtesting;

namespace Cranksprint.Tests.Playthroughs;

public sealed class UpgradeTests
{
    [Fact]
    public void The_first_speed_grade_is_free_the_next_costs_coins_and_both_outlive_the_app()
    {
        using var game = Playtest.Start(new PlaytestSetup { Level = 2, Coins = 1000 });
        var card = game.Card(UpgradeButtonKind.MaxSpeed);

        game.Tap(card.ButtonRef);
        Assert.Equal(1000, game.Wallet.Money);
        // The price is read after the free grade, because the card then shows what the next one
        // costs.
        var price = int.Parse(card.CostRef.Text);
        game.Tap(card.ButtonRef);

        Assert.Equal(1000 - price, game.Restart().Wallet.Money);
        Assert.Equal("""{"id":0,"maxSpeed":2,"finishBonus":0,"handling":0,"isLocked":false}""", game.Store.GetString("Default"));
        // The card shows one more than the stored grade: 2 is saved, 3 is shown.
        Assert.Equal("3", game.Card(UpgradeButtonKind.MaxSpeed).LevelRef.Text);
    }

    [Theory]
    [InlineData(VideoResult.Watched, 2)]
    [InlineData(VideoResult.ClosedEarly, 1)]
    [InlineData(VideoResult.NotReady, 1)]
    public void A_second_bonus_grade_in_one_visit_costs_a_video_not_coins(VideoResult video, int grades)
    {
        using var game = Playtest.Start(new PlaytestSetup { Level = 2, Coins = 5000, Video = video });
        var card = game.Card(UpgradeButtonKind.ExtraBonus);
        game.Tap(card.ButtonRef);
        // Noted after the first grade, so whatever that one cost has no part in the check. From
        // here neither a watched nor a failed video may move the balance.
        var balance = game.Wallet.Money;

        game.Tap(card.ButtonRef);

        Assert.Equal((grades, balance), (CycleDB.LoadCycle(CycleId.Default).finishBonus, game.Wallet.Money));
        Assert.False(game.IsRacing);
    }

    [Fact]
    public void A_locked_bicycle_cannot_be_upgraded()
    {
        using var game = Playtest.Start(new PlaytestSetup { Level = 2, Coins = 1000 });
        // The card acts on the bicycle in view, so the locked one has to be scrolled to first.
        game.ScrollTo(CycleId.MTB);

        game.Tap(game.Card(UpgradeButtonKind.Steering).ButtonRef);

        Assert.Equal((0, 1000), (CycleDB.LoadCycle(CycleId.MTB).handling, game.Wallet.Money));
    }

    [Fact]
    public void A_grade_costs_what_its_card_says_when_the_boss_bicycle_is_lent_no_longer()
    {
        using var game = Playtest.Start(new PlaytestSetup { Level = 2, Coins = 100_000 });
        game.WaitFor<LobbyView>();
        BossSystem.Instance.SetWinStatus(WinStatus.WonAndReceivedAnAward);
        CycleDB.LoadCycle(CycleId.Boss).maxSpeed = 1;
        World.Require<IBicyclesDictionary>().SelectBicycleByType(CycleId.Boss);
        // The stored grade is 1, so the next purchase is grade 2 and its price is looked up for
        // the boss bicycle while that is still selected.
        var price = ImprovementController.GetImprovementConfigByBicycle(CycleId.Boss).GetMaxSpeed(2).price;
        // The loan runs out only after the selection, so the tap meets a bicycle that was chosen
        // while it was lent.
        game.Clock.Now += TimeSpan.FromDays(1.1);

        game.Tap(game.Card(UpgradeButtonKind.MaxSpeed).ButtonRef);

        Assert.Equal((2, 100_000 - price), (CycleDB.LoadCycle(CycleId.Boss).maxSpeed, game.Wallet.Money));
    }
}
