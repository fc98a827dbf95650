using Cranksprint.Gameplay.Race.Rider;

namespace Cranksprint.Gameplay.Race.Props;

/// <summary>Shows speed lines while the rider is fast.</summary>
public sealed class WarpEffect : Component
{
    private SphereController _playerSphere = null!;

    public float SpeedActivation { get; init; } = 10f;

    public required SceneObject WarpDefault { get; init; }

    /// <summary>Kept switched off: one strength of lines serves every speed.</summary>
    public SceneObject[] WarpStages { get; init; } = [];

    protected override void OnCreate() => _playerSphere = World.Require<SphereController>();

    protected override void OnFrame()
    {
        WarpDefault.SetActive(_playerSphere.Velocity.Length() >= SpeedActivation);
        Array.ForEach(WarpStages, static stage => stage.SetActive(false));
    }
}
