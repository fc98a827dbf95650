namespace Cranksprint.Resources.Models.Riders;

/// <summary>Keeps a rider's hands on the turning bar and feet on the turning pedals. Its object is in the bicycle's own space.</summary>
public sealed class SeatedRider : Component
{
    private const float BreathsPerSecond = 0.35f;
    private const float NodDegrees = 2.5f;
    private const float GlanceDegrees = 14f;

    private readonly PlacedBone[] _bones = new PlacedBone[Skeleton.BoneCount];

    public required Skeleton Skeleton { get; init; }

    /// <summary>One for each bone, in the order of <see cref="Skeleton.Fit"/>.</summary>
    public required IReadOnlyList<Transform> Pieces { get; init; }

    /// <summary>Turns with the bar, and is at the bicycle's origin while that is straight.</summary>
    public required Transform Steered { get; init; }

    /// <summary>Both hands, drawn in the space of <see cref="Steered"/>.</summary>
    public required Transform Hands { get; init; }

    public required Vector3 RightGrip { get; init; }

    public required Transform LeftPedal { get; init; }

    public required Transform RightPedal { get; init; }

    protected override void OnLateFrame()
    {
        Hands.Place(Steered.Position, Steered.Rotation);
        Skeleton.Fit(HoldsOf(RightGrip with { X = -RightGrip.X }, LeftPedal), HoldsOf(RightGrip, RightPedal), _bones);
        for (var i = 0; i < _bones.Length; i++)
        {
            Pieces[i].LocalPose = _bones[i].Pose;
            if (_bones[i].Bone == Bone.Head)
            {
                var breath = Time.Now * BreathsPerSecond * MathF.Tau;
                Pieces[i].LocalRotation *= Turn.Euler(MathF.Sin(breath) * NodDegrees, MathF.Sin(breath / 3f) * GlanceDegrees, 0f);
            }
        }
    }

    private Holds HoldsOf(Vector3 grip, Transform pedal) =>
        new(Hands.LocalPose with { Position = Hands.LocalPose.Apply(grip) }, Transform.ToLocal(pedal.Position));
}
