/*
 * Plays races with the roulette's abilities and checks what they cost, whom they fell and when
 * they end, and then which levels and offers a remote code yields. The tests go through Playtest
 * for the race and through AbilityManager.Instance for the ability itself. Pack looks its service
 * up in the World at each use, so a game must have been started first.
 */
using Cranksprint.Gameplay.Race.Abilities;
using Cranksprint.Gameplay.Race.Rivals;
using Cranksprint.Gameplay.Shell.Remote;
using Cranksprint.Playtesting;
using Cranksprint.Resources.Tracks;

namespace Cranksprint.Tests.Playthroughs;

public sealed class AbilityTests
{
    private static IWayPathLoaderMover Pack => World.Require<IWayPathLoaderMover>();

    [Theory]
    [InlineData(AbilityType.Magnet, 1000)]
    [InlineData(AbilityType.Spikes, 1500)]
    [InlineData(AbilityType.Lightning, 0)]
    public void An_ability_from_the_roulette_fells_rivals_spares_the_rider_and_lasts_one_race(AbilityType ability, int cost)
    {
        using var game = Playtest.Start(AbilityPicking.Setup);
        var felled = 0;
        Pack.EnemyDestroyed += (_, fall) =>
        {
            // Single throws unless the fallen rival is still listed when the event fires. A
            // magnet's victim is recognised by being more than 1 away from its place on the path;
            // the other two abilities are counted by spike contact.
            var path = Pack.Enemies.Single(rival => rival.Enemy == fall.Enemy).Position;
            var wasDragged = Vector3.Distance(path, fall.Enemy.Transform.Position) > 1f;
            felled += (ability == AbilityType.Magnet ? wasDragged : fall.ContactType == EnemyContactType.Ability_Spike) ? 1 : 0;
        };

        var ride = game.StartRideWith(ability);
        Assert.Equal(AbilityPicking.Setup.Coins - cost, game.Wallet.Money);
        Assert.True(ride.ToEnd().HasFinished);
        Assert.True(felled >= 3, $"{ability} felled {felled}.");

        // Loading another track must clear away both the spawner and the spikes it left.
        game.LoadTrack(TrackCatalogue.Normal[0]);
        Assert.Empty(World.FindAll<AbilitySpawner>());
        Assert.Empty(World.FindAll<Spike>());
    }

    [Fact]
    public void An_ability_that_was_started_twice_is_stopped_by_one_stop()
    {
        using var game = Playtest.Start(AbilityPicking.Setup);
        var ride = game.StartRideWith(AbilityType.Lightning);

        // StartRideWith has already started the ability, so this is the second start.
        AbilityManager.Instance.RunCurrentAbility();
        AbilityManager.Instance.Stop();
        // Gives a bolt that is already in the air 1.5 seconds to vanish before the ten-second
        // watch for new ones.
        ride.For(1.5f);

        Assert.False(ride.Until(() => World.Find<Lightning>() is not null, seconds: 10f));
    }

    /// <summary>
    /// The last four codes each differ from the first by one character, changed or dropped, and
    /// give no levels and the offers 1000, 1500 and 0.
    /// </summary>
    [Theory]
    [InlineData("032312122005", 3, "3 5 7 9", "Lightning 1200, Magnet 2000, Spikes 0")]
    [InlineData("053231001505", 4, "5 7", "Spikes 0, Lightning 1500, Magnet 0")]
    [InlineData("002312122005", 3, "", "Magnet 1000, Spikes 1500, Lightning 0")]
    [InlineData("032311122005", 3, "", "Magnet 1000, Spikes 1500, Lightning 0")]
    [InlineData("03231212200", 3, "", "Magnet 1000, Spikes 1500, Lightning 0")]
    [InlineData("0323121220x5", 3, "", "Magnet 1000, Spikes 1500, Lightning 0")]
    public void The_remote_code_sets_the_roulettes_levels_and_offers(string code, int startLevel, string levels, string offers)
    {
        using var game = Playtest.Start(new PlaytestSetup { Level = startLevel, Remote = { [AbTestId.AbilityPopup] = code } });

        // Where is lazy: the tracks load and the popup is tried when Join enumerates the query
        // below, before the offers are read. A start level of 3 tries levels 3 to 9.
        var shownOn = Enumerable.Range(startLevel, 10 - startLevel).Where(level =>
        {
            game.LoadTrack(TrackCatalogue.Normal[level - 1]);
            return AbilityManager.Instance.TryShowPopup();
        });

        Assert.Equal(levels, string.Join(' ', shownOn));
        var slots = AbilityManager.Instance.GetAbilitySequenceWithPrice();
        Assert.Equal(offers, string.Join(", ", slots.Select(slot => $"{slot.Type} {slot.Cost}")));
    }
}
