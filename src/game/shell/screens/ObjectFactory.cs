using Cranksprint.Framework;

namespace Cranksprint.Gameplay.Shell.Screens;

/// <summary>Makes views from their templates.</summary>
public static class ObjectFactory
{
    /// <summary>Builds a copy of the template at a resource path, and returns its <typeparamref name="T"/>.</summary>
    public static T Create<T>(string path, Transform? parent = null)
        where T : class
    {
        var template = World.Current.Content.Load<Template>(path);
        var complaint = $"Can't create `{path}` prefab.";
        A.Assert(template is null, complaint);
        return template?.Create(parent).RequireBelow<T>() ?? throw new InvalidOperationException(complaint);
    }
}
