using Cranksprint.Gameplay.Shell.Sound;

namespace Cranksprint.Resources.Sounds;

/// <summary>The game's clips. Those that go through the race mixer peak below 0.4, which leaves room for its 5 dB.</summary>
public static class SoundFiles
{
    private static readonly AudioClip[] LoadedByName =
        [Chimes.ShowCoins, Chimes.GetCoins, Chimes.Upgrade, Tunes.Fail, Tunes.Theme, Elements.Fire, .. Elements.Thunder];

    /// <summary>The clips that must sound the moment they are played, the soonest needed first. A long loop can come in late.</summary>
    public static IReadOnlyList<AudioClip> Cues { get; } =
    [
        RideSounds.Tyres, RideSounds.Freewheel, Impacts.Landing, .. Impacts.Knocks, Chimes.Upgrade, RideSounds.Ramp, Impacts.Crash,
        Tunes.Fail, Chimes.ShowCoins, Chimes.GetCoins, Chimes.Plate, Chimes.Unlock, Tunes.Fanfare, Tunes.Jingle, .. Elements.Thunder,
    ];

    /// <summary>The mixer of all race sounds; none in a track that is built without the game around it.</summary>
    public static AudioMixer? RaceMixer => World.Find<SoundPlayer>()?.AudioMixer;

    public static void AddTo(Content content)
    {
        foreach (var clip in LoadedByName)
        {
            content.Add(clip.Name, () => clip);
        }
    }
}
