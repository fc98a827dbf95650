/*
 * Rides whole races against the pack of rivals and checks what becomes of rivals, knocks, coins
 * and gifts through crashes, revives, restarts and the finish. A test starts a Playtest, steers
 * through the ride object until a condition holds, and compares the game's own counters with what
 * it counted itself from the EnemyDestroyed event. Handlers are therefore attached before the ride
 * begins. Pack and Knocks look their services up in the current World, so a Playtest must have
 * been started before they are used.
 */
using Cranksprint.Gameplay.Lobby.Coins;
using Cranksprint.Gameplay.Race;
using Cranksprint.Gameplay.Race.Pickups;
using Cranksprint.Gameplay.Race.Rivals;
using Cranksprint.Gameplay.Race.Rivals.Falls;
using Cranksprint.Gameplay.Race.Rivals.Places;
using Cranksprint.Gameplay.RaceScreens.Bonus;
using Cranksprint.Gameplay.RaceScreens.Hud;
using Cranksprint.Gameplay.RaceScreens.Lose;
using Cranksprint.Gameplay.RaceScreens.Win;
using Cranksprint.Playtesting;
using Cranksprint.Resources.Tracks;

namespace Cranksprint.Tests.Playthroughs;

public sealed class PackTests
{
    /// <summary>
    /// Looked up at each use instead of being kept in a field, so a test reads the service of the
    /// world it has just started.
    /// </summary>
    private static IWayPathLoaderMover Pack => World.Require<IWayPathLoaderMover>();

    private static int Knocks => World.Require<IRivalKnockedCounter>().Counter;

    [Fact]
    public void A_rival_that_is_ridden_into_flies_on_ahead_and_pays_while_the_dominoes_count_for_nothing()
    {
        using var game = Playtest.Start(level: 2);
        var falls = new List<EnemyContactArgs>();
        var (throwSpeed, riderSpeed) = (0f, 0f);
        Pack.EnemyDestroyed += (_, fall) =>
        {
            falls.Add(fall);
            // Speeds are taken inside the event, at the moment of the first fall. Single also
            // demands that exactly one body carries the thrown bicycle's layer and tag, which
            // later knocks could upset.
            if (falls.Count == 1)
            {
                var bicycle = World.FindAll<Body>().Single(body => body.Owner is { Layer: Layers.Rival, Tag: Tags.KilledByPlayer });
                throwSpeed = bicycle.Velocity.Length();
                riderSpeed = game.Player.Velocity.Length();
            }
        };
        var ride = game.StartRide();

        Assert.True(ride.Until(() => falls.Count > 0));
        Assert.False(falls[0].Enemy.Transform.Owner.IsActive);
        // The bicycle leaves at 1.3 times the rider's speed: a rider at 10 would throw it at 13,
        // give or take 0.01.
        Assert.Equal(1.3f * riderSpeed, throwSpeed, 0.01f);
        ride.For(0.4f);
        // The dot product measures how far a limb lies ahead along the rider's heading, so after
        // 0.4 seconds the whole body must be between 1 and 12 units in front and none of it
        // behind.
        Assert.All(
            World.Require<DieEnemyPool>().Bodies[0].Rigidbodies,
            limb => Assert.InRange(Vector3.Dot(limb.Transform.Position - game.Player.Center, game.Player.Forward), 1f, 12f));

        Assert.True(ride.ToEnd().HasFinished);
        // Distinct keeps the order of first appearance, so this also demands that a hit by the
        // player comes before the first domino.
        Assert.Equal([EnemyContactType.Player, EnemyContactType.Domino], falls.Select(fall => fall.ContactType).Distinct());
        Assert.Distinct(falls.Select(fall => fall.Enemy));
        // Domino falls are in the list but must not reach the counter. Three hits and five
        // dominoes would give 3 knocks and 300 coins.
        Assert.Equal(falls.Count(fall => fall.ContactType == EnemyContactType.Player), Knocks);
        Assert.Equal(100 * Knocks, World.Require<IMoneySystem>().Count);
    }

