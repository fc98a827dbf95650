namespace Cranksprint.Platform.Scenes;

/// <summary>A recipe for an object tree. Each copy is built whole and inert, then woken.</summary>
public class Template(string name, Action<SceneObject> build)
{
    public string Name { get; } = name;

    /// <summary>Builds a copy under <paramref name="parent"/>, or at the root of the active scene.</summary>
    /// <param name="parent">The copy keeps the local pose that the recipe gives it.</param>
    /// <param name="prepare">Runs on the finished copy before it wakes, for example to place it.</param>
    public SceneObject Create(Transform? parent = null, Action<SceneObject>? prepare = null)
    {
        var root = new SceneObject(Name, parent);
        root.World.Scenes.Build(() =>
        {
            build(root);
            prepare?.Invoke(root);
        });
        return root;
    }

    public override string ToString() => Name;
}

/// <summary>A template whose copies are known by one of their components.</summary>
public sealed class Template<T>(string name, Func<SceneObject, T> build) : Template(name, root => build(root))
    where T : class
{
    /// <inheritdoc cref="Template.Create"/>
    public new T Create(Transform? parent = null, Action<SceneObject>? prepare = null) => base.Create(parent, prepare).RequireBelow<T>();
}
