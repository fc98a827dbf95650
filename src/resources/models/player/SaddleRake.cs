namespace Cranksprint.Resources.Models.Player;

/// <summary>
/// Swings the bar and fork forward about the grips while it is enabled. The race camera looks nearly level, and would
/// otherwise see only wrists, with the front wheel hidden behind the stem.
/// </summary>
internal sealed class SaddleRake : Component
{
    private const float Degrees = 17f;

    private Pose _straight;

    /// <summary>Has the bicycle's own axes.</summary>
    public required Transform Steered { get; init; }

    public required Vector3 Grips { get; init; }

    protected override void OnCreate() => _straight = Steered.LocalPose;

    protected override void OnEnable()
    {
        var rake = Turn.About(Vector3.UnitX, -Degrees);
        Steered.LocalPose = new Pose(_straight.Position + _straight.Rotation.Apply(Grips - rake.Apply(Grips)), _straight.Rotation * rake);
    }

    protected override void OnDisable() => Steered.LocalPose = _straight;
}
