/*
 * Shows the gauge that matches the given type and hides the other; None matches neither, which is
 * how DeactivateAll hides both.
 */
using Cranksprint.Gameplay.Lobby.Cosmetics;

namespace Cranksprint.Gameplay.Lobby.Showcase;

/// <summary>A showcase handlebar that carries either speedometer.</summary>
public sealed class SteeringGaugeModel : Component
{
    public required SceneObject GaugeBig { get; init; }

    public required SceneObject GaugeSmall { get; init; }

    public void SetType(SpeedometerType type)
    {
        GaugeBig.SetActive(type == SpeedometerType.Big);
        GaugeSmall.SetActive(type == SpeedometerType.Small);
    }

    public void DeactivateAll() => SetType(SpeedometerType.None);
}