    [Fact]
    public void After_the_throw_only_gravity_drag_and_the_ground_move_what_was_thrown()
    {
        const int Steps = 3;
        using var game = Playtest.Start(level: 2);
        var steps = new SceneObject("Step watch").Add(new StepWatch());
        var (bicycle, limbs, knockedAt) = ((Body?)null, Array.Empty<Body>(), 0);
        var (throwSpeed, bodyThrow) = (Vector3.Zero, Vector3.Zero);
        Pack.EnemyDestroyed += (_, fall) =>
        {
            // The empty bicycle variable doubles as the mark that nothing has been thrown yet, so
            // dominoes and later hits leave the measurement alone.
            if (bicycle is null && fall.ContactType == EnemyContactType.Player)
            {
                bicycle = World.FindAll<Body>().Single(body => body.Owner is { Layer: Layers.Rival, Tag: Tags.KilledByPlayer });
                limbs = [.. World.Require<DieEnemyPool>().Bodies[0].Rigidbodies];
                // The bicycle is expected to fly along the rider's heading, the body along the
                // rider's actual velocity, both at 1.3 times the speed.
                throwSpeed = game.Player.Forward * game.Player.Velocity.Length() * 1.3f;
                bodyThrow = game.Player.Velocity * 1.3f;
                knockedAt = steps.Count;
            }
        };
        // NaN stands for "not measured yet" and keeps the ride going until the watch has filled in
        // all three values.
        var (flight, bodyFlight, spin) = (Vector3.Zero, Vector3.Zero, float.NaN);
        // The extra 1 in the condition makes up for the callback coming ahead of the simulation.
        // After a knock at count 10 the reading is taken at count 14, when steps 11, 12 and 13
        // have been simulated.
        steps.Stepped = count =>
        {
            // A step's components run before it is simulated.
            if (bicycle is not null && count == knockedAt + Steps + 1)
            {
                (flight, spin) = (bicycle.Velocity, bicycle.AngularVelocity.Length());
                // Total momentum divided by total mass. Limbs tug at one another, but those inner
                // forces cancel out in the mean, which leaves the flight of the body as a whole.
                bodyFlight = limbs.Aggregate(Vector3.Zero, (sum, limb) => sum + (limb.Velocity * limb.Mass)) / limbs.Sum(limb => limb.Mass);
            }
        };

        Assert.True(game.StartRide().Until(() => !float.IsNaN(spin)));

        // Speed gained by falling for three steps: gravity times the step length, three times
        // over.
        var fall = Vector3.UnitY * World.Current.Physics.Gravity.Y * Steps * Time.Step;
        AssertFlight(throwSpeed, bicycle!.Drag, flight);
        AssertFlight(bodyThrow, limbs[0].Drag, bodyFlight);
        Assert.InRange(spin, 0f, 1f);

        void AssertFlight(Vector3 thrown, float drag, Vector3 seen)
        {
            // Drag leaves 1 - drag * step of the speed after each step, hence the power of three.
            // The fall is added undamped, and the small difference stays within the range allowed
            // below.
            var expected = (thrown * MathF.Pow(1f - (drag * Time.Step), Steps)) + fall;

            // The ground may hold up what lies on it, and rub a little off its speed.
            Assert.InRange(Vector3.Distance(expected.Flat(), seen.Flat()), 0f, 0.5f);
            Assert.InRange(seen.Y, expected.Y - 0.1f, thrown.Y + 0.5f);
        }
    }

