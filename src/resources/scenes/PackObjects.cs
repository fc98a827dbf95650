/*
 * Builds the "Pack" object: the rivals' titles and pool, the stock of thrown bodies and bicycles,
 * the spawner, the counters and the knock effects. Add looks up the scene manager once and hands
 * it to the components that take one. It also needs a Camera in the World, which RiderRig makes,
 * so the rider has to be built first. AddPools makes its models up front through Stock.
 */
using Cranksprint.Gameplay.Race.Pickups;
using Cranksprint.Gameplay.Race.Rivals;
using Cranksprint.Gameplay.Race.Rivals.Falls;
using Cranksprint.Gameplay.Race.Rivals.Places;
using Cranksprint.Gameplay.Shell.Loading;
using Cranksprint.Resources.Data;
using Cranksprint.Resources.Effects;
using Cranksprint.Resources.Models.Rivals;

namespace Cranksprint.Resources.Scenes;

/// <summary>The game scene's side of the pack: the spawner, what knock-offs throw, and the counters.</summary>
internal static class PackObjects
{
    /// <summary>As many falls as can be in view at once, in the thickest of a domino.</summary>
    private const int RagdollCount = 10;
    /// <summary>
    /// Together with the ragdolls this makes 10 + 8 + 5 = 23 models, all built while the scene is
    /// set up, so raising a count costs loading time and memory even if few rivals fall.
    /// </summary>
    private const int TownBicycleCount = 8;
    private const int BmxCount = 5;

    public static void Add()
    {
        var loader = World.Require<AsyncScenesManager>();
        var root = new SceneObject("Pack");
        root.Add(new EnemyTitlesDictionary { EnemyTitiles = RivalTitles.Load() });
        root.Add<EnemyPool>();
        AddPools(root.Child("Falls"), loader);
        root.Add(new WayPathLoaderMover
        {
            SceneManager = loader,
            PrefabsBicycle = RivalTemplates.Pack,
            PrefabBossBicycle = RivalTemplates.Boss,
        });
        root.Add(new RivalKnockedCounter { SceneManager = loader });
        root.Add(new LeaderController { SceneManager = loader });
        root.Add(new CollectedItems { SceneManager = loader });
        // The coin effect is attached to the camera's own object, and Require is why the camera
        // must exist by now.
        root.Add(new FXSystem { FXPlayer_MoneyByEnemy = Celebrations.AddKnockCoins(World.Require<Camera>().Owner) });
    }

    private static void AddPools(SceneObject owner, AsyncScenesManager loader)
    {
        var ragdolls = Stock(RagdollCount, () => ThrownModels.Ragdoll(owner.Child("Ragdoll")));
        owner.Add(new DieEnemyPool { SceneManager = loader, Bodies = ragdolls });
        owner.Add(new DieVehiclePool
        {
            SceneManager = loader,
            VehiclesGorod = Stock(TownBicycleCount, () => ThrownModels.Vehicle(owner.Child("Town bicycle"), VehicleType.Gorod)),
            VehiclesBMX = Stock(BmxCount, () => ThrownModels.Vehicle(owner.Child("BMX"), VehicleType.BMX)),
        });
    }

    /// <summary>
    /// The spread runs the lazy query to its end here, so make is called exactly count times and
    /// the array keeps those objects. Passing the query on unspread would build new models at each
    /// enumeration. A count of zero gives an empty array.
    /// </summary>
    private static T[] Stock<T>(int count, Func<T> make) => [.. Enumerable.Range(0, count).Select(_ => make())];
}
