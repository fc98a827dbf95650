namespace Cranksprint.Resources.Sounds;

public static class Impacts
{
    public static AudioClip Crash { get; } = new("crash", 1f, _ => { });
    public static AudioClip Landing { get; } = new("landing", 1f, _ => { });
    public static IReadOnlyList<AudioClip> Knocks { get; } = [.. Enumerable.Range(1, 3).Select(n => new AudioClip($"knock_{n}", 1f, _ => { }))];
}
