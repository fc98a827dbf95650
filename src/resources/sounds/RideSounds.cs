namespace Cranksprint.Resources.Sounds;

public static class RideSounds
{
    public static AudioClip Tyres { get; } = new("tyres", 1f, _ => { });
    public static AudioClip Freewheel { get; } = new("freewheel", 1f, _ => { });
    public static AudioClip Ramp { get; } = new("ramp", 1f, _ => { });
}
