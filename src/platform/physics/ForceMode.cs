namespace Cranksprint.Platform.Physics;

public enum ForceMode
{
    /// <summary>Newtons, for the length of one step.</summary>
    Force,

    /// <summary>Metres a second squared, whatever the mass, for the length of one step.</summary>
    Acceleration,

    /// <summary>Newton-seconds.</summary>
    Impulse,

    /// <summary>Metres a second, whatever the mass.</summary>
    VelocityChange,
}
