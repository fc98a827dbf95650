namespace Cranksprint.Platform.Scenes;

/// <summary>Objects that are loaded together and die together.</summary>
public sealed class Scene(string name)
{
    public string Name { get; } = name;

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];
}
