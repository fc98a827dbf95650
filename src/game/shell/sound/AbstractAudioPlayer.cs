/*
 * Finds the audio source linked to a sound kind and offers subclasses ways to play and stop it.
 * Links must be filled first: with the empty default, every lookup fails and nothing sounds.
 */
using System.Diagnostics.CodeAnalysis;

namespace Cranksprint.Gameplay.Shell.Sound;

public enum SoundKind
{
    Player_Ground = 0,
    Player_Bicycle = 1,
    Player_Fall = 2,
    Player_Landing = 3,
    Ramp = 4,
    OpenDebriefing = 5,
    ClaimFinishPlate = 6,
    EnemyVariant1 = 7,
    EnemyVariant2 = 8,
    Ambient = 10,
}

/// <summary>Starts and stops a few race sounds. A kind without a source is skipped silently.</summary>
public abstract class AbstractAudioPlayer : Component
{
    public IReadOnlyList<AudioSourceSoundKindLink> Links { get; set; } = [];

    /// <summary>Back to the state of a new race.</summary>
    public virtual void Reset()
    {
    }

    /// <summary>
    /// The first link of the kind that has a source wins. A destroyed source counts as missing, so
    /// the result is false.
    /// </summary>
    protected bool TryGetAudioSourceByType(SoundKind soundKind, [NotNullWhen(true)] out AudioSource? audioSource)
    {
        audioSource = null;
        for (var i = 0; i < Links.Count && audioSource is null; i++)
        {
            audioSource = Links[i].SoundKind == soundKind ? Links[i].AudioSource : null;
        }

        return audioSource is { IsDestroyed: false };
    }

    /// <summary>
    /// Leaves a source that is already playing alone instead of restarting it; true means that this
    /// call started it.
    /// </summary>
    protected bool TryPlayIfNotPlaying(SoundKind soundKind)
    {
        if (!TryGetAudioSourceByType(soundKind, out var source) || source.IsPlaying)
        {
            return false;
        }

        source.Play();
        return true;
    }

    /// <returns>Whether there is such a source.</returns>
    protected bool Stop(SoundKind soundKind)
    {
        var exists = TryGetAudioSourceByType(soundKind, out var source);
        source?.Stop();
        return exists;
    }

    /// <summary>
    /// Walks the links directly, so two sources of one kind both stop, where Stop reaches just one.
    /// </summary>
    protected void StopAllSounds()
    {
        foreach (var link in Links)
        {
            link.AudioSource.Stop();
        }
    }

    public readonly record struct AudioSourceSoundKindLink(AudioSource AudioSource, SoundKind SoundKind);
}
