using Cranksprint.Gameplay.Shell.Sound;

namespace Cranksprint.Resources.Sounds;

/// <summary>The game's clips.</summary>
public static class SoundFiles
{
    private static readonly AudioClip[] LoadedByName =
        [Chimes.ShowCoins, Chimes.GetCoins, Chimes.Upgrade, Chimes.Unlock, Tunes.Fail, Tunes.Theme, Elements.Fire, .. Elements.Thunder];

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