    [Fact]
    public void A_rival_forty_metres_ahead_shows_its_name_tag()
    {
        using var game = Playtest.Start(level: 2);
        EnemyActive? named = null;
        var ride = game.StartRide();

        // The condition also stores the rival it finds, so the one checked below is the one that
        // ended the ride.
        Assert.True(ride.Until(() => (named = Pack.Enemies.FirstOrDefault(IsFortyMetresAhead)) is not null));

        var rival = (NewEnemy)named!.Enemy;
        var tag = rival.NameTransform;
        Assert.True(tag.Owner.IsActive);
        Assert.True(tag.LocalScale.X > 0f);
        var camera = Camera.Main!;
        var seen = Vector3.Distance(camera.Transform.Position, tag.Position);
        // A sign is drawn only as far as the smaller of its own reach and its layer's cull
        // distance. Both are compared with the distance from the camera, not from the rider.
        Assert.All(
            [(rival.NameText.Reach, rival.NameText.Owner.Layer), (rival.NameImage.Reach, rival.NameImage.Owner.Layer)],
            sign => Assert.True(Math.Min(sign.Reach, camera.CullDistance(sign.Layer)) > seen));

        // PlayerDistance holds a squared distance, so the limits are squared too: a rival 39.5
        // away has 1560.25, between 1521 and 1600. The dot product leaves out rivals behind the
        // rider.
        bool IsFortyMetresAhead(EnemyActive rival) =>
            rival.IsActive
            && rival.PlayerDistance is > 39f * 39f and < 40f * 40f
            && Vector3.Dot(rival.Position - game.Player.Center, game.Player.Forward) > 0f;
    }

    [Fact]
    public void The_pack_waits_for_the_start_freezes_at_a_crash_and_comes_back_from_a_revive_without_the_fallen()
    {
        using var game = Playtest.Start(level: 3);
        var knocks = 0;
        Pack.EnemyDestroyed += (_, fall) => knocks += IsKnock(fall) ? 1 : 0;
        var grid = Places();
        game.Run(1f);
        Assert.Equal(grid, Places());
        // One place behind the whole grid, so the rider starts last.
        Assert.Equal(grid.Length + 1, World.Require<ILeaderController>().CurrentPosition);

        game.RideIntoObstacle(after: 0.25f);
        game.Run(5f);
        var survivors = Places();
        game.Run(1f);
        Assert.Equal(survivors, Places());
        // At least one rival must have fallen and at least one must be left, or the comparison
        // after the revive would show nothing.
        Assert.InRange(survivors.Length, 1, grid.Length - 1);

        game.Tap<FailView>(view => view.BtnReviveRef);
        game.WaitUntil(() => Pack.Enemies.Count == survivors.Length, "the survivors");

        // Zip pairs the rivals by their order in the pack, so a revive has to keep that order as
        // well as the positions, to within 1 unit.
        Assert.All(survivors.Zip(Places()), rival => Assert.InRange(Vector3.Distance(rival.First, rival.Second), 0f, 1f));
        Assert.Equal(knocks, Knocks);
        // Inactive objects are counted too, so a fallen rival that was only switched off would
        // show up here.
        Assert.Equal(survivors.Length, World.FindAll<NewEnemy>(includeInactive: true).Length);
        Assert.All(World.Require<DieVehiclePool>().VehiclesGorod, vehicle => Assert.True(vehicle.Transform.Position.Y > 10000f));

        // Leaves out inactive rivals, so the array's length is the number still riding.
        static Vector3[] Places() => [.. Pack.Enemies.Where(rival => rival.IsActive).Select(rival => rival.Position)];
    }

    [Theory]
    [InlineData("revive")]
    [InlineData("restart")]
    public void The_win_screen_counts_the_knocks_of_the_whole_race_and_a_restart_or_the_next_track_counts_afresh(string choice)
    {
        using var game = Playtest.Start(level: 3);
        var knocks = 0;
        Pack.EnemyDestroyed += (_, fall) => knocks += IsKnock(fall) ? 1 : 0;
        var ride = game.StartRide();
        Assert.True(ride.Until(() => knocks >= 3));

        ride.IntoObstacle();
        // Read after the crash, because the way into the obstacle can add knocks of its own.
        var beforeCrash = knocks;
        game.Tap<FailView>(view => choice == "revive" ? view.BtnReviveRef.Trigger : view.BtnRestartRef);
        game.WaitForTrack();

        game.RideToResults();
        Assert.True(knocks > beforeCrash);
        // The local count runs on through a restart, so the knocks of the abandoned attempt are
        // taken off. With 4 before the crash and 7 in all, the screen must show 7 after a revive
        // and 3 after a restart.
        var race = choice == "revive" ? knocks : knocks - beforeCrash;
        Assert.Equal(race.ToString(), Playtest.View<DebreifingView>().KnocksNumRef.Text);

        game.Tap<DebreifingView>(view => view.BtnNoThanksRef);
        game.Tap<BonusTrackView>(view => view.BtnContinueRef);
        game.WaitForTrack();
        Assert.Equal(0, Knocks);
    }

