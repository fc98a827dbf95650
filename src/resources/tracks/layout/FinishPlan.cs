namespace Cranksprint.Resources.Tracks.Layout;

/// <summary>Where the pieces of the finish lie, in metres along the track. All of it is straight, and level but for one drop.</summary>
public readonly record struct FinishPlan(float Gate)
{
    public const float HalfWidth = 6f;

    /// <summary>How far the landing field lies below the ramps.</summary>
    public const float Drop = 4f;

    public const float RampLength = 12f;

    /// <summary>How far a rider may stray from the trail on the landing field.</summary>
    public const float FieldMargin = 9f;

    public float RampFoot => Gate + 36f;

    public float Lip => RampFoot + RampLength;

    /// <summary>The foot of the drop.</summary>
    public float Field => Lip + 16f;

    /// <summary>The end of the run-out.</summary>
    public float End => Lip + 190f;

    /// <summary>Whether plates may lie there.</summary>
    public bool IsPlateGround(float along) => along > Field && along < Lip + 132f;
}
