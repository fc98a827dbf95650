/*
 * Sets up two billboard services, signage and posters, side by side on the same track. Kinds lists
 * what can be shown, and both services are built from it: AddPoints gives each its own half of the
 * spots as spawn points, which are then passed to that service's spawner. The points are made
 * once, without a place. When a track has loaded, SpotFollower moves them to that track's AdSpots,
 * so the services can keep the same points from track to track.
 */
using Cranksprint.Gameplay.Race.Levels;
using Cranksprint.Gameplay.Services.Billboards;
using Cranksprint.Gameplay.Services.Billboards.Posters;
using Cranksprint.Gameplay.Services.Billboards.Signage;
using Cranksprint.Gameplay.Shell.Loading;
using Cranksprint.Platform.Services;
using Cranksprint.Resources.House;
using Cranksprint.Resources.Tracks;

namespace Cranksprint.Resources.Scenes;

/// <summary>The boards and airships of both billboard services, which take a track's poster spots in turn.</summary>
internal static class BillboardObjects
{
    /// <summary>
    /// Both the step between one service's spots and the divisor of its capacity. The values of
    /// first passed to AddPoints have to be 0 up to one less than this.
    /// </summary>
    private const int ServiceCount = 2;
    private const float DuskBrightness = 1.6f;

    /// <summary>
    /// Both services loop over this table, so a new row reaches signage and posters alike.
    /// SpotCount has to match the list that the row's last function picks.
    /// </summary>
    private static readonly UnitKind[] Kinds =
    [
        new(SignageType.Billboard, BillboardKind.Ingame, AdModels.Roadside, AdSpots.RoadsideCount, spots => spots.Roadside),
        new(SignageType.BillboardFinish, BillboardKind.Finish, AdModels.Finish, AdSpots.FinishCount, spots => spots.Finish),
        new(SignageType.Airship, BillboardKind.Airship, AdModels.Airship, AdSpots.SkyCount, spots => spots.Sky),
    ];

    public static void Add()
    {
        var root = new SceneObject("Billboards");

        // First, so that it hears of a loaded track before the services do.
        var follower = root.Add(new SpotFollower { SceneManager = World.Require<AsyncScenesManager>() });
        AddSignage(root.Child("Signage"), follower);
        AddPosters(root.Child("Posters"), follower);
    }

    private static void AddSignage(SceneObject signage, SpotFollower follower)
    {
        // Takes spots 0, 2, 4 and so on. The placement names made here are also the keys of the
        // brightness entries below, one for each point on each snow danger or boss track.
        var points = follower.AddPoints(signage, first: 0, (kind, name) => new SignageSpawnPoint { Type = kind.Type, Placement = name });
        var atDusk =
            from track in TrackCatalogue.Normal.Append(TrackCatalogue.Boss)
            where track.TerrainType is SceneTerrainType.SnowDanger or SceneTerrainType.Boss
            from point in points
            select new SignageBrightness(track, point.Placement, DuskBrightness);
        // Made first, since the manager and the tracker below are both handed it.
        var spawner = signage.Add(new SignageSpawner
        {
            PrefabsConfig = [.. Kinds.Select(kind => new SignagePrefab(kind.SignageUnit, kind.Type, kind.Capacity))],
            TrackPositionsConfig = OnEveryTerrain(signage.Add(new SignageSpawnPoints { Points = points })),
            PoolContainer = signage.Child("Pool").Transform,
            MaterialsPool = signage.Add(new SignageMaterialsPool { UnitMaterials = [AdModel.Blank] }),
            BrightnessConfig = new SignageBrightnessConfig(atDusk),
        });
        var activator = signage.Add(new SignageActivator { ApiKey = "", PlayerCamera = World.Require<Camera>() });
        signage.Add(new SignageManager
        {
            Spawner = spawner,
            Activator = activator,
            BrightnessCorrector = signage.Add<BrightnessCorrector>(),
            SceneManager = follower.SceneManager,
        });
        signage.Add(new SignageTracker { Spawner = spawner, LevelController = World.Require<ILevelController>() });
    }

