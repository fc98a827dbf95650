namespace Cranksprint.Gameplay.Race;

/// <summary>The layers that the tracks and the rules agree on.</summary>
public static class Layers
{
    /// <summary>Terrain, ramps, walls and the finish's triggers.</summary>
    public const int Ground = 0;

    /// <summary>Whatever is tagged <see cref="Tags.Tree"/> or <see cref="Tags.Danger"/>.</summary>
    public const int Obstacle = 8;

    public const int Scenery = 9;

    /// <summary>The rider's collider that knocks rivals off.</summary>
    public const int Knock = 10;

    public const int Pickup = 11;

    public const int Ragdoll = 12;

    /// <summary>The rider's bicycle, its front-wheel trigger and its crash parts.</summary>
    public const int RiderModel = 13;

    /// <summary>Rivals' bicycles, ridden or thrown.</summary>
    public const int Rival = 14;

    public const int Sphere = 15;

    public const int Spike = 16;

    public const int InvulnerableSphere = 18;

    /// <summary>A ball round the camera after a crash, which the rider's thrown bicycle and body cannot enter.</summary>
    public const int CrashGuard = 19;

    public const int ClaimedPlate = 21;
}
