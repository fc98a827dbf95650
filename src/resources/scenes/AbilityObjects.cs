/*
 * Assembles the spike, magnet and lightning abilities under one root and hands them to their
 * manager. Add looks up the player and the rivals in the world, so both have to exist before it is
 * called. Each helper builds one ability's spawner and pool, wires them into its system and
 * returns that system for the manager's list.
 */
using Cranksprint.Gameplay.Race.Abilities;
using Cranksprint.Gameplay.Race.Levels;
using Cranksprint.Gameplay.Race.Rider;
using Cranksprint.Gameplay.Race.Rivals;
using Cranksprint.Resources.Abilities;

namespace Cranksprint.Resources.Scenes;

/// <summary>The three abilities and their manager, in the game scene.</summary>
internal static class AbilityObjects
{
    public static void Add()
    {
        var (player, rivals) = (World.Require<IPlayer>(), World.Require<WayPathLoaderMover>());
        var root = new SceneObject("Abilities");
        // The initializer runs before this outer Add, so the popup manager and the three systems
        // are on their objects before the manager that refers to them.
        root.Add(new AbilityManager
        {
            PopupShowManager = root.Add(new PopupShowManager { LevelController = World.Require<ILevelController>() }),
            AbilityManagers =
            [
                AddSpikes(root.Child("Spikes"), player),
                AddMagnet(root.Child("Magnet"), player, rivals),
                AddLightning(root.Child("Lightning"), player, rivals),
            ],
        });
    }

    private static SpikeAbilitySystem AddSpikes(SceneObject owner, IPlayer player) => owner.Add(new SpikeAbilitySystem
    {
        Spawner = Dormant(owner, "Spawner").Add(new SpikesSpawner { Player = player }),
        Pool = Dormant(owner, "Pool").Add(new SpikePool { Spike = SpikeModel.Template }),

        // At racing speed the rider reaches a row in under a second: it has to be up well before that.
        SpikeRaiseSpeed = 2.6f,
        RowsForwardShift = 0.4f,
    });

    private static MagnetAbilitySystem AddMagnet(SceneObject owner, IPlayer player, WayPathLoaderMover rivals)
    {
        var spawner = Dormant(owner, "Spawner");
        // Shares the spawner's object, so the pool of auras sleeps and wakes with it.
        var auras = spawner.Add(new MagnetAuraPool { Aura = MagnetAura.Template });
        return owner.Add(new MagnetAbilitySystem
        {
            Spawner = spawner.Add(new MagnetSpawner { Player = player, WayPathLoaderMover = rivals, AuraPool = auras }),
        });
    }

    private static LightningAbilitySystem AddLightning(SceneObject owner, IPlayer player, WayPathLoaderMover rivals)
    {
        // This pool sits on the ability's own object, which is not put to sleep here, and holds a
        // bolt built into the scene where the other pools hold a template.
        var pool = owner.Add(new LightningPool { Lightning = LightningBolt.Build(owner.Child("Bolt")) });
        return owner.Add(new LightningAbilitySystem
        {
            Spawner = Dormant(owner, "Spawner").Add(new LightningSpawner { Player = player, WayPathLoaderMover = rivals, Pool = pool }),
        });
    }

    /// <summary>A child that waits, inactive, until its ability is taken.</summary>
    private static SceneObject Dormant(SceneObject parent, string name)
    {
        var child = parent.Child(name);
        // Switched off before it is returned, so that whatever the caller adds lands on an object
        // that is already inactive.
        child.SetActive(false);
        return child;
    }
}
