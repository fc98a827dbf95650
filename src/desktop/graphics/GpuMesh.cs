using System.Buffers;
using Rlgl = Raylib_cs.Rlgl;

namespace Cranksprint.Desktop.Graphics;

internal readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Color);

/// <summary>Vertices and indices in the graphics driver's hands.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly uint _layout = Rlgl.LoadVertexArray();
    private readonly uint _vertices;
    private readonly uint _indices;

    public GpuMesh(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<ushort> indices, bool isRewritten = false)
    {
        Rlgl.EnableVertexArray(_layout);
        fixed (void* vertexData = vertices, indexData = indices)
        {
            _vertices = Rlgl.LoadVertexBuffer(vertexData, vertices.Length * sizeof(Vertex), isRewritten);
            _indices = Rlgl.LoadVertexBufferElement(indexData, indices.Length * sizeof(ushort), false);
        }

        Describe(location: 0, count: 3, Rlgl.FLOAT, offset: 0);
        Describe(location: 1, count: 3, Rlgl.FLOAT, offset: 12);
        Describe(location: 2, count: 2, Rlgl.FLOAT, offset: 24);
        Describe(location: 3, count: 4, Rlgl.UNSIGNED_BYTE, offset: 32);
        Rlgl.DisableVertexArray();
    }

    public static GpuMesh Upload(Mesh mesh)
    {
        var count = mesh.Positions.Length;
        var vertices = ArrayPool<Vertex>.Shared.Rent(count);
        for (var i = 0; i < count; i++)
        {
            vertices[i] = new Vertex(mesh.Positions[i], mesh.Normals[i], mesh.Uvs.IsEmpty ? default : mesh.Uvs[i], mesh.Colors[i]);
        }

        var uploaded = new GpuMesh(vertices.AsSpan(0, count), mesh.Indices);
        ArrayPool<Vertex>.Shared.Return(vertices);
        return uploaded;
    }

    public void Rewrite(ReadOnlySpan<Vertex> vertices)
    {
        fixed (void* data = vertices)
        {
            Rlgl.UpdateVertexBuffer(_vertices, data, vertices.Length * sizeof(Vertex), 0);
        }
    }

    public void Draw(int triangles)
    {
        Rlgl.EnableVertexArray(_layout);
        Rlgl.DrawVertexArrayElements(0, triangles * 3, null);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_layout);
        Rlgl.UnloadVertexBuffer(_vertices);
        Rlgl.UnloadVertexBuffer(_indices);
    }

    private static void Describe(uint location, int count, int type, int offset)
    {
        Rlgl.SetVertexAttribute(location, count, type, type == Rlgl.UNSIGNED_BYTE, sizeof(Vertex), offset);
        Rlgl.EnableVertexAttribute(location);
    }
}
