namespace Cranksprint.Platform.Rendering;

/// <summary>An untextured mesh, placed and perhaps tinted.</summary>
public readonly record struct MeshCopy(Mesh Mesh, Matrix4x4 Placement, Color? Tint)
{
    /// <summary>
    /// Does what <see cref="MeshBuilder.Add"/> would, straight into arrays of the final size: a track's scenery is most
    /// of its loading time.
    /// </summary>
    public static Mesh Merge(IReadOnlyList<MeshCopy> copies)
    {
        var vertexCount = copies.Sum(copy => copy.Mesh.Positions.Length);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(vertexCount, Mesh.MostVertices);
        var (positions, normals, colors) = (new Vector3[vertexCount], new PackedNormal[vertexCount], new uint[vertexCount]);
        var indices = new ushort[copies.Sum(copy => copy.Mesh.Indices.Length)];
        var (vertex, index) = (0, 0);
        foreach (var copy in copies)
        {
            copy.WriteVertices(positions.AsSpan(vertex), normals.AsSpan(vertex), colors.AsSpan(vertex));
            copy.WriteIndices(indices.AsSpan(index), vertex);
            (vertex, index) = (vertex + copy.Mesh.Positions.Length, index + copy.Mesh.Indices.Length);
        }

        return new Mesh(positions, normals, colors, [], indices);
    }

    private void WriteVertices(Span<Vector3> positions, Span<PackedNormal> normals, Span<uint> colors)
    {
        var turn = Matrix4x4.Invert(Placement, out var inverse) ? Matrix4x4.Transpose(inverse) : Placement;
        for (var i = 0; i < Mesh.Positions.Length; i++)
        {
            positions[i] = Vector3.Transform(Mesh.Positions[i], Placement);
            normals[i] = new PackedNormal(Vector3.TransformNormal(Mesh.Normals[i].Unpack(), turn));
            colors[i] = Tint is { } tint ? (Color.Unpack(Mesh.Colors[i]) * tint).Pack() : Mesh.Colors[i];
        }
    }

    private void WriteIndices(Span<ushort> indices, int firstVertex)
    {
        // A mirror turns every triangle over, and reading them all backwards turns them back.
        var isMirrored = Placement.GetDeterminant() < 0f;
        var source = Mesh.Indices;
        for (var i = 0; i < source.Length; i++)
        {
            indices[i] = (ushort)(firstVertex + source[isMirrored ? ^(i + 1) : i]);
        }
    }
}
