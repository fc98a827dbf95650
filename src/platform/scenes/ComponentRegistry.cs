/*
 * Files each component under the types it can be looked up by and, once it is created, under the
 * callbacks its class overrides. Add attaches a component and wakes it at once, unless Build is
 * collecting, in which case Wake runs over the whole batch when the builder is done.
 * Component.CreateIfActive calls back into Schedule, which fills the lists that RunFirstFrames and
 * Run walk. Destroyed components stay listed until ForgetDestroyed sweeps them out.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Cranksprint.Platform.Scenes;

/// <summary>Indexes a world's components by type and by the callbacks they override, so that nothing ever scans the scene.</summary>
internal sealed class ComponentRegistry(World world)
{
    /// <summary>
    /// Create, Enable, Disable and Destroy are missing because Component calls those itself.
    /// </summary>
    private static readonly Callback[] Scheduled =
        [Callback.Step, Callback.FirstFrame, Callback.Frame, Callback.LateFrame, Callback.Focus, Callback.Quit];
    private static readonly ConcurrentDictionary<Type, TypeFacts> Facts = new();

    private readonly Dictionary<Type, List<Component>> _byType = [];
    private readonly Dictionary<Callback, List<Component>> _byCallback = Scheduled.ToDictionary(c => c, _ => new List<Component>());
    private List<Component>? _underConstruction;
    private long _serial;

    public bool IsBuilding => _underConstruction is not null;

    /// <summary>
    /// Returns the live list, stored even when empty, so a caller that keeps it sees later
    /// additions.
    /// </summary>
    public List<Component> OfType(Type type)
    {
        if (!_byType.TryGetValue(type, out var components))
        {
            _byType[type] = components = [];
        }

        return components;
    }

    public void Add(Component component, SceneObject owner)
    {
        component.AttachTo(owner, _serial++);
        foreach (var type in FactsOf(component).LookupTypes)
        {
            OfType(type).Add(component);
        }

        if (_underConstruction is not null)
        {
            _underConstruction.Add(component);
            return;
        }

        component.CreateIfActive();
        component.RefreshRunning();
    }

    /// <summary>Runs a builder with its components inert, then wakes them all. A build inside a build joins the outer one.</summary>
    public void Build(Action builder)
    {
        if (IsBuilding)
        {
            builder();
            return;
        }

        var built = _underConstruction = [];
        try
        {
            builder();
        }
        finally
        {
            // Cleared before Wake, so a component added by an OnCreate or OnEnable wakes at once
            // instead of joining a finished batch.
            _underConstruction = null;
        }

        Wake(built);
    }

    public static void Wake(List<Component> components)
    {
        // Two passes, so every OnCreate in the batch precedes the first OnEnable that this method
        // triggers.
        foreach (var component in components)
        {
            component.CreateIfActive();
        }

        foreach (var component in components)
        {
            component.RefreshRunning();
        }
    }

    public void Schedule(Component component)
    {
        var callbacks = FactsOf(component).Callbacks;
        // A class without OnFirstFrame counts as having had it; otherwise Run would hold back its
        // steps and frames for good.
        component.HasHadFirstFrame = !callbacks.Contains(Callback.FirstFrame);
        foreach (var callback in callbacks)
        {
            _byCallback[callback].Add(component);
        }
    }

    public void RunFirstFrames()
    {
        var waiting = _byCallback[Callback.FirstFrame];
        // Count is read afresh each turn, so a component created by an OnFirstFrame can get its
        // own in this pass. Those that may not run yet stay listed.
        for (var i = 0; i < waiting.Count; i++)
        {
            if (MayRun(waiting[i]))
            {
                waiting[i].HasHadFirstFrame = true;
                waiting[i].Call(Callback.FirstFrame);
            }
        }

        waiting.RemoveAll(static component => component.HasHadFirstFrame);
    }

    public void Run(Callback callback)
    {
        var components = _byCallback[callback];
        // Fixed up front: if the fifth of five components creates a sixth, the sixth waits for the
        // next run.
        var count = components.Count;
        for (var i = 0; i < count; i++)
        {
            var component = components[i];
            // Focus and Quit need neither a first frame nor the world's consent, only a running
            // component.
            if (callback is Callback.Focus or Callback.Quit ? component.IsRunning : component.HasHadFirstFrame && MayRun(component))
            {
                component.Call(callback);
            }
        }
    }

    public void ForgetDestroyed()
    {
        foreach (var components in _byType.Values.Concat(_byCallback.Values))
        {
            components.RemoveAll(static component => component.IsDestroyed);
        }
    }

    private static TypeFacts FactsOf(Component component) => Facts.GetOrAdd(component.GetType(), Examine);

    private static TypeFacts Examine(Type type)
    {
        var lookupTypes = new List<Type>(type.GetInterfaces());
        // Stops short of Component, so looking up that type itself finds nothing.
        for (var ancestor = type; ancestor is not null && ancestor != typeof(Component); ancestor = ancestor.BaseType)
        {
            lookupTypes.Add(ancestor);
        }

        // Inherited overrides count too. Matching is by name, Callback.Frame to "OnFrame", so an
        // enum member and its method must be renamed together.
        var overridden = type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic)
            .Where(method => method.DeclaringType != typeof(Component) && method.GetBaseDefinition().DeclaringType == typeof(Component))
            .Select(method => method.Name)
            .ToHashSet();
        return new TypeFacts([.. lookupTypes], [.. Scheduled.Where(callback => overridden.Contains($"On{callback}"))]);
    }

    private bool MayRun(Component component) => component.IsRunning && world.LetsRun(component.Owner);

    private sealed record TypeFacts(Type[] LookupTypes, Callback[] Callbacks);
}
