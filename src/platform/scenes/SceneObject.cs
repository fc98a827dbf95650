namespace Cranksprint.Platform.Scenes;

/// <summary>A named thing in a scene: a transform, some components and some children.</summary>
public sealed class SceneObject
{
    public const string Untagged = "Untagged";
    public const int LayerCount = 32;

    private readonly List<Component> _components = [];
    private Scene _rootScene;

    /// <summary>Makes an object under <paramref name="parent"/>, or at the root of the active scene.</summary>
    public SceneObject(string name, Transform? parent = null)
    {
        Name = name;
        World = World.Current;
        Transform = new Transform(this, parent);
        _rootScene = World.Scenes.Destination;
        IsActiveInScene = parent?.Owner.IsActiveInScene ?? true;
        if (parent is null)
        {
            _rootScene.RootList.Add(this);
        }
        else
        {
            Layer = parent.Owner.Layer;
        }
    }

    public World World { get; }

    public Transform Transform { get; }

    public string Name { get; set; }

    public string Tag { get; set; } = Untagged;

    /// <summary>Decides what it collides with and how far away it is drawn. A new child starts on its parent's.</summary>
    public int Layer
    {
        get;
        set
        {
            field = value;
            Transform.Disturb();
        }
    }

    public Scene Scene => Transform.Parent?.Owner.Scene ?? _rootScene;

    /// <summary>The object's own switch.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>True when the object and all its ancestors are active.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    public IReadOnlyList<Component> Components => _components;

    /// <summary>Counts activations, so that a routine can tell that its object was off in between.</summary>
    internal int Activations { get; private set; }

    public void SetActive(bool isActive)
    {
        if (isActive != IsActive)
        {
            IsActive = isActive;
            RefreshActivity();
        }
    }

    /// <summary>Makes a child object.</summary>
    public SceneObject Child(string name, Vector3 localPosition = default) =>
        new(name, Transform) { Transform = { LocalPosition = localPosition } };

    /// <summary>Adds a component. Outside a scene or template builder it is created and enabled at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        _components.Add(component);
        World.Components.Add(component, this);
        return component;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>This object's first <typeparamref name="T"/> (a class or an interface).</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    /// <summary>The first <typeparamref name="T"/> on this object or an ancestor.</summary>
    public T? GetAbove<T>()
        where T : class => Get<T>() ?? Transform.Parent?.Owner.GetAbove<T>();

    /// <summary>The first <typeparamref name="T"/> on this object or a descendant.</summary>
    public T? GetBelow<T>(bool includeInactive = false)
        where T : class => AllBelow<T>(includeInactive).FirstOrDefault();

    /// <summary>The first <typeparamref name="T"/> on this object or a descendant, active or not.</summary>
    public T RequireBelow<T>()
        where T : class =>
        GetBelow<T>(includeInactive: true) ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name} below it.");

    public IEnumerable<T> AllBelow<T>(bool includeInactive = false)
        where T : class => Tree(includeInactive).SelectMany(member => member._components.OfType<T>());

    /// <summary>This object and its descendants, parents before their children.</summary>
    public IEnumerable<SceneObject> Tree(bool includeInactive = true)
    {
        var waiting = new Stack<SceneObject>([this]);
        while (waiting.TryPop(out var member))
        {
            yield return member;
            var children = member.Transform.Children;
            for (var i = children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || children[i].Owner.IsActive)
                {
                    waiting.Push(children[i].Owner);
                }
            }
        }
    }

    /// <summary>Destroys the object and its descendants at the end of the frame.</summary>
    public void Destroy() => World.Scenes.Doom(this);

    /// <summary>Destroys one component at the end of the frame.</summary>
    public void Remove(Component component) => World.Scenes.Doom(component);

    /// <summary>Makes this a root object that no scene load or unload destroys.</summary>
    public void KeepAcrossScenes()
    {
        Transform.SetParent(null);
        _rootScene.RootList.Remove(this);
        _rootScene = World.Scenes.Persistent;
        _rootScene.RootList.Add(this);
    }

    public override string ToString() => Name;

    internal void Reparented(Transform? oldParent)
    {
        if (oldParent is null)
        {
            _rootScene.RootList.Remove(this);
        }
        else if (Transform.Parent is null)
        {
            _rootScene = oldParent.Owner.Scene;
            _rootScene.RootList.Add(this);
        }

        RefreshActivity();
    }

    internal void RemoveNow(Component component)
    {
        if (!component.IsDestroyed && _components.Remove(component))
        {
            component.Destroy();
        }
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        var members = Tree().ToArray();
        foreach (var member in members)
        {
            member.IsDestroyed = true;
            member.IsActiveInScene = false;
        }

        foreach (var component in members.SelectMany(member => member._components).ToArray())
        {
            component.Destroy();
        }

        _rootScene.RootList.Remove(this);
        Transform.LeaveParent();
    }

    private bool ShouldBeActive => IsActive && !IsDestroyed && (Transform.Parent?.Owner.IsActiveInScene ?? true);

    private void RefreshActivity()
    {
        if (ShouldBeActive == IsActiveInScene)
        {
            return;
        }

        // All flags change before any callback runs, so that callbacks see the finished state.
        var affected = World.Scenes.BorrowList();
        SpreadActivity(affected);
        if (!World.Components.IsBuilding)
        {
            affected.Sort(static (a, b) => a.Serial.CompareTo(b.Serial));
            ComponentRegistry.Wake(affected);
        }

        World.Scenes.ReturnList(affected);
    }

    private void SpreadActivity(List<Component> affected)
    {
        if (ShouldBeActive == IsActiveInScene)
        {
            return;
        }

        IsActiveInScene = !IsActiveInScene;
        Activations++;
        affected.AddRange(_components);
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            Transform.Children[i].Owner.SpreadActivity(affected);
        }
    }
}
