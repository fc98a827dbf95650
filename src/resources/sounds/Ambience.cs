/*
 * Holds one looping clip for each kind of terrain and one for the bonus track, and puts the right
 * one into the scene while a track is built. The clips are made once, when the class is first
 * used, and are then shared by all tracks. Add makes the source and an AmbientBinder that holds
 * it.
 */
using Cranksprint.Gameplay.Shell.Loading;
using Cranksprint.Gameplay.Shell.Sound;
using Cranksprint.Resources.Sounds.Synthesis;

namespace Cranksprint.Resources.Sounds;

/// <summary>The sound of each place: a loop that lies well under the sounds of the race.</summary>
public static class Ambience
{
    /// <summary>
    /// Loudness targets for mastering, not volumes set on the source, so a change here alters the
    /// clips themselves.
    /// </summary>
    private const float Calm = 0.018f;
    private const float Lively = 0.028f;

    /// <summary>
    /// A terrain without an entry makes Add throw on the lookup, so a new terrain type needs a loop
    /// here.
    /// </summary>
    public static IReadOnlyDictionary<SceneTerrainType, AudioClip> ByTerrain { get; } = new Dictionary<SceneTerrainType, AudioClip>
    {
        [SceneTerrainType.FirTree] = Loop("alps", Calm, Soundscapes.Alps),
        [SceneTerrainType.Sand] = Loop("desert", Calm, Soundscapes.Desert),
        [SceneTerrainType.Snow] = Loop("snowfields", Calm, Soundscapes.Snowfields),
        [SceneTerrainType.RoundTree] = Loop("meadows", Calm, Soundscapes.AutumnMeadows),
        [SceneTerrainType.RampValley] = Loop("valley", Calm, Soundscapes.RampValley),
        [SceneTerrainType.Rocks] = Loop("canyon", Calm, Soundscapes.Canyon),
        [SceneTerrainType.SnowDanger] = Loop("storm", Lively, Soundscapes.Storm),
        [SceneTerrainType.Boss] = Loop("night_run", Lively, Soundscapes.NightRun),
    };

    public static AudioClip Bonus { get; } = Loop("treasure_road", Lively, Soundscapes.TreasureRoad);

    /// <summary>
    /// The eight terrain loops and then the bonus one, which has no terrain of its own.
    /// </summary>
    public static IEnumerable<AudioClip> All => ByTerrain.Values.Append(Bonus);

    /// <summary>Gives the track that is being built its ambience.</summary>
    public static void Add(SceneTerrainType terrain, bool isBonus = false)
    {
        // Without a race mixer nothing is added and the track is simply built without ambience.
        if (SoundFiles.RaceMixer is { } mixer)
        {
            var holder = new SceneObject("Ambience");
            // The bonus loop wins over the terrain, which is then not looked up at all.
            var source = holder.Add(new AudioSource { Clip = isBonus ? Bonus : ByTerrain[terrain], Loop = true, Mixer = mixer });
            holder.Add(new AmbientBinder { AmbientAudioSource = source });
        }
    }

    /// <summary>
    /// All loops share one length, the one that the recipes in Soundscapes go by.
    /// </summary>
    private static AudioClip Loop(string name, float loudness, Func<Dice, Signal> recipe) =>
        Mastering.Loop(name, Soundscapes.Seconds, loudness, recipe);
}
