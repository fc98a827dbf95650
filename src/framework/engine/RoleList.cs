/*
 * Holds a scenario's members of one role, sorted as they arrive, behind an interface that lets the
 * scenario treat the lists of all roles alike.
 */
namespace Cranksprint.Framework.Engine;

public readonly record struct HivePriorityPair<T>(T System, int Priority);

internal interface IRoleList
{
    /// <summary>Takes the system in if it has the list's role.</summary>
    void Offer(ISystem system, int priority);

    void Remove(ISystem system);
}

/// <summary>A scenario's members of one role, by ascending priority and then by arrival.</summary>
internal sealed class RoleList<TRole> : IRoleList
    where TRole : class
{
    private readonly WalkedList<HivePriorityPair<TRole>> _members = new();

    public void Offer(ISystem system, int priority)
    {
        if (system is not TRole member)
        {
            return;
        }

        // Searches from the end and stops at the first priority that is not higher, so equals keep
        // their order of arrival: a 5 offered to 1, 5, 9 goes in at index 2.
        var index = _members.Count;
        while (index > 0 && _members[index - 1].Priority > priority)
        {
            index--;
        }

        _members.Insert(index, new HivePriorityPair<TRole>(member, priority));
    }

    public void Remove(ISystem system)
    {
        // Goes backwards so that a removal cannot shift a member that is still to be checked.
        for (var i = _members.Count - 1; i >= 0; i--)
        {
            if (ReferenceEquals(_members[i].System, system))
            {
                _members.RemoveAt(i);
            }
        }
    }

    public T? First<T>()
        where T : class
    {
        for (var i = 0; i < _members.Count; i++)
        {
            if (_members[i].System is T match)
            {
                return match;
            }
        }

        return null;
    }

    public void Walk(Action<HivePriorityPair<TRole>> visit) => _members.Walk(visit);
}
