namespace Cranksprint.Resources.Sounds;

public static class Elements
{
    public static AudioClip Fire { get; } = new("fire", 1f, _ => { });
    public static IReadOnlyList<AudioClip> Thunder { get; } = [.. Enumerable.Range(1, 3).Select(n => new AudioClip($"thunder_{n}", 1f, _ => { }))];
}
