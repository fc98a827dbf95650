namespace Cranksprint.Platform;

/// <summary>Everything that the game asks for by name: scenes, templates, sounds and tables.</summary>
public sealed class Content
{
    private readonly List<(string Name, Action Build)> _scenes = [];
    private readonly Dictionary<string, Lazy<object>> _assets = [];

    /// <summary>Adds a scene; its build index is the number of scenes added before it.</summary>
    public void AddScene(string name, Action build) => _scenes.Add((name, build));

    /// <summary>Has a scene built another way from now on.</summary>
    public void ReplaceScene(string name, Action build) => _scenes[_scenes.FindIndex(scene => scene.Name == name)] = (name, build);

    /// <summary>Adds an asset that is made when it is first loaded.</summary>
    public void Add(string path, Func<object> make) => _assets.Add(path, new Lazy<object>(make));

    /// <summary>The asset at a resource path, or null when there is none of that type.</summary>
    public T? Load<T>(string path)
        where T : class => _assets.GetValueOrDefault(path)?.Value as T;

    public string SceneName(int buildIndex) => _scenes[buildIndex].Name;

    internal Action SceneBuilder(string name) =>
        _scenes.Find(scene => scene.Name == name).Build ?? throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));
}
