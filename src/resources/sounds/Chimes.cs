namespace Cranksprint.Resources.Sounds;

public static class Chimes
{
    public static AudioClip Plate { get; } = new("plate", 1f, _ => { });
    public static AudioClip ShowCoins { get; } = new("showcoins", 1f, _ => { });
    public static AudioClip GetCoins { get; } = new("getcoins", 1f, _ => { });
    public static AudioClip Upgrade { get; } = new("upgrade", 1f, _ => { });
    public static AudioClip Unlock { get; } = new("unlock", 1f, _ => { });
}
