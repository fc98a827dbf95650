using Cranksprint.Framework;
using Cranksprint.Gameplay.Race.Levels;
using Cranksprint.Gameplay.Race.Pickups;
using Cranksprint.Gameplay.Race.Rivals;

namespace Cranksprint.Gameplay.Race.Revive;

/// <summary>Notes, at every crash, what a revive will need after the track has been reloaded.</summary>
public sealed class ResurectionSystem : Component
{
    private const float HeightAboveCheckpoint = 1.2f;

    /// <summary>Across the widest road and both its verges.</summary>
    private const float MostWalkAcross = 20f;

    private const float WalkStep = 0.1f;

    /// <summary>The rider's sphere, as the rig builds it.</summary>
    private const float SphereRadius = 0.5f;

    private ILevelController _levelController = null!;
    private ICollectedItems _collectedItems = null!;
    private IWayPathLoaderMover _rivals = null!;

    /// <summary>The next track load is a revive. The sphere clears this once it stands on the revive point.</summary>
    public static bool IsResurrectionRequired
    {
        get => Shared.IsRequired;
        set => Shared.IsRequired = value;
    }

    /// <summary>Where the sphere is put.</summary>
    public static Vector3 PlayerPosition => Shared.Pose.Position;

    public static Quaternion PlayerRotation => Shared.Pose.Rotation;

    /// <summary>The gift box had been picked up before the crash.</summary>
    public static bool IsRandomCollectedItemPicked
    {
        get => Shared.IsGiftPicked;
        set => Shared.IsGiftPicked = value;
    }

    private static State Shared => World.Shared<State>();

    protected override void OnCreate()
    {
        _levelController = World.Require<ILevelController>();
        _collectedItems = World.Require<ICollectedItems>();
        _rivals = World.Require<IWayPathLoaderMover>();
    }

    protected override void OnEnable() => _levelController.LevelFail += OnLevelFail;

    protected override void OnDisable() => _levelController.LevelFail -= OnLevelFail;

    private static Pose AtCheckpoint(ITunnelPoint reached)
    {
        var point = reached.ReviveExceptionPoint ?? reached;
        return new Pose(point.Position + (Vector3.UnitY * HeightAboveCheckpoint), point.Rotation);
    }

    private Pose OnOpenGround(LevelFailArgs crash)
    {
        var scene = SceneConfig.Instance;
        var ground = crash.RevivePosition with { Y = scene.GroundHeightAt(crash.RevivePosition) };
        var normal = scene.GroundNormalAt(ground);
        SafeDebug.Log($"e.RevivePosition={crash.RevivePosition}, terrainPosition={ground}, normal={normal}");
        var way = RoadWayAt(ground) ?? crash.Rotation.Apply(Vector3.UnitZ).Flat();
        var level = LevelAcross(ground, way);
        var (aboveCrash, aboveLevel) = (ground + normal, level + scene.GroundNormalAt(level));

        // A ramp standing in the way across would take the rider inside it: then it rides on from above the crash.
        var across = aboveLevel - aboveCrash;
        var isBlocked = across.Length() > 0f && World.Physics.Reach(aboveCrash, across, SphereRadius, Layers.Ground) < across.Length();
        return new Pose(isBlocked ? aboveCrash : aboveLevel, Turn.Look(way));
    }

    /// <summary>
    /// The nearest place across the road where the ground no longer slopes sideways. The sphere has no grip: left on a verge
    /// or a banked bend it would slide across the road, and the bicycle would turn after it.
    /// </summary>
    private static Vector3 LevelAcross(Vector3 ground, Vector3 way)
    {
        var scene = SceneConfig.Instance;
        var across = Vector3.Cross(way, Vector3.UnitY).Unit();
        var downhill = across * MathF.Sign(Vector3.Dot(scene.GroundNormalAt(ground), across));
        var (place, tilt) = (ground, Vector3.Dot(scene.GroundNormalAt(ground), downhill));
        for (var walked = 0f; tilt > 0f && walked < MostWalkAcross; walked += WalkStep)
        {
            var next = place + (downhill * WalkStep);
            next.Y = scene.GroundHeightAt(next);
            var nextTilt = Vector3.Dot(scene.GroundNormalAt(next), downhill);
            if (nextTilt <= 0f)
            {
                next = place + (downhill * (WalkStep * tilt / (tilt - nextTilt)));
                return next with { Y = scene.GroundHeightAt(next) };
            }

            (place, tilt) = (next, nextTilt);
        }

        return place;
    }

    /// <summary>
    /// Which way the road runs at a place, as the rivals' nearest path point faces. A crash in a bend often faces the verge,
    /// and a rider revived so would ride straight into the next crash.
    /// </summary>
    private Vector3? RoadWayAt(Vector3 place)
    {
        var (nearest, way) = (float.MaxValue, default(Vector3?));
        foreach (var path in _rivals.PathList)
        {
            for (var i = 0; i < path.Positions.Length; i++)
            {
                if ((path.Positions[i] - place).LengthSquared() is var distance && distance < nearest)
                {
                    (nearest, way) = (distance, path.Rotations[i].Apply(Vector3.UnitZ).Flat());
                }
            }
        }

        return way;
    }

    private void OnLevelFail(object? sender, LevelFailArgs e)
    {
        Shared.Pose = World.Find<ITunnelPoints>()?.LastReachedPoint is { } checkpoint ? AtCheckpoint(checkpoint) : OnOpenGround(e);
        IsRandomCollectedItemPicked = _collectedItems.IsRandomCollected;
    }

    private sealed class State
    {
        public bool IsRequired { get; set; }

        public Pose Pose { get; set; } = Pose.Identity;

        public bool IsGiftPicked { get; set; }
    }
}
