/*
 * Asks for the ramp sound whenever the sphere raises RampEnter, and listens only while enabled,
 * through the subscription pair in OnEnable and OnDisable.
 */
using Cranksprint.Gameplay.Race.Rider;

namespace Cranksprint.Gameplay.Shell.Sound;

/// <summary>Rattles the boards of a ramp.</summary>
public sealed class RampAudioPlayer : AbstractAudioPlayer
{
    public required ITrackSphere SphereController { get; init; }

    protected override void OnEnable() => SphereController.RampEnter += OnRampEnter;

    protected override void OnDisable() => SphereController.RampEnter -= OnRampEnter;

    private void OnRampEnter() => TryPlayIfNotPlaying(SoundKind.Ramp);
}
