namespace Cranksprint.Platform.Rendering;

/// <summary>A direction in four bytes, true to half a degree. Meshes are most of the heap, and this saves a quarter of each.</summary>
public readonly struct PackedNormal
{
    private const float One = sbyte.MaxValue;

    private readonly int _bytes;

    /// <param name="direction">Of any length; without one it is taken as up.</param>
    public PackedNormal(Vector3 direction)
    {
        var steps = Vector3.Round((direction.LengthSquared() > 0f ? Vector3.Normalize(direction) : Vector3.UnitY) * One);
        _bytes = ((int)steps.X & 0xFF) | (((int)steps.Y & 0xFF) << 8) | (((int)steps.Z & 0xFF) << 16);
    }

    public Vector3 Unpack() => new Vector3((sbyte)_bytes, (sbyte)(_bytes >> 8), (sbyte)(_bytes >> 16)) / One;
}
