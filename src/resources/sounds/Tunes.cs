namespace Cranksprint.Resources.Sounds;

public static class Tunes
{
    public static AudioClip Fanfare { get; } = new("fanfare", 1f, _ => { });
    public static AudioClip Fail { get; } = new("fail", 1f, _ => { });
    public static AudioClip Theme { get; } = new("bgm", 1f, _ => { });
}
