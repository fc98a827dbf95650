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
}

/// <summary>
/// The vertex array and the culling that the 3D passes set, and a tally of the calls of each kind that reached the
/// driver. There is one graphics context, drawn to from the window's thread only, so this is kept once.
/// </summary>
internal static class DriverState
{
    private const int CullFront = 0;

    private static readonly long[] Calls = new long[Enum.GetValues<DriverCall>().Length];

    /// <summary>How many calls of a kind have been made since the game started.</summary>
    public static long Total(DriverCall kind) => Calls[(int)kind];

    public static void Count(DriverCall kind) => Calls[(int)kind]++;

    public static void UseVertexArray(uint id)
    {
        Rlgl.EnableVertexArray(id);
        Count(DriverCall.VertexArray);
    }

    public static void Cull(Facing facing)
    {
        Count(DriverCall.Culling);
        if (facing == Facing.Both)
        {
            Rlgl.DisableBackfaceCulling();
            return;
        }

        // To OpenGL the front is what winds anticlockwise.
        Rlgl.EnableBackfaceCulling();
        Count(DriverCall.Culling);
        Rlgl.SetCullFace(facing == Facing.Clockwise ? CullFront : GpuMesh.CullBack);
    }
}
