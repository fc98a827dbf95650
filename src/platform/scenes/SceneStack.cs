/*
 * Queues scene changes and destruction so that they happen at set points instead of in the middle
 * of a callback. Load, Unload and ReleaseUnusedAssets only enqueue an operation, and
 * FinishOperations later carries them out in order. Doom likewise collects objects and components
 * until DestroyDoomed, which unloading a scene also calls directly. While a load builds, new root
 * objects go to the scene being loaded.
 */
namespace Cranksprint.Platform.Scenes;

/// <summary>A world's loaded scenes, and the requests that change them.</summary>
public sealed class SceneStack
{
    private readonly World _world;
    private readonly List<Scene> _loaded;
    private readonly Queue<SceneOperation> _operations = [];
    private readonly Queue<SceneObject> _doomed = [];
    private readonly Queue<Component> _doomedComponents = [];
    private readonly Stack<List<Component>> _spareLists = [];
    private Scene? _loading;

    internal SceneStack(World world)
    {
        _world = world;
        Active = new Scene("Untitled");
        _loaded = [Active];
    }

    /// <summary>Tells the host to let go of the meshes and textures that nothing shows any more.</summary>
    public event Action? ReleasingUnusedAssets;

    /// <summary>The scene that takes new root objects.</summary>
    public Scene Active { get; set; }

    public IReadOnlyList<Scene> Loaded => _loaded;

    /// <summary>Holds the objects that outlive every scene.</summary>
    public Scene Persistent { get; } = new("Persistent");

    /// <summary>
    /// An additive load leaves Active alone, so its roots need this detour to land in their own
    /// scene.
    /// </summary>
    internal Scene Destination => _loading ?? Active;

    public Scene? Find(string name) => _loaded.Find(scene => scene.Name == name);

    public SceneOperation Load(int buildIndex, SceneMode mode = SceneMode.Single) => Load(_world.Content.SceneName(buildIndex), mode);

    public SceneOperation Load(string name, SceneMode mode = SceneMode.Single)
    {
        // Looked up at the request, so an exception from the lookup reaches the caller, not the
        // queued work.
        var builder = _world.Content.SceneBuilder(name);
        return Request(() => LoadNow(name, mode, builder));
    }

    /// <summary>
    /// The name is resolved when the operation runs, so an unload may be requested right after the
    /// load it undoes. An unknown name does nothing.
    /// </summary>
    public SceneOperation Unload(string name) => Request(() =>
    {
        if (Find(name) is { } scene)
        {
            UnloadNow(scene);
        }
    });

    public SceneOperation ReleaseUnusedAssets() => Request(() => ReleasingUnusedAssets?.Invoke());

    /// <summary>Builds objects whole and inert, then creates and enables their components in the order declared.</summary>
    public void Build(Action builder) => _world.Components.Build(builder);

    /// <summary>
    /// Roots are filtered here because Tree yields its starting object even when that is inactive.
    /// </summary>
    internal SceneObject? FindActive(Func<SceneObject, bool> matches) =>
        _loaded.Append(Persistent)
            .SelectMany(scene => scene.Roots)
            .Where(root => root.IsActive)
            .SelectMany(root => root.Tree(includeInactive: false))
            .FirstOrDefault(matches);

    internal void FinishOperations()
    {
        // Only operations already queued are due: with two waiting, a third requested by the first
        // stays for the next call. A held one at the head stops the loop.
        for (var due = _operations.Count; due > 0 && !_operations.Peek().IsHeld; due--)
        {
            var operation = _operations.Dequeue();
            Log.Guard(operation.Work);
            operation.IsDone = true;
        }
    }

    internal void Doom(SceneObject doomed) => _doomed.Enqueue(doomed);

    internal void Doom(Component doomed) => _doomedComponents.Enqueue(doomed);

    internal void DestroyDoomed()
    {
        if (_doomed.Count + _doomedComponents.Count == 0)
        {
            return;
        }

        // Draining by TryDequeue also takes in components doomed by an OnDestroy during this loop.
        // Dooming something twice is harmless, since RemoveNow and DestroyNow skip what is already
        // destroyed.
        while (_doomedComponents.TryDequeue(out var component))
        {
            component.Owner.RemoveNow(component);
        }

        while (_doomed.TryDequeue(out var doomed))
        {
            doomed.DestroyNow();
        }

        // One sweep over the registry's lists serves the whole batch.
        _world.Components.ForgetDestroyed();
    }

    /// <summary>Activations nest and happen during races, so their scratch lists are recycled.</summary>
    internal List<Component> BorrowList() => _spareLists.TryPop(out var list) ? list : [];

    internal void ReturnList(List<Component> list)
    {
        list.Clear();
        _spareLists.Push(list);
    }

    private SceneOperation Request(Action work)
    {
        var operation = new SceneOperation(work);
        _operations.Enqueue(operation);
        return operation;
    }

    private void LoadNow(string name, SceneMode mode, Action builder)
    {
        var scene = new Scene(name);
        if (mode == SceneMode.Single)
        {
            // Walks a copy, because UnloadNow removes from the list.
            _loaded.ToList().ForEach(UnloadNow);
            Active = scene;
        }

        _loaded.Add(scene);
        _loading = scene;
        try
        {
            Build(builder);
        }
        finally
        {
            // Cleared even if the builder throws, or later root objects would still go to this
            // scene.
            _loading = null;
        }
    }

    private void UnloadNow(Scene scene)
    {
        // Doom only enqueues, so the root list does not change while it is walked; the removals
        // come in DestroyDoomed.
        scene.RootList.ForEach(Doom);
        DestroyDoomed();
        _loaded.Remove(scene);
        if (Active == scene)
        {
            Active = _loaded.FirstOrDefault() ?? Persistent;
        }
    }
}
