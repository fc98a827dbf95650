using Cranksprint.Desktop.Graphics;
using Cranksprint.Platform.Particles;

namespace Cranksprint.Desktop.Drawing;

/// <summary>
/// Turns a system's particles into quads, written for each system into a stream that stays mapped where the driver has
/// one, or else into one buffer that is rewritten each time.
/// </summary>
internal sealed class ParticleQuads : IDisposable
{
    private const int MostQuads = 2048;

    /// <summary>The stream holds a few frames of the thickest snow, so that it seldom waits for the driver to catch up.</summary>
    private const int StreamedQuads = MostQuads * 2;

    /// <summary>How bright a tumbling piece is when it is seen edge on.</summary>
    private const float EdgeShade = 0.65f;

    /// <summary>Loose particles shrink as the camera runs into them, or one snowflake would hide the trail.</summary>
    private const float ShrinksWithin = 4f;

    private static readonly PackedNormal Skyward = new(Vector3.UnitY);

    private readonly Vertex[] _vertices = new Vertex[MostQuads * 4];
    private readonly MappedStream<Vertex>? _stream;
    private readonly GpuMesh _mesh;

    public ParticleQuads()
    {
        int[] corners = [0, 1, 2, 0, 2, 3];
        ushort[] indices = [.. Enumerable.Range(0, MostQuads).SelectMany(quad => corners.Select(corner => (ushort)((quad * 4) + corner)))];

        // Only the software renderer is known to pay for each rewritten buffer, as the sifted indices showed.
        _stream = OpenGl.IsSoftware ? MappedStream<Vertex>.TryOpen(StreamedQuads * 4) : null;
        _mesh = new GpuMesh(_vertices, indices, isRewritten: true, rewrites: _stream);
    }

    public GpuMesh Fill(in DrawItem item, in Pass pass)
    {
        var system = item.Particles ?? throw new ArgumentException("The item has no particles.", nameof(item));
        var style = system.Style;
        var scale = Vector3.TransformNormal(Vector3.UnitY, item.Model).Length();
        var count = Math.Min(system.Particles.Length, MostQuads);
        for (var i = 0; i < count; i++)
        {
            ref readonly var particle = ref system.Particles[i];
            var center = Vector3.Transform(particle.Position, item.Model);
            var (right, up, shade) = Axes(particle, style.Facing, item.Model, center, pass);
            var closeness = style.IsLocal || pass.IsFlat ? 1f : Scalar.Clamp01(center.Length() / ShrinksWithin);
            var half = style.SizeOf(particle) * scale * closeness / 2f;
            (right, up) = (right * half, up * half * style.Aspect);
            var color = style.ColorOf(particle).Shade(shade).Pack();
            _vertices[i * 4] = new Vertex(center - right - up, Skyward, Vector2.UnitY, color);
            _vertices[(i * 4) + 1] = new Vertex(center - right + up, Skyward, Vector2.Zero, color);
            _vertices[(i * 4) + 2] = new Vertex(center + right + up, Skyward, Vector2.UnitX, color);
            _vertices[(i * 4) + 3] = new Vertex(center + right - up, Skyward, Vector2.One, color);
        }

        _mesh.Rewrite(_vertices.AsSpan(0, count * 4), triangles: count * 2);
        return _mesh;
    }

    public void Dispose()
    {
        _mesh.Dispose();
        _stream?.Dispose();
    }

    private static (Vector3 Right, Vector3 Up, float Shade) Axes(
        in Particle particle, ParticleFacing facing, in Matrix4x4 model, Vector3 center, in Pass pass)
    {
        var ahead = pass.Rotation.Apply(Vector3.UnitZ);
        if (facing == ParticleFacing.Stretched)
        {
            var along = Vector3.TransformNormal(particle.Velocity, model).Unit();
            return (Vector3.Cross(along, pass.IsFlat ? ahead : center).Unit(), along, 1f);
        }

        var axis = facing == ParticleFacing.Tumbling ? particle.SpinAxis : Vector3.UnitZ;
        var turn = pass.Rotation * Quaternion.CreateFromAxisAngle(axis, particle.Angle * Scalar.ToRadians);
        var squareness = MathF.Abs(Vector3.Dot(turn.Apply(Vector3.UnitZ), ahead));
        return (turn.Apply(Vector3.UnitX), turn.Apply(Vector3.UnitY), float.Lerp(EdgeShade, 1f, squareness));
    }
}
