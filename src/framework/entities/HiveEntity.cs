/*
 * Passes component lookups and changes on to the owning object and raises an event after each
 * change made here. EntityRegistry listens to the component events to update the families, so a
 * change made on the owner directly raises none of them. The registry also sets IsAddedToEngine,
 * which the two entity events announce.
 */
namespace Cranksprint.Framework.Entities;

/// <summary>Marks an object as an entity, which the engine matches against node types by the components it carries.</summary>
public class HiveEntity : Component
{
    public delegate void ComponentChangeDelegate(HiveEntity aEntity, Type aComponentType);

    public delegate void EntityDelegate(HiveEntity aEntity);

    public event ComponentChangeDelegate? EventComponentAdded;

    public event ComponentChangeDelegate? EventComponentRemoved;

    public event EntityDelegate? EventEntityAddedToEngine;

    public event EntityDelegate? EventEntityRemovedFromEngine;

    public bool IsAddedToEngine { get; private set; }

    public Vector3 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    public Quaternion Rotation
    {
        get => Transform.Rotation;
        set => Transform.Rotation = value;
    }

    public bool Has<T>() => Has(typeof(T));

    public bool Has(Type aType) => Get(aType) is not null;

    public T? Get<T>()
        where T : class => Owner.Get<T>();

    /// <summary>
    /// A base class or interface matches too; of several matches the first in the owner's order
    /// wins.
    /// </summary>
    public Component? Get(Type aType) => Owner.Components.FirstOrDefault(aType.IsInstanceOfType);

    public T Add<T>()
        where T : Component, new()
    {
        var component = Owner.Add<T>();
        EventComponentAdded?.Invoke(this, typeof(T));
        return component;
    }

    public T? Remove<T>()
        where T : Component => Get<T>() is { } component ? Remove(component) : null;

    public T Remove<T>(T aComponent)
        where T : Component
    {
        DestroyComponent(aComponent);
        // Raised once the component is gone, with its run-time type: a Foo removed through a
        // Component variable is reported as Foo.
        EventComponentRemoved?.Invoke(this, aComponent.GetType());
        return aComponent;
    }

    public virtual void DestroyComponent(Component aComponent) => Owner.Remove(aComponent);

    internal void SetAddedToEngine(bool isAdded)
    {
        // Set before the event, so that handlers read the new value.
        IsAddedToEngine = isAdded;
        (isAdded ? EventEntityAddedToEngine : EventEntityRemovedFromEngine)?.Invoke(this);
    }
}
