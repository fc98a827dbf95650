using Cranksprint.Resources.Models.Icons;

namespace Cranksprint.Resources.Sprites;

/// <summary>The drawings in this folder and below. A sprite is known by its file name; the folders are only for order.</summary>
public static class SpriteFiles
{
    private const string Folder = "sprites/";
    private const string Extension = ".svg";

    public static IEnumerable<string> Names => typeof(SpriteFiles).Assembly.GetManifestResourceNames()
        .Where(resource => resource.StartsWith(Folder, StringComparison.Ordinal))
        .Select(resource => resource[Folder.Length..^Extension.Length]);

    /// <summary>Offers each drawing's text under its name, and the models' icons beside them.</summary>
    public static void AddTo(Content content)
    {
        foreach (var name in Names)
        {
            content.Add(Sprite.PathOf(name), () => Read(name));
        }

        ModelIcons.AddTo(content);
    }

    private static string Read(string name)
    {
        var stream = typeof(SpriteFiles).Assembly.GetManifestResourceStream(Folder + name + Extension);
        using var reader = new StreamReader(stream ?? Stream.Null);
        return reader.ReadToEnd();
    }
}
