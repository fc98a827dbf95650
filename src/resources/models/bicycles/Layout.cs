namespace Cranksprint.Resources.Models.Bicycles;

public enum Drive
{
    Chain,

    /// <summary>The cranks are on the front axle.</summary>
    Direct,

    /// <summary>No cranks; the feet rest.</summary>
    Motor,
}

/// <summary>A point of a bicycle seen from the side: metres ahead of its middle, and above the ground.</summary>
public readonly record struct Spot(float Z, float Y)
{
    public Vector3 Point => new(0f, Y, Z);
}

/// <summary>The measures that give a bicycle its outline and its rider a posture. An axle's height is its wheel's radius.</summary>
/// <param name="FrontTrack">For a pair of front wheels, how far each stands from the middle.</param>
/// <param name="RearTrack">The same for a pair of rear wheels.</param>
public sealed record Layout(
    Spot Front, Spot Rear, Spot Crank, Spot Saddle, Spot Head, Spot Grip,
    Drive Drive = Drive.Chain, float FrontTrack = 0f, float RearTrack = 0f);
