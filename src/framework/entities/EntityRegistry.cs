/*
 * Keeps node lists in step with the entities by passing each change on to the families. NodesOf
 * makes a family when its node type is first asked for and shows it the entities already
 * registered. From then on the family hears of changes through TellFamilies, component changes
 * included, which reach the registry through entity events from Add until Remove.
 */
namespace Cranksprint.Framework.Entities;

/// <summary>A world's registered entities and their families.</summary>
internal sealed class EntityRegistry
{
    private readonly List<IFamily> _families = [];
    private readonly List<HiveEntity> _entities = [];

    public void Add(HiveEntity entity)
    {
        if (entity.IsAddedToEngine)
        {
            return;
        }

        // A family first asked for by a handler during this call does not find the entity in
        // _entities yet, but it is appended to _families, so the loop still reaches it.
        TellFamilies(family => family.EntityAdded(entity));
        entity.EventComponentAdded += OnComponentAdded;
        entity.EventComponentRemoved += OnComponentRemoved;
        _entities.Add(entity);
        entity.SetAddedToEngine(true);
    }

    public void Remove(HiveEntity entity)
    {
        TellFamilies(family => family.EntityRemoved(entity));
        entity.EventComponentAdded -= OnComponentAdded;
        entity.EventComponentRemoved -= OnComponentRemoved;
        _entities.Remove(entity);
        entity.SetAddedToEngine(false);
    }

    public HiveNodeList<T> NodesOf<T>()
        where T : HiveNode, new()
    {
        if (_families.OfType<IFamily<T>>().FirstOrDefault() is not { } family)
        {
            _families.Add(family = new HiveFamily<T>());
            _entities.ForEach(family.EntityAdded);
        }

        return family.Nodes;
    }

    /// <summary>
    /// Matches by identity, so pass the list that NodesOf gave. A later NodesOf builds a new family
    /// with another list.
    /// </summary>
    public void Release<T>(HiveNodeList<T> nodes) => _families.RemoveAll(family => (family as IFamily<T>)?.Nodes == nodes);

    private void OnComponentAdded(HiveEntity entity, Type type) => TellFamilies(family => family.ComponentAdded(entity, type));

    private void OnComponentRemoved(HiveEntity entity, Type type) => TellFamilies(family => family.ComponentRemoved(entity, type));

    /// <summary>By index, because a node list's handler may ask for another family.</summary>
    private void TellFamilies(Action<IFamily> tell)
    {
        for (var i = 0; i < _families.Count; i++)
        {
            tell(_families[i]);
        }
    }
}
