namespace Cranksprint.Platform.Particles;

/// <summary>One living particle, in the world's space or its system's, as the style says.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Vector3 SpinAxis;
    public float Angle;
    public float Spin;
    public float Size;
    public Color Color;

    /// <summary>From 0 at birth to 1 at death.</summary>
    public float Age;
    public float Lifetime;
}
