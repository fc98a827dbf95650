using Cranksprint.Gameplay.Race.Rider;

namespace Cranksprint.Gameplay.Race.Props;

/// <summary>Shows speed lines while the rider is fast.</summary>
public sealed class WarpEffect : Component
{
    private SphereController _playerSphere = null!;

    public float SpeedActivation { get; init; } = 10f;

    public required SceneObject WarpDefault { get; init; }

    /// <summary>Kept switched off: one strength of lines serves every speed.</summary>
    public SceneObject? WarpStage1 { get; init; }

    /// <inheritdoc cref="WarpStage1"/>
    public SceneObject? WarpStage2 { get; init; }

    /// <inheritdoc cref="WarpStage1"/>
    public SceneObject? WarpStage3 { get; init; }

    public float Stage1Speed { get; init; } = 20f;

    public float Stage2Speed { get; init; } = 25f;

    public float Stage3Speed { get; init; } = 30f;

    protected override void OnCreate() => _playerSphere = World.Require<SphereController>();

    protected override void OnFrame()
    {
        WarpDefault.SetActive(_playerSphere.Velocity.Length() >= SpeedActivation);
        WarpStage1?.SetActive(false);
        WarpStage2?.SetActive(false);
        WarpStage3?.SetActive(false);
    }
}
