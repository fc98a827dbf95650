namespace Cranksprint.Gameplay.Shell.Sound;

/// <summary>Plays the track's ambience from its load until a win screen opens.</summary>
public sealed class AmbientAudioPlayer : WinScreenAudioPlayer
{
    public void SetAmbientAudioSource(AudioSource audioSource)
    {
        Links = [new(audioSource, SoundKind.Ambient)];
        TryPlayIfNotPlaying(SoundKind.Ambient);
    }

    protected override void OnWinScreenOpened() => Stop(SoundKind.Ambient);
}

/// <summary>Hands a track's ambience to the game scene.</summary>
public sealed class AmbientBinder : Component
{
    public required AudioSource AmbientAudioSource { get; init; }

    // Not at creation: the source cannot play before it has been enabled.
    protected override void OnFirstFrame() => SoundPlayer.Instance.SetAmbientAudioSource(AmbientAudioSource);
}
