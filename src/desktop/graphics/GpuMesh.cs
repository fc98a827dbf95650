using System.Buffers;
using Rlgl = Raylib_cs.Rlgl;

namespace Cranksprint.Desktop.Graphics;

/// <summary>A corner as the shaders read it; <see cref="GpuMesh"/> describes its layout to the driver.</summary>
internal readonly record struct Vertex(Vector3 Position, PackedNormal Normal, Vector2 Uv, uint Color);

/// <summary>Vertices and indices in the graphics driver's hands.</summary>
internal sealed unsafe class GpuMesh : NativeOwner
{
    public const int CullBack = 1;
    private const int SignedByte = 0x1400;

    /// <summary>A triangle of no size, which covers no pixel.</summary>
    private static readonly ushort[] Blank = [0, 0, 0];

    private readonly uint _layout = Rlgl.LoadVertexArray();
    private readonly uint _vertices;
    private readonly uint _indices;
    private int _indexCount;
    private int _firstVertex;

    /// <param name="vertices">What to upload.</param>
    /// <param name="indices">The triangles.</param>
    /// <param name="isRewritten">See <see cref="Rewrite"/>.</param>
    /// <param name="stream">Where the indices are written for each draw instead, so that the mesh keeps none of its own.</param>
    /// <param name="rewrites">Where <see cref="Rewrite"/> writes the vertices instead, so that the mesh keeps none of its own.</param>
    public GpuMesh(
        ReadOnlySpan<Vertex> vertices,
        ReadOnlySpan<ushort> indices,
        bool isRewritten = false,
        MappedStream<ushort>? stream = null,
        MappedStream<Vertex>? rewrites = null)
    {
        _indexCount = indices.Length;
        (Stream, Rewrites) = (stream, rewrites);
        Rlgl.EnableVertexArray(_layout);
        fixed (void* vertexData = vertices, indexData = indices)
        {
            if (rewrites is null)
            {
                _vertices = Rlgl.LoadVertexBuffer(vertexData, vertices.Length * sizeof(Vertex), isRewritten);
            }
            else
            {
                Rlgl.EnableVertexBuffer(rewrites.Buffer);
            }

            if (stream is null)
            {
                _indices = Rlgl.LoadVertexBufferElement(indexData, indices.Length * sizeof(ushort), false);
            }
            else
            {
                Rlgl.EnableVertexBufferElement(stream.Buffer);
            }
        }

        Describe(location: 0, count: 3, Rlgl.FLOAT, offset: 0);
        Describe(location: 1, count: 4, SignedByte, offset: 12);
        Describe(location: 2, count: 2, Rlgl.FLOAT, offset: 16);
        Describe(location: 3, count: 4, Rlgl.UNSIGNED_BYTE, offset: 24);
        Rlgl.DisableVertexArray();
        DriverState.Forget();
    }

    private TriangleSieve? Sieve { get; init; }

    /// <summary>Where the sifted indices go for each draw; without it, they replace the mesh's own.</summary>
    private MappedStream<ushort>? Stream { get; }

    /// <summary>Where each rewrite's vertices go, each time further on; the mesh then has no vertex buffer of its own.</summary>
    private MappedStream<Vertex>? Rewrites { get; }

    /// <param name="mesh">What to upload.</param>
    /// <param name="indices">The triangles of it that are wanted.</param>
    /// <param name="isSifted">Pays only without a graphics card, which culls faster than it could take new indices.</param>
    /// <param name="stream">Where the sifted indices are written, if the driver can have one.</param>
    public static GpuMesh Upload(Mesh mesh, ReadOnlySpan<ushort> indices, bool isSifted, MappedStream<ushort>? stream)
    {
        var count = mesh.Positions.Length;
        var vertices = ArrayPool<Vertex>.Shared.Rent(count);
        for (var i = 0; i < count; i++)
        {
            vertices[i] = new Vertex(mesh.Positions[i], mesh.Normals[i], mesh.Uvs.IsEmpty ? default : mesh.Uvs[i], mesh.Colors[i]);
        }

        var sieve = isSifted ? new TriangleSieve(mesh.Positions, indices) : null;
        var streamed = isSifted && indices.Length <= stream?.MostItems ? stream : null;
        var uploaded = new GpuMesh(vertices.AsSpan(0, count), indices, stream: streamed) { Sieve = sieve };
        ArrayPool<Vertex>.Shared.Return(vertices);
        return uploaded;
    }

    public static Facing FacingOf(Material material, in Matrix4x4 model) =>
        material.IsTwoSided ? Facing.Both : model.GetDeterminant() < 0f ? Facing.Anticlockwise : Facing.Clockwise;

    /// <summary>Replaces the first vertices; from now on only the first <paramref name="triangles"/> are drawn.</summary>
    public void Rewrite(ReadOnlySpan<Vertex> vertices, int triangles)
    {
        ThrowIfDisposed();
        _indexCount = triangles * 3;
        if (Rewrites is { } rewrites)
        {
            _firstVertex = rewrites.Write(vertices);
            return;
        }

        fixed (void* data = vertices)
        {
            Rlgl.UpdateVertexBuffer(_vertices, data, vertices.Length * sizeof(Vertex), 0);
        }
    }

