/*
 * Gives static access to one root scenario and one entity registry, both reached through
 * World.Shared. Calls about systems and passes go straight to the root, so its priorities and
 * locks apply. Entities go to the registry, singly or gathered from a hierarchy, and come back out
 * as the node lists of GetNodes.
 */
using Cranksprint.Framework.Entities;

namespace Cranksprint.Framework.Engine;

/// <summary>The frame driver: the root scenario, and the entities that its systems work on.</summary>
public static class HiveEngine
{
    /// <summary>The framework's own scenarios run after the game's.</summary>
    private const int ServicePriority = -1;

    /// <summary>
    /// Setting it moves nothing over: the old root's systems, service scenarios included, stay
    /// there and get no more passes from this class.
    /// </summary>
    public static HiveScenario Scenario
    {
        get => World.Shared<Root>().Scenario;
        set => World.Shared<Root>().Scenario = value;
    }

    private static EntityRegistry Entities => World.Shared<EntityRegistry>();

    public static T Add<T>(int aPriority)
        where T : ISystem, new() => Scenario.Add<T>(aPriority);

    public static ISystem Add(ISystem aSystem, int aPriority) => Scenario.Add(aSystem, aPriority);

    public static ISystem Remove(ISystem aSystem) => Scenario.Remove(aSystem);

    public static T? Remove<T>()
        where T : class => Scenario.Remove<T>();

    public static T? Get<T>()
        where T : class => Scenario.Get<T>();

    public static void Initialize() => Scenario.Initialize();

    public static void Deinitialize() => Scenario.Deinitialize();

    public static void Execute() => Scenario.Execute();

    public static void ExecuteFixed() => Scenario.ExecuteFixed();

    public static void Cleanup() => Scenario.Cleanup();

    public static void Disable() => Scenario.Disable();

    public static void Enable() => Scenario.Enable();

    public static void Reset() => Scenario.Reset();

    public static void AddEntity(HiveEntity aEntity) => Entities.Add(aEntity);

    public static void AddEntity(SceneObject aObject, bool aIncludeChildren) => AddEntity(aObject.Transform, aIncludeChildren);

    /// <summary>Goes down only through active objects that are entities themselves.</summary>
    public static void AddEntity(Transform aTransform, bool aIncludeChildren)
    {
        // Failing this test ends the whole branch: with entity A above a plain object above entity
        // B, only A is added.
        if (aTransform.Owner.IsActive && aTransform.Owner.Get<HiveEntity>() is { } entity)
        {
            AddEntity(entity);
            for (var i = 0; aIncludeChildren && i < aTransform.Children.Count; i++)
            {
                AddEntity(aTransform.Children[i], aIncludeChildren: true);
            }
        }
    }

    public static void RemoveEntity(HiveEntity aEntity) => Entities.Remove(aEntity);

    /// <summary>
    /// The named object's own entity is left out. If no object has the name, nothing is added.
    /// </summary>
    public static void AddEntitiesFromHierarchy(string aName) => EntitiesBelow(FindParent(aName)).ForEach(AddEntity);

    public static void AddEntitiesFromHierarchy(Transform aParent) => EntitiesBelow(aParent.Owner).ForEach(AddEntity);

    public static void RemoveEntitiesFromHierarchy(string aName) => EntitiesBelow(FindParent(aName)).ForEach(RemoveEntity);

    public static void RemoveEntitiesFromHierarchy(Transform aParent) => EntitiesBelow(aParent.Owner).ForEach(RemoveEntity);

    /// <summary>The live list of the entities that carry every component of <typeparamref name="T"/>.</summary>
    public static HiveNodeList<T> GetNodes<T>()
        where T : HiveNode, new() => Entities.NodesOf<T>();

    public static void ReleaseNodes<T>(HiveNodeList<T> aNodes)
        where T : HiveNode, new() => Entities.Release(aNodes);

    /// <summary>One of the framework's own scenarios, added to the root on first use.</summary>
    internal static T Service<T>()
        where T : HiveScenario, new() => World.Shared<ServiceSlot<T>>().Scenario;

    private static SceneObject? FindParent(string name)
    {
        var parent = World.FindByName(name);
        // Assert fires on true, so this states the failure. The null still goes back to the
        // caller, and EntitiesBelow makes an empty list of it.
        A.Assert(parent is null, $"Can't find `{name}` object on scene.");
        return parent;
    }

    /// <summary>
    /// Gathered into a list first, so the search is over before the first entity is added or
    /// removed.
    /// </summary>
    private static List<HiveEntity> EntitiesBelow(SceneObject? parent) =>
        [.. parent?.AllBelow<HiveEntity>().Where(entity => entity.Owner != parent) ?? []];

    private sealed class Root
    {
        public HiveScenario Scenario { get; set; } = new("Systems");
    }

    /// <summary>
    /// Each T has a slot type of its own, and creating the slot adds the scenario to the root. If
    /// the root is locked then, the scenario is returned at once but joins only when the change is
    /// applied.
    /// </summary>
    private sealed class ServiceSlot<T>
        where T : HiveScenario, new()
    {
        public T Scenario { get; } = Add<T>(ServicePriority);
    }
}
