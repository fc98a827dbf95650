/*
 * Keeps the list of pools and lends out their objects by name. The list and the parent transform
 * live in a State fetched from World.Shared on every use, so the class has no field of its own.
 * The typed forms of Get go through the untyped one. An object goes back through its own
 * ReturnToPool, not through this class.
 */
namespace Cranksprint.Framework.Pooling;

/// <summary>The world's pools, found by their templates' names or by an enumeration value of that name.</summary>
public static class HivePool
{
    private static List<HivePoolContainer> Pools => World.Shared<State>().Pools;

    /// <summary>Where the pools added from now on keep their objects.</summary>
    public static void SetParent(Transform? aParent) => World.Shared<State>().Parent = aParent;

    /// <summary>
    /// Reads the parent at this moment, so SetParent has to come first. The container's constructor
    /// makes its InitialSize copies before this returns.
    /// </summary>
    public static void Add(HivePoolPreset.Item aItem) =>
        Pools.Add(new HivePoolContainer(aItem, new SceneObject(aItem.Prefab.Name, World.Shared<State>().Parent).Transform));

    public static HivePoolContainer? GetContainer(string aName) => Pools.Find(pool => pool.Name == aName);

    public static SceneObject? Get(string aName, Vector3? aPosition = null, Quaternion? aRotation = null)
    {
        if (GetContainer(aName) is not { } pool)
        {
            A.Editor.Warning($"Can't find the `{aName}` in the pool!", nameof(HivePool));
            return null;
        }

        var place = pool.Get()?.Transform;
        // By now the object is active and its extraction callbacks have run; an argument left out
        // keeps the position or rotation it already has.
        place?.Place(aPosition ?? place.Position, aRotation ?? place.Rotation);
        return place?.Owner;
    }

    public static T? Get<T>(string aName, Vector3? aPosition = null, Quaternion? aRotation = null)
        where T : class => Get(aName, aPosition, aRotation)?.Get<T>();

    public static T? Get<T>(Enum aName, Vector3? aPosition = null, Quaternion? aRotation = null)
        where T : class => Get<T>($"{aName}", aPosition, aRotation);

    public static string[] GetPoolNames() => [.. Pools.Select(pool => pool.Name)];

    /// <summary>The pools whose objects carry a <typeparamref name="T"/>.</summary>
    public static string[] GetPoolNames<T>()
        where T : class => [.. Pools.Where(pool => pool.Holds<T>()).Select(pool => pool.Name)];

    public static void DebugInfo()
    {
        foreach (var pool in Pools.Where(pool => pool.GrowCount > 0))
        {
            A.LogForce($"Pool `{pool.Name}` grew by {pool.GrowCount}", nameof(HivePool));
        }
    }

    private sealed class State
    {
        public List<HivePoolContainer> Pools { get; } = [];

        public Transform? Parent { get; set; }
    }
}