    /// <param name="toClip">What the shader in use does to the vertices.</param>
    /// <param name="facing">The triangles to draw.</param>
    /// <returns>How many triangles went to the driver.</returns>
    public int Draw(in Matrix4x4 toClip, Facing facing)
    {
        ThrowIfDisposed();
        DriverState.UseVertexArray(_layout);
        DriverState.Cull(Sieve is null ? facing : Facing.Both);
        if (Rewrites is { } rewrites)
        {
            rewrites.DrawTriangles(_firstVertex, _indexCount);
            DriverState.Count(DriverCall.Draw);
            return _indexCount / 3;
        }

        if (Sieve is null)
        {
            Rlgl.DrawVertexArrayElements(0, _indexCount, null);
            DriverState.Count(DriverCall.Draw);
            return _indexCount / 3;
        }

        var indices = ArrayPool<ushort>.Shared.Rent(_indexCount);
        var (inside, onEdge) = Sieve.Sift(toClip, facing, indices);
        DrawIndices(indices.AsSpan(0, inside));
        DrawIndices(indices.AsSpan(^onEdge));
        ArrayPool<ushort>.Shared.Return(indices);
        return (inside + onEdge) / 3;
    }

    /// <summary>Whether this many can be drawn in one call by <see cref="Draw(ReadOnlySpan{Matrix4x4}, Facing, MultiDraw)"/>.</summary>
    public bool CanDrawAtOnce(int count) =>
        count <= MultiDraw.MostPlaces && Sieve is not null && Stream is { } stream
        && (count * _indexCount) + Blank.Length <= stream.MostItems;

    /// <summary>
    /// Draws the sifted mesh once for each matrix, in one call of two draws for each: those of its triangles that lie
    /// inside the picture, and then those on its edge, just as two calls would. The shader in use places draw n by the
    /// matrix n / 2.
    /// </summary>
    /// <param name="toClips">What the shader does to the vertices of each draw.</param>
    /// <param name="facing">The triangles to draw.</param>
    /// <param name="draws">The driver's way of drawing many at once.</param>
    /// <returns>How many triangles went to the driver.</returns>
    public int Draw(ReadOnlySpan<Matrix4x4> toClips, Facing facing, MultiDraw draws)
    {
        ThrowIfDisposed();
        if (!CanDrawAtOnce(toClips.Length) || Sieve is null || Stream is not { } stream)
        {
            throw new ArgumentOutOfRangeException(nameof(toClips), toClips.Length, "The mesh cannot take so many draws at once.");
        }

        DriverState.UseVertexArray(_layout);
        DriverState.Cull(Facing.Both);
        Span<int> counts = stackalloc int[toClips.Length * 2];
        var sifted = ArrayPool<ushort>.Shared.Rent(_indexCount);
        var kept = ArrayPool<ushort>.Shared.Rent((toClips.Length * _indexCount) + Blank.Length);
        var total = 0;
        for (var i = 0; i < toClips.Length; i++)
        {
            var (inside, onEdge) = Sieve.Sift(toClips[i], facing, sifted);
            sifted.AsSpan(0, inside).CopyTo(kept.AsSpan(total));
            sifted.AsSpan(^onEdge).CopyTo(kept.AsSpan(total + inside));
            (counts[i * 2], counts[(i * 2) + 1], total) = (inside, onEdge, total + inside + onEdge);
        }

        if (total > 0)
        {
            Blank.CopyTo(kept.AsSpan(total));
            var start = stream.Write(kept.AsSpan(0, total + Blank.Length));
            Span<int> starts = stackalloc int[counts.Length];
            var next = start;
            for (var i = 0; i < counts.Length; i++)
            {
                (starts[i], next) = (next, next + counts[i]);

                // The driver leaves empty draws out and numbers the rest as if they had never been: a triangle of no
                // size keeps each draw's number.
                if (counts[i] == 0)
                {
                    (counts[i], starts[i]) = (Blank.Length, start + total);
                }
            }

            draws.Draw(counts, starts);
        }

        ArrayPool<ushort>.Shared.Return(sifted);
        ArrayPool<ushort>.Shared.Return(kept);
        return total / 3;
    }

    protected override void Release()
    {
        Sieve?.Dispose();
        Rlgl.UnloadVertexArray(_layout);
        Rlgl.UnloadVertexBuffer(_vertices);
        Rlgl.UnloadVertexBuffer(_indices);
        DriverState.Forget();
    }

    private static void Describe(uint location, int count, int type, int offset)
    {
        Rlgl.SetVertexAttribute(location, count, type, type != Rlgl.FLOAT, sizeof(Vertex), offset);
        Rlgl.EnableVertexAttribute(location);
    }

    private void DrawIndices(ReadOnlySpan<ushort> indices)
    {
        if (indices.IsEmpty)
        {
            return;
        }

        DriverState.Count(DriverCall.Draw);
        if (Stream is { } stream)
        {
            Rlgl.DrawVertexArrayElements(stream.Write(indices), indices.Length, null);
            return;
        }

        fixed (void* data = indices)
        {
            Rlgl.UpdateVertexBufferElements(_indices, data, indices.Length * sizeof(ushort), 0);
        }

        Rlgl.DrawVertexArrayElements(0, indices.Length, null);
    }
}