    private static void AddPosters(SceneObject posters, SpotFollower follower)
    {
        var points = follower.AddPoints(posters, first: 1, (kind, name) => new SpawnPoint { BillboardKind = kind.Kind, Placement = name });
        // This query is lazy: the child objects and their pools come into being when the list
        // below is filled. Going through it a second time would create a second set.
        var pools = Kinds.Select(kind => posters.Child($"{kind.Kind}")
            .Add(new Pool { BillboardPrefab = kind.PosterUnit, BillboardKind = kind.Kind, Capacity = kind.Capacity }));
        var spawner = posters.Add(new Spawner
        {
            Pools = posters.Add(new Pools { All = [.. pools] }),
            TrackPositionsConfig = OnEveryTerrain(posters.Add(new SpawnPoints { Points = points })),
        });
        var initializer = posters.Add(new Initializer { PlayerCamera = World.Require<Camera>() });
        posters.Add(new PosterManager { Spawner = spawner, Initializer = initializer, SceneManager = follower.SceneManager });
    }

    /// <summary>
    /// The same points serve each terrain, because SpotFollower moves them to suit the track. The
    /// entries differ only in their terrain.
    /// </summary>
    private static TrackPositions<T>[] OnEveryTerrain<T>(T points) =>
        [.. Enum.GetValues<SceneTerrainType>().Select(terrain => new TrackPositions<T>(terrain, points))];

    private sealed record UnitKind(
        SignageType Type, BillboardKind Kind, AdModel Model, int SpotCount, Func<AdSpots, IReadOnlyList<Pose>> Spots)
    {
        /// <summary>
        /// Whole division: 6 spots give 3 units, one for each point that AddPoints makes for a
        /// service. The two agree as long as the count is even.
        /// </summary>
        public int Capacity => SpotCount / ServiceCount;

        public Template<SignageUnitContainer> SignageUnit => new($"{Type}", unit =>
            unit.Add(new SignageUnitContainer { Unit = Model.Build(unit, face => new SignageSurface { Renderer = face }) }));

        /// <summary>
        /// The surfaces are built first, so they are already under the unit when its BillboardUnit
        /// component is added.
        /// </summary>
        public Template<BillboardUnit> PosterUnit => new($"{Kind}", unit =>
        {
            Model.Build(unit, face => new PosterSurface { Renderer = face });
            return unit.Add<BillboardUnit>();
        });
    }

    /// <summary>Moves the spawn points to each loaded track's own spots, since no two tracks of a terrain share a line.</summary>
    private sealed class SpotFollower : Component
    {
        /// <summary>
        /// Remembers which kind and spot each point stands for, as the pose itself is known only
        /// once a track has loaded. Points of both services end up here.
        /// </summary>
        private readonly List<(Transform Point, UnitKind Kind, int Spot)> _points = [];

        public required AsyncScenesManager SceneManager { get; init; }

        /// <summary>One service's points: of each kind, every other spot from <paramref name="first"/> on.</summary>
        public List<T> AddPoints<T>(SceneObject parent, int first, Func<UnitKind, string, T> make)
            where T : AdSpawnPoint
        {
            var made = new List<T>();
            foreach (var kind in Kinds)
            {
                for (var spot = first; spot < kind.SpotCount; spot += ServiceCount)
                {
                    // The number comes from the spot and not from a count of points, so signage
                    // gets Billboard1 and Billboard3 where posters get Billboard2 and Billboard4,
                    // and no name is used twice.
                    var placement = $"{kind.Type}{spot + 1}";
                    made.Add(parent.Child(placement).Add(make(kind, placement)));
                    _points.Add((made[^1].Transform, kind, spot));
                }
            }

            return made;
        }

        /// <summary>
        /// Paired with OnDisable, so that a disabled follower is not called. SceneManager is set in
        /// the initializer, before the component is added.
        /// </summary>
        protected override void OnEnable() => SceneManager.SceneLoadComplete += Follow;

        protected override void OnDisable() => SceneManager.SceneLoadComplete -= Follow;

        private void Follow(object? sender, SceneLoadArgs e)
        {
            // Looked up afresh on each load, since the spots belong to the track. Each of its
            // lists needs at least SpotCount poses, or the index below runs past the end.
            var spots = World.Require<AdSpots>();
            _points.ForEach(entry => entry.Point.LocalPose = entry.Kind.Spots(spots)[entry.Spot]);
        }
    }
}
