/*
 * Keeps a scenario's systems in one list per role and passes each call, such as Execute, on to the
 * list for it. Add offers a system to all the lists, and each takes it only if it has the role.
 * While the scenario is locked, changes wait in a DeferredChanges, which later calls Add and
 * Remove again. A scenario has all the roles itself, so a nested one receives each pass from its
 * parent and hands it on.
 */
namespace Cranksprint.Framework.Engine;

/// <summary>
/// An ordered container of systems, and a system itself, so scenarios nest. In every pass the higher priority runs first,
/// and of equal priorities the system added later.
/// </summary>
public abstract class HiveBaseScenario : ISystem, IInitializeSystem, IDeinitializeSystem, IExecuteSystem, IExecuteFixedSystem,
    ICleanupSystem, IEnableSystem, IDisableSystem, IResetSystem
{
    private readonly RoleList<ISystem> _systems = new();
    private readonly RoleList<IInitializeSystem> _initializeSystems = new();
    private readonly RoleList<IDeinitializeSystem> _deinitializeSystems = new();
    private readonly RoleList<IExecuteSystem> _executeSystems = new();
    private readonly RoleList<IExecuteFixedSystem> _executeFixedSystems = new();
    private readonly RoleList<IEnableSystem> _enableSystems = new();
    private readonly RoleList<IDisableSystem> _disableSystems = new();
    private readonly RoleList<ICleanupSystem> _cleanupSystems = new();
    private readonly RoleList<IResetSystem> _resetSystems = new();
    /// <summary>
    /// The same lists without their role types, so that Add and Remove reach them all. A new role
    /// list has to be entered here too, or it stays empty.
    /// </summary>
    private readonly IRoleList[] _lists;
    private readonly DeferredChanges<HivePriorityPair<ISystem>> _pending;
    private bool _enabled = true;

    protected HiveBaseScenario(string aName)
    {
        Name = aName;
        // These call the virtual methods, so an override of Add or Remove runs twice for a
        // deferred change: when it is put off and when it is applied.
        _pending = new(pair => Add(pair.System, pair.Priority), pair => Remove(pair.System));
        _lists =
        [
            _systems, _initializeSystems, _deinitializeSystems, _executeSystems, _executeFixedSystems,
            _enableSystems, _disableSystems, _cleanupSystems, _resetSystems,
        ];
    }

    public string Name { get; set; }

    /// <summary>While locked, additions and removals wait for the last <see cref="Unlock"/>.</summary>
    public bool IsLocked => _pending.IsLocked;

    public virtual T Add<T>(int aPriority)
        where T : ISystem, new() => (T)Add(new T(), aPriority);

    /// <summary>
    /// Duplicates are not checked: a system added twice is listed twice, and one Remove takes out
    /// both. AddedToEngine waits until the system is really in the lists.
    /// </summary>
    public virtual ISystem Add(ISystem aSystem, int aPriority)
    {
        if (!_pending.TryDefer(new(aSystem, aPriority), PendingChange.Add))
        {
            Array.ForEach(_lists, list => list.Offer(aSystem, aPriority));
            aSystem.AddedToEngine();
        }

        return aSystem;
    }

    public virtual ISystem Remove(ISystem aSystem)
    {
        // The 0 only fills the pair, as a removal ignores the priority.
        if (!_pending.TryDefer(new(aSystem, 0), PendingChange.Remove))
        {
            Array.ForEach(_lists, list => list.Remove(aSystem));
            aSystem.RemovedFromEngine();
        }

        return aSystem;
    }

    public T? Remove<T>()
        where T : class => Get<T>() is ISystem system ? (T)Remove(system) : null;

    /// <summary>The member of that type with the lowest priority. Nested scenarios are not searched.</summary>
    public T? Get<T>()
        where T : class => _systems.First<T>();

    /// <summary>
    /// Locks are counted, so two calls need two unlocks. The passes below take no lock themselves.
    /// </summary>
    public virtual void Lock() => _pending.Lock();

    public virtual void Unlock() => _pending.Unlock();

    /// <summary>
    /// Called while locked, this only puts each change back in the queue, because Add and Remove
    /// defer it again.
    /// </summary>
    public virtual void ApplyPending() => _pending.ApplyPending();

    public virtual void AddedToEngine()
    {
    }

    public virtual void RemovedFromEngine()
    {
    }

    public virtual void Initialize() => _initializeSystems.Walk(static member => member.System.Initialize());

    public virtual void Deinitialize() => _deinitializeSystems.Walk(static member => member.System.Deinitialize());

    public virtual void Execute() => WalkIfEnabled(_executeSystems, static member => member.System.Execute());

    public virtual void ExecuteFixed() => WalkIfEnabled(_executeFixedSystems, static member => member.System.ExecuteFixed());

    public virtual void Cleanup() => WalkIfEnabled(_cleanupSystems, static member => member.System.Cleanup());

    public virtual void Disable()
    {
        _disableSystems.Walk(static member => member.System.Disable());
        _enabled = false;
    }

    public virtual void Enable()
    {
        _enableSystems.Walk(static member => member.System.Enable());
        _enabled = true;
    }

    public virtual void Reset() => _resetSystems.Walk(static member => member.System.Reset());

    private void WalkIfEnabled<TRole>(RoleList<TRole> list, Action<HivePriorityPair<TRole>> visit)
        where TRole : class
    {
        // Read only before the walk, so a system that disables the scenario during a pass does not
        // cut that pass short.
        if (_enabled)
        {
            list.Walk(visit);
        }
    }
}

/// <summary>The plain scenario, and the base of those that add work of their own.</summary>
public class HiveScenario(string aName) : HiveBaseScenario(aName);
