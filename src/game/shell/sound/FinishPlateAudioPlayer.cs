/*
 * Listens to the finish processor while enabled, and answers each ClaimPlate event by logging it
 * and asking for the claim sound through TryPlayIfNotPlaying. OnEnable and OnDisable must stay
 * paired, or claims are handled twice or after disabling.
 */
using Cranksprint.Framework;
using Cranksprint.Gameplay.Race.Finish;

namespace Cranksprint.Gameplay.Shell.Sound;

/// <summary>Chimes for a claimed plate.</summary>
public sealed class FinishPlateAudioPlayer : AbstractAudioPlayer
{
    public required FinishProcessor FinishProcessor { get; init; }

    protected override void OnEnable() => FinishProcessor.ClaimPlate += OnClaimPlate;

    protected override void OnDisable() => FinishProcessor.ClaimPlate -= OnClaimPlate;

    private void OnClaimPlate(object? sender, FinishPlateArgs e)
    {
        SafeDebug.Log("ClaimedPlate");
        TryPlayIfNotPlaying(SoundKind.ClaimFinishPlate);
    }
}
