using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Cranksprint.Desktop.Graphics;

/// <summary>
/// Sorts out the triangles of a mesh that face away or lie outside the picture. A software renderer spends some hundred
/// nanoseconds of its one geometry thread on each triangle, seen or not; this spends about two.
/// </summary>
internal sealed unsafe class TriangleSieve : NativeOwner
{
    // Scenery comes into view all through a race, so these are kept away from the garbage collector.
    private readonly Group* _groups;
    private readonly ushort* _indices;
    private readonly int _groupCount;
    private readonly int _triangleCount;

    public TriangleSieve(ReadOnlySpan<Vector3> positions, ReadOnlySpan<ushort> indices)
    {
        _indices = (ushort*)NativeMemory.Alloc((nuint)indices.Length, sizeof(ushort));
        indices.CopyTo(new Span<ushort>(_indices, indices.Length));
        _triangleCount = indices.Length / 3;
        _groupCount = (_triangleCount + Width - 1) / Width;
        _groups = (Group*)NativeMemory.Alloc((nuint)_groupCount, (nuint)sizeof(Group));
        Span<Vector4> planes = stackalloc Vector4[Width];
        Span<Vector4> balls = stackalloc Vector4[Width];
        for (var group = 0; group < _groupCount; group++)
        {
            for (var lane = 0; lane < Width; lane++)
            {
                var corners = indices.Slice(Math.Min((group * Width) + lane, _triangleCount - 1) * 3, 3);
                (planes[lane], balls[lane]) = Measure(positions[corners[0]], positions[corners[1]], positions[corners[2]]);
            }

            _groups[group] = new Group(Lanes.Of(planes), Lanes.Of(balls));
        }
    }

    private static int Width => Vector<float>.Count;

    /// <summary>
    /// Writes the indices of the triangles that lie well inside the picture to the start of <paramref name="indices"/>, and
    /// of those that may cross its edge to the end. One of the latter in a draw call sends all of it down a slower path.
    /// </summary>
    /// <returns>How many indices there are of each kind.</returns>
    public (int Inside, int OnEdge) Sift(in Matrix4x4 toClip, Facing facing, Span<ushort> indices)
    {
        ThrowIfDisposed();
        var columns = Matrix4x4.Transpose(toClip);
        var (x, y, z, w) = (columns.X, columns.Y, columns.Z, columns.W);
        var viewer = Viewer(x, y, w) * (int)facing;
        var (left, right, bottom, top, near) = (Unit(w + x), Unit(w - x), Unit(w + y), Unit(w - y), Unit(w + z));
        var source = new ReadOnlySpan<ushort>(_indices, _triangleCount * 3);
        var (inside, onEdge) = (0, 0);
        for (var group = 0; group < _groupCount; group++)
        {
            var (plane, ball) = _groups[group];
            var room = Vector.MinNative(
                Vector.MinNative(Vector.MinNative(ball.Above(left), ball.Above(right)), ball.Above(near)),
                Vector.MinNative(ball.Above(bottom), ball.Above(top)));
            var isFacing = Vector.GreaterThanOrEqual(plane.Dot(viewer), Vector<float>.Zero);
            var seen = Bits(isFacing & Vector.GreaterThan(room, -ball.W));
            var clear = Bits(Vector.GreaterThan(room, ball.W));
            for (; seen != 0; seen &= seen - 1)
            {
                var lane = BitOperations.TrailingZeroCount(seen);
                var from = ((group * Width) + lane) * 3;
                if (from < source.Length)
                {
                    var to = ((clear >> lane) & 1) != 0 ? (inside += 3) - 3 : indices.Length - (onEdge += 3);
                    (indices[to], indices[to + 1], indices[to + 2]) = (source[from], source[from + 1], source[from + 2]);
                }
            }
        }

        return (inside, onEdge);
    }

    protected override void Release()
    {
        NativeMemory.Free(_groups);
        NativeMemory.Free(_indices);
    }

    private static uint Bits(Vector<int> mask) => Width switch
    {
        4 => mask.AsVector128().ExtractMostSignificantBits(),
        8 => mask.AsVector256().ExtractMostSignificantBits(),
        _ => (uint)mask.AsVector512().ExtractMostSignificantBits(),
    };

    private static Vector4 Unit(Vector4 plane) => plane / plane.AsVector3().Length();

    /// <summary>The point, at infinity for a flat view, that lies on all three planes: clockwise triangles face it.</summary>
    private static Vector4 Viewer(Vector4 x, Vector4 y, Vector4 w)
    {
        var (a, b, c) = (x.AsVector3(), y.AsVector3(), w.AsVector3());
        var point = (Vector3.Cross(b, c) * x.W) + (Vector3.Cross(c, a) * y.W) + (Vector3.Cross(a, b) * w.W);
        return new Vector4(-point, Vector3.Dot(a, Vector3.Cross(b, c)));
    }

    private static (Vector4 Plane, Vector4 Ball) Measure(Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Cross(b - a, c - a);
        var middle = Bounds.Around([a, b, c]).Center;
        var radius = Math.Max(Vector3.Distance(a, middle), Math.Max(Vector3.Distance(b, middle), Vector3.Distance(c, middle)));
        return (new Vector4(normal, -Vector3.Dot(normal, a)), new Vector4(middle, radius));
    }

    /// <summary>The planes of a vector's worth of triangles, and the balls around them.</summary>
    private readonly record struct Group(Lanes Plane, Lanes Ball);

    private readonly record struct Lanes(Vector<float> X, Vector<float> Y, Vector<float> Z, Vector<float> W)
    {
        public static Lanes Of(ReadOnlySpan<Vector4> values) =>
            new(Gather(values, 0), Gather(values, 1), Gather(values, 2), Gather(values, 3));

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public Vector<float> Dot(Vector4 other) => (X * other.X) + (Y * other.Y) + (Z * other.Z) + (W * other.W);

        /// <summary>The heights of the points (X, Y, Z) over a plane.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public Vector<float> Above(Vector4 plane) => (X * plane.X) + (Y * plane.Y) + (Z * plane.Z) + new Vector<float>(plane.W);

        private static Vector<float> Gather(ReadOnlySpan<Vector4> values, int axis)
        {
            Span<float> lanes = stackalloc float[Width];
            for (var i = 0; i < lanes.Length; i++)
            {
                lanes[i] = values[i][axis];
            }

            return new Vector<float>(lanes);
        }
    }
}

/// <summary>Which triangles are drawn, by the way they wind on the screen.</summary>
internal enum Facing
{
    /// <summary>The fronts of a mirrored mesh.</summary>
    Anticlockwise = -1,
    Both = 0,
    Clockwise = 1,
}
