namespace Cranksprint.Gameplay.Race.Props;

/// <summary>Spins until the rider lands on it, and then slides its triggers into place.</summary>
public sealed class Spinner : SpinningProp
{
    private const string RiderSphereName = "SphereFront";
    private const float SlideRate = 3f;

    public required Transform Triggers { get; init; }

    protected override void OnStep()
    {
        base.OnStep();
        if (!IsActive)
        {
            Triggers.LocalPosition = Vectors.Lerp(Triggers.LocalPosition, Vector3.Zero, SlideRate * Time.Step);
        }
    }

    protected override void OnCollisionBegin(Collider other) => IsActive &= other.Owner.Name != RiderSphereName;
}
