/*
 * Plays as a newcomer and checks when tutorials and offers appear, what closes them, and whether
 * they come back. The first test walks through ten levels with two helpers: GetToTheRace clears
 * the lobby, starts the race and reports what it met, and DeclineEverythingUntilTheNextTrack
 * refuses the offers on the result screens. The others stop at a single tutorial and try one way
 * of closing or leaving it. A time scale of 1 with the tutorial hidden is their sign that play has
 * resumed.
 */
using Cranksprint.Gameplay.Lobby.Home;
using Cranksprint.Gameplay.Lobby.Offers;
using Cranksprint.Gameplay.Lobby.Shop;
using Cranksprint.Gameplay.Lobby.Tutorials;
using Cranksprint.Gameplay.Race.Abilities;
using Cranksprint.Gameplay.RaceScreens.Bonus;
using Cranksprint.Gameplay.RaceScreens.Gift;
using Cranksprint.Gameplay.RaceScreens.Roulette;
using Cranksprint.Gameplay.RaceScreens.Win;
using Cranksprint.Gameplay.Services.Exit;
using Cranksprint.Gameplay.Shell.Views;
using Cranksprint.Playtesting;

namespace Cranksprint.Tests.Playthroughs;

public sealed class NewcomerTests
{
    [Fact]
    public void The_first_ten_levels_bring_both_tutorials_and_the_offers_in_turn_until_each_was_declined_three_times()
    {
        using var game = Playtest.Start(new PlaytestSetup { IsNewcomer = true });
        var met = new List<string>();

        while (game.Level.CurrentLevelId <= 10)
        {
            var track = game.Level.IsBonusTrack ? "bonus" : $"{game.Level.CurrentLevelId}";
            // GetToTheRace is lazy, and its taps happen while AddRange enumerates it. It has to be
            // consumed to the end here, or the race would not have started when RideToFinish is
            // called.
            met.AddRange(GetToTheRace(game).Select(what => $"{track} {what}"));
            game.RideToFinish();
            DeclineEverythingUntilTheNextTrack(game);
        }

        // The shop comes at 3, 6 and 9, and the special offer at 4, on the bonus track and at 7.
        // That makes three refusals each, so level 10 adds nothing.
        Assert.Equal(
            ["1 swipe", "2 upgrade", "3 shop", "4 bicycle", "bonus speedometer", "6 shop", "7 bicycle", "9 shop"], met);
    }

    [Fact]
    public void The_press_that_closes_the_swipe_tutorial_goes_on_to_pedal()
    {
        using var game = Playtest.Start(new PlaytestSetup { IsNewcomer = true });
        game.WaitFor<LobbyView>();
        game.TapAt(game.World.Screen.Center);
        game.WaitFor<TutorialView_Swipe>();
        var from = game.Player.Center;
        game.Run(2f);
        // The bicycle must stay where it is while the tutorial is up, so the distance measured
        // below comes from the press alone.
        Assert.Equal(0f, Vector3.Distance(from, game.Player.Center), 0.05f);

        // PressAt keeps the pointer down, unlike a tap, so the one press both closes the tutorial
        // and pedals for the next two seconds.
        game.PressAt(game.World.Screen.Center);
        game.Run(2f);

        Assert.True(Vector3.Distance(from, game.Player.Center) > 20f);
    }

    [Fact]
    public void Dragging_without_ever_letting_go_closes_the_swipe_tutorial_too()
    {
        using var game = Playtest.Start(new PlaytestSetup { IsNewcomer = true });
        game.WaitFor<LobbyView>();
        // The pointer goes down before the tutorial appears and stays down. Holding still for two
        // seconds must not close it; the 60-pixel move that follows must.
        game.PressAt(game.World.Screen.Size / 2f);
        game.WaitFor<TutorialView_Swipe>();
        game.Run(2f);
        Assert.True(game.Shows<TutorialView_Swipe>());

        game.World.Input.MovePointer(game.World.Input.Pointer + (Vector2.UnitX * 60f));
        game.Run(1f);

        Assert.Equal((1f, false), (Time.Scale, game.Shows<TutorialView_Swipe>()));
    }

    [Fact]
    public void Steering_closes_the_swipe_tutorial_after_the_exit_popup_was_cancelled_over_it()
    {
        using var game = Playtest.Start(new PlaytestSetup { IsNewcomer = true });
        game.StartRide();
        game.WaitFor<TutorialView_Swipe>();
        game.Run(1f);
        game.Press(Key.Escape);
        game.Tap<ExitView>(view => view.CancelBtn);
        Assert.True(game.Shows<TutorialView_Swipe>());

        // A key is used here, so steering has to close the tutorial without the pointer, even
        // after the popup has taken and returned control.
        game.Press(Key.Right, seconds: 0.2f);

        Assert.Equal((1f, false), (Time.Scale, game.Shows<TutorialView_Swipe>()));
    }

