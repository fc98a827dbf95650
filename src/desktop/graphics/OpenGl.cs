using System.Runtime.InteropServices;

namespace Cranksprint.Desktop.Graphics;

/// <summary>
/// The OpenGL calls that Raylib does not pass on, and the one way to find them: by name, in the system's library. Those
/// of OpenGL 1.1 every system's library exports; a newer one may be missing.
/// </summary>
internal static unsafe class OpenGl
{
    /// <summary>What the draws that Raylib does not make are made of.</summary>
    public const int Triangles = 0x0004;

    /// <summary>A 16-bit index, as every mesh has.</summary>
    public const int UnsignedShort = 0x1403;

    private const int Texture2D = 0x0DE1;
    private const int DepthBuffer = 0x0100;
    private const int ColorBuffer = 0x4000;
    private const int Renderer = 0x1F01;
    private const int PolygonOffsetFill = 0x8037;
    private const int Depth = 0x1902;
    private const int ShortDepth = 0x81A5;
    private const int TextureCompareMode = 0x884C;
    private const int CompareToTexture = 0x884E;

    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    private static readonly nint GlDepthRange = Require("glDepthRange");
    private static readonly nint GlPolygonOffset = Require("glPolygonOffset");
    private static readonly nint GlEnable = Require("glEnable");
    private static readonly nint GlDisable = Require("glDisable");
    private static readonly nint GlDrawBuffer = Require("glDrawBuffer");
    private static readonly nint GlReadBuffer = Require("glReadBuffer");
    private static readonly nint GlTexParameter = Require("glTexParameteri");
    private static readonly nint GlTexImage = Require("glTexImage2D");
    private static readonly nint GlGetString = Require("glGetString");
    private static readonly nint GlClear = Require("glClear");
    private static readonly nint GlFlush = Require("glFlush");
    private static readonly nint GlFinish = Require("glFinish");
    private static readonly nint GlCopyTexSubImage = Require("glCopyTexSubImage2D");

    /// <summary>Whether the processor does the drawing, for want of a graphics card.</summary>
    public static bool IsSoftware => Text(Renderer) is { } name
        && (name.Contains("llvmpipe") || name.Contains("softpipe") || name.Contains("Software"));

    /// <summary>Where the library has the call of this name, or 0 where it has none.</summary>
    public static nint Find(string name) => NativeLibrary.TryGetExport(Library, name, out var address) ? address : 0;

    /// <summary>What the driver says of itself under this name: its renderer, its version.</summary>
    public static string? Text(int name) => Marshal.PtrToStringUTF8(((delegate* unmanaged<int, nint>)GlGetString)(name));

    /// <summary>Clears the depths, and perhaps the picture to black.</summary>
    public static void Clear(bool alsoColor) => ((delegate* unmanaged<int, void>)GlClear)(DepthBuffer | (alsoColor ? ColorBuffer : 0));

    /// <summary>Lets the driver start on what it has been given.</summary>
    public static void Flush() => ((delegate* unmanaged<void>)GlFlush)();

    /// <summary>Waits until the driver has drawn all that it has been given.</summary>
    public static void Finish() => ((delegate* unmanaged<void>)GlFinish)();

    /// <summary>Lets the driver drop its shader compiler's tables, several megabytes. This one call is newer, and may be missing.</summary>
    public static void ReleaseShaderCompiler()
    {
        if (Find("glReleaseShaderCompiler") is var address and not 0)
        {
            ((delegate* unmanaged<void>)address)();
        }
    }

    /// <summary>Copies the window's picture into the bound texture, merging each pixel's samples.</summary>
    public static void CopyWindowToTexture(int width, int height) =>
        ((delegate* unmanaged<int, int, int, int, int, int, int, int, void>)GlCopyTexSubImage)(Texture2D, 0, 0, 0, 0, 0, width, height);

    /// <summary>Squeezes what is drawn next into a slice of the depth buffer.</summary>
    public static void DepthRange(double near, double far) => ((delegate* unmanaged<double, double, void>)GlDepthRange)(near, far);

    /// <summary>Pushes triangles back by this many pixels' worth of their slope; 0 turns it off.</summary>
    public static void DepthBias(float slopes)
    {
        ((delegate* unmanaged<int, void>)(slopes == 0f ? GlDisable : GlEnable))(PolygonOffsetFill);
        ((delegate* unmanaged<float, float, void>)GlPolygonOffset)(slopes, slopes);
    }

    /// <summary>Tells the bound framebuffer that it has only depth.</summary>
    public static void UseNoColorBuffer()
    {
        ((delegate* unmanaged<int, void>)GlDrawBuffer)(0);
        ((delegate* unmanaged<int, void>)GlReadBuffer)(0);
    }

    /// <summary>Gives the bound depth texture 16 bits a texel: half as much to keep, to clear and to read.</summary>
    public static void UseShortDepths(int width, int height) =>
        ((delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)GlTexImage)(
            Texture2D, 0, ShortDepth, width, height, 0, Depth, UnsignedShort, null);

    /// <summary>Makes the bound depth texture answer "lit or not" instead of giving its depth.</summary>
    public static void CompareWhenSampled() =>
        ((delegate* unmanaged<int, int, int, void>)GlTexParameter)(Texture2D, TextureCompareMode, CompareToTexture);

    private static nint Require(string name) =>
        Find(name) is var address and not 0 ? address : throw new EntryPointNotFoundException($"The OpenGL library has no {name}.");
}
