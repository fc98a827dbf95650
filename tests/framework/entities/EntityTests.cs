/*
 * Checks that node lists keep up with entities and components as they come and go, and which
 * entities of a hierarchy are registered with the engine. The engine is reached through static
 * calls, so each test works within a TestWorld of its own that is disposed afterwards.
 */
using Cranksprint.Framework.Engine;
using Cranksprint.Framework.Entities;

namespace Cranksprint.Tests.Framework.Entities;

public sealed class EntityTests : IDisposable
{
    private readonly TestWorld _test = new();

    public void Dispose() => _test.Dispose();

    [Fact]
    public void A_node_list_follows_its_entities_and_their_components()
    {
        var (early, late) = (NewEntity(), NewEntity());
        early.Add<Wheel>();
        early.Add<Bell>();
        HiveEngine.AddEntity(early);
        var nodes = HiveEngine.GetNodes<HiveNode<Wheel>>();
        HiveEngine.AddEntity(late);
        early.Remove<Bell>();
        // The late entity is in the engine but has no wheel, and losing the bell does not cost the
        // early one its place.
        Assert.Equal((1, early), (nodes.Count, nodes[0].Entity));

        early.Remove<Wheel>();
        Assert.Equal(0, nodes.Count);

        // An entity that is already in the engine joins the list as soon as it gets the component.
        var wheel = late.Add<Wheel>();
        Assert.Equal((1, late, wheel), (nodes.Count, nodes[0].Entity, nodes[0].Component1));

        HiveEngine.RemoveEntity(late);
        // Frames are run before the check, so the removal need not take effect at once.
        _test.RunFrames();
        Assert.Equal((0, false, false), (nodes.Count, late.IsAddedToEngine, early.Has<Wheel>()));
    }

    [Fact]
    public void A_hierarchy_registers_its_active_descendants_but_not_its_parent()
    {
        var parent = NewEntity();
        var deep = NewEntity(parent.Owner.Child("Plain"));
        var hidden = NewEntity(parent.Owner);
        var underHidden = NewEntity(hidden.Owner);
        hidden.Owner.SetActive(false);

        HiveEngine.AddEntitiesFromHierarchy(parent.Transform);

        // The deep entity is found through a plain object without an entity. The hidden one is
        // inactive and takes its child with it.
        Assert.Equal([deep], new[] { parent, deep, hidden, underHidden }.Where(entity => entity.IsAddedToEngine));
    }

    private static HiveEntity NewEntity(SceneObject? parent = null) => new SceneObject("Entity", parent?.Transform).Add<HiveEntity>();

    private sealed class Wheel : Component;

    private sealed class Bell : Component;
}
