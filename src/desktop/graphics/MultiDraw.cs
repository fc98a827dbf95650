using System.Runtime.InteropServices;

namespace Cranksprint.Desktop.Graphics;

/// <summary>
/// Several draws of one mesh in a single call, each placed by its own matrix, which the vertex shader picks by the
/// draw's number. A software renderer checks its state once for the call instead of once for each draw.
/// </summary>
internal sealed unsafe class MultiDraw
{
    /// <summary>How many places one call may draw a mesh at: as many matrices as the shaders that take part hold.</summary>
    public const int MostPlaces = 32;

    /// <summary>Gives the vertex shader the number of the draw within its call.</summary>
    private const string Extension = "GL_ARB_shader_draw_parameters";

    private const int Extensions = 0x1F03;
    private const int ExtensionCount = 0x821D;

    private readonly delegate* unmanaged<int, int*, int, nint*, int, void> _drawElements;

    /// <summary>What the shaders that place each draw by its number are compiled with, where the driver can or cannot number them.</summary>
    public static (string[] Switches, string? Extension) ShaderNeeds(MultiDraw? draws) => draws is null
        ? (["MOST_PLACES 1"], null)
        : ([$"MOST_PLACES {MostPlaces}", "NUMBERED_DRAWS"], Extension);

    private MultiDraw(nint drawElements) => _drawElements = (delegate* unmanaged<int, int*, int, nint*, int, void>)drawElements;

    /// <returns>Null where the driver cannot number the draws of a call.</returns>
    public static MultiDraw? TryFind()
    {
        var drawElements = OpenGl.Find("glMultiDrawElements");
        var getInteger = OpenGl.Find("glGetIntegerv");
        var getString = OpenGl.Find("glGetStringi");
        if (drawElements == 0 || getInteger == 0 || getString == 0)
        {
            return null;
        }

        int count;
        ((delegate* unmanaged<int, int*, void>)getInteger)(ExtensionCount, &count);
        for (var i = 0; i < count; i++)
        {
            if (Marshal.PtrToStringUTF8(((delegate* unmanaged<int, uint, nint>)getString)(Extensions, (uint)i)) == Extension)
            {
                return new MultiDraw(drawElements);
            }
        }

        return null;
    }

    /// <summary>Draws from the bound vertex array's index buffer.</summary>
    /// <param name="counts">
    /// How many indices each draw takes, none of them 0: the driver leaves empty draws out, and numbers the rest as if
    /// they had never been there.
    /// </param>
    /// <param name="starts">Where each draw's indices start in the buffer, counted in indices.</param>
    public void Draw(ReadOnlySpan<int> counts, ReadOnlySpan<int> starts)
    {
        Span<nint> offsets = stackalloc nint[counts.Length];
        for (var i = 0; i < counts.Length; i++)
        {
            offsets[i] = starts[i] * sizeof(ushort);
        }

        fixed (int* first = counts)
        fixed (nint* firstOffset = offsets)
        {
            _drawElements(OpenGl.Triangles, first, OpenGl.UnsignedShort, firstOffset, counts.Length);
        }

        DriverState.Count(DriverCall.Draw);
    }
}
