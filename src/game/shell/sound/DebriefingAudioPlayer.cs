/*
 * Starts the fanfare when the base class reports an opened win screen, and stops it on Reset.
 */
namespace Cranksprint.Gameplay.Shell.Sound;

/// <summary>Plays the fanfare.</summary>
public sealed class DebriefingAudioPlayer : WinScreenAudioPlayer
{
    public override void Reset() => Stop(SoundKind.OpenDebriefing);

    protected override void OnWinScreenOpened() => TryPlayIfNotPlaying(SoundKind.OpenDebriefing);
}
