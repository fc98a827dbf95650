/*
 * Decides which physics layers of the current world collide, by clearing all pairs and then
 * allowing those that the game needs.
 */
using Cranksprint.Gameplay.Race;

namespace Cranksprint.Resources.Scenes;

/// <summary>What can hit what. Any pair that is not listed passes through each other.</summary>
internal static class CollisionLayers
{
    public static void SetUp()
    {
        var layers = World.Current.Physics.Layers;
        // Has to come first, as it would wipe out pairs allowed before it.
        layers.IgnoreAll();
        layers.Allow(Layers.Sphere, Layers.Ground, Layers.Obstacle, Layers.Pickup);
        // Like Sphere but without Obstacle: the rider passes through obstacles, yet keeps the
        // ground and the pickups.
        layers.Allow(Layers.InvulnerableSphere, Layers.Ground, Layers.Pickup);
        layers.Allow(Layers.RiderModel, Layers.Ground, Layers.Obstacle);
        layers.Allow(Layers.Rival, Layers.Ground, Layers.Obstacle, Layers.Knock, Layers.Rival, Layers.Spike);
        layers.Allow(Layers.Ragdoll, Layers.Ground, Layers.Obstacle);
        layers.Allow(Layers.ClaimedPlate, Layers.Ground);
        layers.Allow(Layers.CrashGuard, Layers.RiderModel, Layers.Ragdoll);
    }
}
