/*
 * Matches entities against one node type and keeps its node list current. The node type's public
 * properties, read by reflection, give the required component types; an entity that has them all
 * gets a pooled node, which is filled and then listed. Losing a required component or leaving the
 * registry takes the node out and returns it to the pool.
 */
using System.Reflection;

namespace Cranksprint.Framework.Entities;

/// <summary>Hears of every change to the registered entities.</summary>
public interface IFamily
{
    void ComponentAdded(HiveEntity aEntity, Type aComponentType);

    void ComponentRemoved(HiveEntity aEntity, Type aComponentType);

    void EntityAdded(HiveEntity aEntity);

    void EntityRemoved(HiveEntity aEntity);
}

public interface IFamily<T> : IFamily
{
    HiveNodeList<T> Nodes { get; }
}

/// <summary>Keeps one node for each entity that carries every component of the node type.</summary>
public sealed class HiveFamily<T>(HiveNodePool<T>? aPool = null) : IFamily<T>
    where T : HiveNode, new()
{
    private readonly Dictionary<HiveEntity, T> _entities = [];
    /// <summary>
    /// ToDictionary throws on a repeated key, so no two properties of a node type may share a type:
    /// a HiveNode with Foo as both T1 and T2 fails here.
    /// </summary>
    private readonly Dictionary<Type, PropertyInfo> _components = typeof(T).GetProperties().ToDictionary(property => property.PropertyType);
    private readonly HiveNodePool<T> _pool = aPool ?? new();

    public HiveNodeList<T> Nodes { get; } = new();

    public void ComponentAdded(HiveEntity aEntity, Type aComponentType) => EntityAdded(aEntity);

    public void ComponentRemoved(HiveEntity aEntity, Type aComponentType)
    {
        if (_components.ContainsKey(aComponentType))
        {
            EntityRemoved(aEntity);
        }
    }

    public void EntityAdded(HiveEntity aEntity)
    {
        // ComponentAdded comes here for every component type and relies on this check to keep an
        // entity from getting a second node.
        if (_entities.ContainsKey(aEntity) || !_components.Keys.All(aEntity.Has))
        {
            return;
        }

        var node = _entities[aEntity] = _pool.Get();
        foreach (var (type, property) in _components)
        {
            property.SetValue(node, aEntity.Get(type));
        }

        // Listed last, so that handlers of EventNodeAdded see a filled node.
        Nodes.Add(node);
    }

    public void EntityRemoved(HiveEntity aEntity)
    {
        if (_entities.Remove(aEntity, out var node))
        {
            // The pool does not clear the node, so handlers of EventNodeRemoved can still read its
            // components.
            _pool.Add(node);
            Nodes.Remove(node);
        }
    }
}
