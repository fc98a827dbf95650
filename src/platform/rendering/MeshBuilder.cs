namespace Cranksprint.Platform.Rendering;

/// <summary>Gathers coloured triangles into a <see cref="Mesh"/>. <see cref="Solids"/> adds the common shapes.</summary>
public sealed class MeshBuilder
{
    private readonly List<Vector3> _positions = [];
    private readonly List<PackedNormal> _normals = [];
    private readonly List<uint> _colors = [];
    private readonly List<Vector2> _uvs = [];
    private readonly List<ushort> _indices = [];
    private Matrix4x4 _placement = Matrix4x4.Identity;
    private Matrix4x4 _normalPlacement = Matrix4x4.Identity;
    private bool _isMirrored;

    public int VertexCount => _positions.Count;

    public int TriangleCount => _indices.Count / 3;

    /// <summary>Moves, turns and scales whatever is added until the result is disposed. Placements nest, and may mirror.</summary>
    public Placement At(Vector3 position, Quaternion? rotation = null, Vector3? scale = null)
    {
        var outer = new Placement(this, _placement);
        var turn = Matrix4x4.CreateFromQuaternion(rotation ?? Quaternion.Identity);
        Place(Matrix4x4.CreateScale(scale ?? Vector3.One) * turn * Matrix4x4.CreateTranslation(position) * _placement);
        return outer;
    }

    /// <summary>Adds a vertex and returns its index, for <see cref="Face"/>.</summary>
    public int Vertex(Vector3 position, Vector3 normal, Color color, Vector2 uv = default) => Vertex(position, normal, color.Pack(), uv);

    public MeshBuilder Face(int a, int b, int c)
    {
        _indices.Add((ushort)a);
        _indices.Add((ushort)(_isMirrored ? c : b));
        _indices.Add((ushort)(_isMirrored ? b : c));
        return this;
    }

    /// <summary>A flat triangle, its corners clockwise as seen from the front.</summary>
    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c, Color color) => Polygon([a, b, c], color);

    /// <summary>A flat convex face, its corners clockwise as seen from the front.</summary>
    public MeshBuilder Polygon(ReadOnlySpan<Vector3> corners, Color color)
    {
        var normal = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
        {
            normal += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        }

        var first = VertexCount;
        foreach (var corner in corners)
        {
            Vertex(corner, normal, color);
        }

        for (var i = 2; i < corners.Length; i++)
        {
            Face(first, first + i - 1, first + i);
        }

        return this;
    }

    /// <summary>A flat face that shows a whole texture, its corners named as seen from the front.</summary>
    public MeshBuilder Quad(Vector3 bottomLeft, Vector3 topLeft, Vector3 topRight, Vector3 bottomRight, Color color)
    {
        var first = VertexCount;
        Polygon([bottomLeft, topLeft, topRight, bottomRight], color);
        (_uvs[first], _uvs[first + 2], _uvs[first + 3]) = (Vector2.UnitY, Vector2.UnitX, Vector2.One);
        return this;
    }

    /// <summary>Merges a copy of another mesh into this one.</summary>
    public MeshBuilder Add(Mesh mesh, Color? tint = null)
    {
        var first = VertexCount;
        for (var i = 0; i < mesh.Positions.Length; i++)
        {
            var color = tint is { } factor ? (Color.Unpack(mesh.Colors[i]) * factor).Pack() : mesh.Colors[i];
            Vertex(mesh.Positions[i], mesh.Normals[i].Unpack(), color, mesh.Uvs.IsEmpty ? default : mesh.Uvs[i]);
        }

        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            Face(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
        }

        return this;
    }

    /// <summary>Empties the builder but keeps its memory, for making many meshes in a row.</summary>
    public MeshBuilder Clear()
    {
        _positions.Clear();
        _normals.Clear();
        _colors.Clear();
        _uvs.Clear();
        _indices.Clear();
        return this;
    }

    public Mesh Build() =>
        new([.. _positions], [.. _normals], [.. _colors], _uvs.Exists(uv => uv != default) ? [.. _uvs] : [], [.. _indices]);

    private int Vertex(Vector3 position, Vector3 normal, uint color, Vector2 uv)
    {
        if (VertexCount == Mesh.MostVertices)
        {
            throw new InvalidOperationException($"A mesh holds at most {Mesh.MostVertices} vertices; split it into chunks.");
        }

        _positions.Add(Vector3.Transform(position, _placement));
        _normals.Add(new PackedNormal(Vector3.TransformNormal(normal, _normalPlacement)));
        _colors.Add(color);
        _uvs.Add(uv);
        return VertexCount - 1;
    }

    private void Place(Matrix4x4 placement)
    {
        _placement = placement;
        _isMirrored = placement.GetDeterminant() < 0f;
        _normalPlacement = Matrix4x4.Invert(placement, out var inverse) ? Matrix4x4.Transpose(inverse) : placement;
    }

    public readonly struct Placement(MeshBuilder builder, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => builder.Place(outer);
    }
}