    [Fact]
    public void A_first_race_left_before_the_swipe_tutorial_loads_the_lobby_and_keeps_the_tutorial_for_the_next()
    {
        using var game = Playtest.Start(new PlaytestSetup { IsNewcomer = true });
        // At 0.6 seconds the tutorial has not yet appeared. Leaving now must not let it pop up
        // over the lobby, stop time there, or count as seen.
        game.StartRide().For(0.6f);
        game.LeaveRace().Run(2f);

        Assert.Equal((1f, false), (Time.Scale, game.Shows<TutorialView_Swipe>()));
        game.Tap<LobbyView>(lobby => lobby.BtnPlayRef);
        game.WaitFor<TutorialView_Swipe>();
    }

    [Fact]
    public void The_swipe_tutorial_waits_for_the_race_when_the_roulette_comes_first()
    {
        // The with expression copies the shared setup, so changing the level and the newcomer flag
        // here does not affect other tests that use it.
        using var game = Playtest.Start(AbilityPicking.Setup with { Level = 1, IsNewcomer = true });
        game.WaitFor<LobbyView>();

        game.StartRideWith(AbilityType.Magnet);

        // The wait begins when the race does, after the ability was chosen, so time spent in the
        // roulette does not use up the 1.1 seconds.
        game.WaitFor<TutorialView_Swipe>(seconds: 1.1f);
    }

    [Fact]
    public void The_upgrade_tutorial_closed_early_lifts_nothing_and_comes_again()
    {
        using var game = Playtest.Start(new PlaytestSetup { IsNewcomer = true, Level = 2 });
        game.Tap<TutorialView_Upgrade>(tutorial => tutorial.BtnClose);
        game.Run(2f);
        // Depth 0 means that the upgrade card was not left raised after the early close.
        Assert.Equal(0, game.Card(UpgradeButtonKind.MaxSpeed).Widget.Depth);
        Assert.False(game.IsRacing);

        // Going to the shop and back shows the lobby again, which is enough to bring the
        // unfinished tutorial back.
        game.Tap(game.OpenShop().BtnBack);

        game.WaitFor<TutorialView_Upgrade>();
    }

    /// <summary>
    /// Yields what stood between the lobby and the race, closing it on the way. At most one lobby
    /// interruption is handled, followed by "swipe" if that tutorial opens, so a second popup in
    /// the lobby would block the play button. Work after a yield runs when the caller asks for the
    /// next item.
    /// </summary>
    private static IEnumerable<string> GetToTheRace(Playtest game)
    {
        game.Run(1f);
        if (game.Shows<ShopView>())
        {
            yield return "shop";
            game.Tap<ShopView>(shop => shop.BtnBack);
        }
        else if (game.Shows<SpecialOfferView>())
        {
            yield return SpecialOfferController.ConfigPopupType == BicyclePopupType.Bicycles ? "bicycle" : "speedometer";
            game.Tap<SpecialOfferView>(offer => offer.BtnNoThanksRef);
        }
        else if (game.Shows<TutorialView_Upgrade>())
        {
            yield return "upgrade";
            // The tutorial is completed here through the card's own button and not closed, so it
            // is not due again on later levels.
            game.Tap(game.Card(UpgradeButtonKind.MaxSpeed).ButtonRef);
        }

        game.Tap<LobbyView>(lobby => lobby.BtnPlayRef);
        game.Run(1.1f);
        // The roulette is passed without being reported, so it does not show up in the list the
        // test compares.
        if (game.Shows<AbilitiesView>())
        {
            game.Tap<AbilitiesView>(roulette => roulette.BtnContinue);
            game.WaitUntil(() => game.IsRacing, "the race");
        }
        else if (game.Shows<TutorialView_Swipe>())
        {
            yield return "swipe";
            game.Tap<TutorialView_Swipe>(tutorial => tutorial.BtnClose);
        }
    }

    private static void DeclineEverythingUntilTheNextTrack(Playtest game)
    {
        var progress = Playtest.View<BonusTrackView>();
        // The order is the priority: when several buttons can be reached, the first in this list
        // is tapped. The views are looked up once and asked again on every pass.
        FadingButton[] waysOn =
        [
            Playtest.View<GiftView>().BtnNoThanks, Playtest.View<DebreifingView>().BtnNoThanksRef,
            Playtest.View<BonusDebreifingView>().BtnNoThanksRef, progress.BtnPlayRef, progress.BtnContinueRef,
        ];
        // Each pass runs the game until loading begins or a second has gone by, then taps at most
        // one button. After 60 passes the loop gives up and WaitForTrack has the last word.
        for (var seconds = 0; seconds < 60 && !game.RunUntil(() => game.IsLoading, 1f); seconds++)
        {
            // FirstOrDefault gives null while no button can be reached, for instance during an
            // animation; the pass then does nothing and the next one looks again.
            if (waysOn.FirstOrDefault(button => game.CanReach(button.Widget)) is { } wayOn)
            {
                game.TapAt(wayOn.Widget.PointerCenter);
            }
        }

        game.WaitForTrack();
    }
}