    [Fact]
    public void The_boss_cannot_be_knocked_off_and_a_revive_sets_him_back_twenty_metres()
    {
        using var game = Playtest.Start().LoadTrack(TrackCatalogue.Boss);
        game.StartRide().For(8f);
        var boss = Assert.Single(Pack.Enemies);
        // Setting the boss on the rider's centre forces the two to overlap, and he must still be
        // active 0.2 seconds later.
        boss.Enemy.Transform.Position = game.Player.Center;
        Pack.Pause();
        game.Run(0.2f);
        Assert.True(boss.IsActive);

        game.Level.Revive();
        // A revive builds a new entry for the boss, so waiting for a different object avoids
        // reading the old one.
        game.WaitUntil(() => Pack.Enemies is [var revived] && revived != boss, "the boss");

        // The old entry still holds the distance from before the revive. From 60 the new one would
        // have to be at 40, within 1.5.
        Assert.Equal(boss.BossDistance - 20f, Pack.Enemies[0].BossDistance, 1.5f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_gift_is_kept_across_a_revive_and_lost_by_a_restart(bool revives)
    {
        using var game = Playtest.Start(level: 3);
        var items = World.Require<ICollectedItems>();
        var ride = game.StartRide();
        // Steers the rider at the box, since an ordinary line need not touch it.
        ride.Rider.Target = World.Require<RandomBox>().Transform.Position;
        Assert.True(ride.Until(() => items.IsRandomCollected));
        Assert.Empty(World.FindAll<RandomBox>());

        ride.IntoObstacle();
        game.Tap<FailView>(view => revives ? view.BtnReviveRef.Trigger : view.BtnRestartRef);
        game.WaitForTrack();

        Assert.Equal(revives, items.IsRandomCollected);
        Assert.Equal(revives, Playtest.View<InGameView>().Gift.Owner.IsActive);
        // After a revive the box stays gone because the gift is still held; after a restart it
        // lies on the track again.
        Assert.Equal(revives, World.Find<RandomBox>() is null);
    }

    [Fact]
    public void The_first_level_has_no_gift_and_its_coins_are_counted_at_the_finish_apart_from_the_wallet()
    {
        // The negative stored count must neither show in the wallet nor be carried into the sum at
        // the finish.
        using var game = Playtest.Start(new PlaytestSetup { Stored = store => store.SetInt("CoinsCount", -5) });
        var coins = World.FindAll<Coin>().Length;
        Assert.Empty(World.FindAll<RandomBox>());
        var ride = game.StartRide();

        // Stops when the gate comes into sight, to show that coins picked up on the way are not
        // stored before the finish.
        ride.Until(() => ride.SecondsToGate is not null);
        Assert.Equal((-5, 0), (game.Store.GetInt("CoinsCount"), game.Wallet.Money));
        ride.ToEnd();

        // Coins taken are those that have vanished from the world. The lower limit of 1 keeps the
        // test from passing on a ride that took none.
        var taken = coins - World.FindAll<Coin>().Length;
        Assert.InRange(taken, 1, coins);
        Assert.Equal(taken, game.Store.GetInt("CoinsCount"));
    }

    /// <summary>
    /// The two kinds of contact that the game credits to the player; a domino is not among them.
    /// </summary>
    private static bool IsKnock(EnemyContactArgs fall) => fall.ContactType is EnemyContactType.Player or EnemyContactType.Ability_Spike;

    private sealed class StepWatch : Component
    {
        public int Count { get; private set; }

        public Action<int>? Stepped { get; set; }

        /// <summary>
        /// Count goes up before the callback, so the first step is reported as 1 and Count already
        /// matches the number passed on.
        /// </summary>
        protected override void OnStep() => Stepped?.Invoke(++Count);
    }
}
