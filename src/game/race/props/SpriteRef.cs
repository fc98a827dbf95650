namespace Cranksprint.Gameplay.Race.Props;

/// <summary>The meshes of the digits.</summary>
public sealed class SpriteRef : Component
{
    /// <summary>From 0 upwards.</summary>
    public required IReadOnlyList<Mesh> Numbers { get; init; }

    /// <summary>Anything but a digit gives the mesh of 0.</summary>
    public Mesh Get(char digit) => Numbers[char.IsAsciiDigit(digit) ? digit - '0' : 0];
}
