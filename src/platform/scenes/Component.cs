using Cranksprint.Platform.Physics.Detection;

namespace Cranksprint.Platform.Scenes;

/// <summary>
/// A piece of behaviour or data on a <see cref="SceneObject"/>. An exception in a callback is logged and the frame goes on.
/// </summary>
public abstract class Component
{
    private SceneObject? _owner;
    private bool _enabled = true;

    public SceneObject Owner => _owner ?? throw new InvalidOperationException($"This {GetType().Name} is not on an object yet.");

    public Transform Transform => Owner.Transform;

    public World World => Owner.World;

    /// <summary>The component's own switch. A disabled component gets no frame or step callbacks; its routines go on.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            RefreshRunning();
        }
    }

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>False while an object initialiser is still filling the component in.</summary>
    private protected bool IsAttached => _owner is not null;

    internal bool IsCreated { get; private set; }

    internal bool HasHadFirstFrame { get; set; }

    /// <summary>The order in which components were declared, which is the order in which they are created.</summary>
    public long Serial { get; private set; }

    /// <summary>Starts a routine and runs it up to its first wait. On an inactive object it does nothing.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => World.Routines.Start(this, steps);

    public void StopAllRoutines() => World.Routines.StopAll(this);

    /// <summary>Once, when the object is first active. The whole scene or template exists by then.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Each physics step, before the simulation.</summary>
    protected virtual void OnStep()
    {
    }

    /// <summary>After a step in which a collider of this object, or of the body on it, met another, either being a trigger.</summary>
    protected virtual void OnTriggerBegin(Collider other)
    {
    }

    /// <summary>Also comes when the other collider was switched off or destroyed.</summary>
    protected virtual void OnTriggerEnd(Collider other)
    {
    }

    /// <summary>Like <see cref="OnTriggerBegin"/>, for two solid colliders.</summary>
    protected virtual void OnCollisionBegin(Collider other)
    {
    }

    protected virtual void OnCollisionEnd(Collider other)
    {
    }

    /// <summary>Once, before the first <see cref="OnFrame"/>.</summary>
    protected virtual void OnFirstFrame()
    {
    }

    protected virtual void OnFrame()
    {
    }

    /// <summary>Each frame, after every <see cref="OnFrame"/>, routine and tween.</summary>
    protected virtual void OnLateFrame()
    {
    }

    protected virtual void OnFocus(bool hasFocus)
    {
    }

    /// <summary>
    /// Once, when the host ends the run after its last frame, however it ends but a kill: the place to settle what the next
    /// start must find. No frame follows it.
    /// </summary>
    protected virtual void OnQuit()
    {
    }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy()
    {
    }

    internal void AttachTo(SceneObject owner, long serial)
    {
        if (_owner is not null)
        {
            throw new InvalidOperationException($"This {GetType().Name} is already on \"{_owner.Name}\".");
        }

        _owner = owner;
        Serial = serial;
    }

    internal void CreateIfActive()
    {
        if (IsCreated || IsDestroyed || !Owner.IsActiveInScene)
        {
            return;
        }

        IsCreated = true;
        World.Components.Schedule(this);
        Call(Callback.Create);
    }

    internal void RefreshRunning()
    {
        var shouldRun = IsCreated && !IsDestroyed && _enabled && Owner.IsActiveInScene;
        if (shouldRun != IsRunning)
        {
            IsRunning = shouldRun;
            Call(shouldRun ? Callback.Enable : Callback.Disable);
        }
    }

    internal void Destroy()
    {
        IsDestroyed = true;
        RefreshRunning();
        if (IsCreated)
        {
            Call(Callback.Destroy);
        }
    }

    internal void Call(TouchEvent what, Collider other)
    {
        try
        {
            switch (what)
            {
                case TouchEvent.TriggerBegin: OnTriggerBegin(other); break;
                case TouchEvent.TriggerEnd: OnTriggerEnd(other); break;
                case TouchEvent.CollisionBegin: OnCollisionBegin(other); break;
                case TouchEvent.CollisionEnd: OnCollisionEnd(other); break;
            }
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
        }
    }

    internal void Call(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Step: OnStep(); break;
                case Callback.FirstFrame: OnFirstFrame(); break;
                case Callback.Frame: OnFrame(); break;
                case Callback.LateFrame: OnLateFrame(); break;
                case Callback.Focus: OnFocus(World.HasFocus); break;
                case Callback.Quit: OnQuit(); break;
                case Callback.Create: OnCreate(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
        }
    }
}

/// <summary>Named after the methods of <see cref="Component"/>, without their "On".</summary>
internal enum Callback
{
    Step,
    FirstFrame,
    Frame,
    LateFrame,
    Focus,
    Quit,
    Create,
    Enable,
    Disable,
    Destroy,
}
