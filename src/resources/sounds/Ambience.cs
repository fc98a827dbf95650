using Cranksprint.Gameplay.Shell.Loading;
using Cranksprint.Gameplay.Shell.Sound;

namespace Cranksprint.Resources.Sounds;

/// <summary>The sound of a place.</summary>
public static class Ambience
{
    /// <summary>Gives the track that is being built its ambience.</summary>
    public static void Add(SceneTerrainType terrain, bool isBonus = false)
    {
        if (SoundFiles.RaceMixer is { } mixer)
        {
            var holder = new SceneObject("Ambience");
            var source = holder.Add(new AudioSource { Loop = true, Mixer = mixer });
            holder.Add(new AmbientBinder { AmbientAudioSource = source });
        }
    }
}
