namespace Cranksprint.Platform.Rendering;

/// <summary>
/// Triangles that never change, so any number of objects and worlds may share them. A triangle (a, b, c) faces the
/// way <c>Cross(b - a, c - a)</c> points, which is clockwise for whoever sees its front.
/// </summary>
public sealed class Mesh(Vector3[] positions, PackedNormal[] normals, uint[] colors, Vector2[] uvs, ushort[] indices)
{
    public const int MostVertices = ushort.MaxValue;

    public ReadOnlySpan<Vector3> Positions => positions;

    public ReadOnlySpan<PackedNormal> Normals => normals;

    /// <summary>See <see cref="Color.Pack"/>.</summary>
    public ReadOnlySpan<uint> Colors => colors;

    /// <summary>(0, 0) is a texture's top-left corner. Empty for a mesh that takes no texture.</summary>
    public ReadOnlySpan<Vector2> Uvs => uvs;

    public ReadOnlySpan<ushort> Indices => indices;

    public Bounds Bounds { get; } = Bounds.Around(positions);

    public int TriangleCount => indices.Length / 3;
}
