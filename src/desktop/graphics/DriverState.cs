using Rlgl = Raylib_cs.Rlgl;

namespace Cranksprint.Desktop.Graphics;

/// <summary>The kinds of call with which the 3D passes change what the driver must check before its next draw.</summary>
public enum DriverCall
{
    Draw,
    Uniform,
    Program,
    Texture,
    VertexArray,
    Culling,

    /// <summary>Draws of nothing that only try out a shader, counted among the draws as well.</summary>
    Rehearsal,
}

/// <summary>
/// The vertex array and the culling that the 3D passes last set, so that a draw which needs the same sets nothing again,
/// and a tally of the calls of each kind that reached the driver. A software renderer checks all of its state again after
/// any change, however small, and a frame has a couple of hundred draws. There is one graphics context, drawn to from
/// the window's thread only, so this is kept once.
/// </summary>
internal static class DriverState
{
    private const int CullFront = 0;

    private static readonly long[] Calls = new long[Enum.GetValues<DriverCall>().Length];
    private static uint? _vertexArray;
    private static Facing? _facing;

    /// <summary>How many calls of a kind have been made since the game started.</summary>
    public static long Total(DriverCall kind) => Calls[(int)kind];

    public static void Count(DriverCall kind) => Calls[(int)kind]++;

    /// <summary>
    /// After anything else may have changed the state: Raylib's own drawing, or an upload, which binds what it fills
    /// and then nothing.
    /// </summary>
    public static void Forget() => (_vertexArray, _facing) = (null, null);

    public static void UseVertexArray(uint id)
    {
        if (_vertexArray != id)
        {
            _vertexArray = id;
            Rlgl.EnableVertexArray(id);
            Count(DriverCall.VertexArray);
        }
    }

    public static void Cull(Facing facing)
    {
        if (_facing == facing)
        {
            return;
        }

        var before = _facing;
        _facing = facing;
        Count(DriverCall.Culling);
        if (facing == Facing.Both)
        {
            Rlgl.DisableBackfaceCulling();
            return;
        }

        // To OpenGL the front is what winds anticlockwise. Going from one side to the other, culling is on already.
        if (before is null or Facing.Both)
        {
            Rlgl.EnableBackfaceCulling();
            Count(DriverCall.Culling);
        }

        Rlgl.SetCullFace(facing == Facing.Clockwise ? CullFront : GpuMesh.CullBack);
    }
}
