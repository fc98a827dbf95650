using Cranksprint.Gameplay.Race.Bicycles;
using Cranksprint.Resources.Models.Bicycles;

namespace Cranksprint.Resources.Models.Player;

/// <summary>
/// The race camera's place on a bicycle. It is measured from the grips, so the hands sit at the same spot on every model.
/// </summary>
public static class SaddleView
{
    public const float FieldOfView = 64f;

    private const float Pitch = 6f;
    private const float FullLock = 12f;

    /// <summary>The camera leans about the line through the rider's spheres, at this height.</summary>
    private const float LeanAxisHeight = 0.5f;

    /// <summary>At full lock the bar stays this far to the inside of the view's middle.</summary>
    private const float BarDrift = 0.035f;

    /// <summary>From the eye, in the camera's own axes: far enough for both hands to fit the narrowest window.</summary>
    private static readonly Vector3 GripsAsSeen = new(0f, -0.53f, 1.15f);

    public static Quaternion Rotation => Turn.About(Vector3.UnitX, Pitch);

    public static Vector3 Position(BicycleDesign bike) => bike.Layout.Grip.Point - Rotation.Apply(GripsAsSeen);

    /// <summary>Bar degrees for each metre of the sideways slide that keeps the bar under the leaning camera.</summary>
    public static float SlideLimit(BicycleDesign bike)
    {
        var barShift = bike.RightGrip.Y * MathF.Sin(FullLock * Bicycle.SteeringRotationSensitivity * Scalar.ToRadians);
        var eyeShift = (Position(bike).Y - LeanAxisHeight) * MathF.Sin(FullLock * Scalar.ToRadians);
        return FullLock / (barShift - eyeShift - BarDrift);
    }
}
