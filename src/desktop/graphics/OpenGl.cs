using System.Runtime.InteropServices;

namespace Cranksprint.Desktop.Graphics;

/// <summary>The few calls that Raylib does not pass on. All are OpenGL 1.1, which every system's library exports by name.</summary>
internal static unsafe class OpenGl
{
    private const int Texture2D = 0x0DE1;
    private const int DepthBuffer = 0x0100;
    private const int ColorBuffer = 0x4000;
    private const int Renderer = 0x1F01;
    private const int PolygonOffsetFill = 0x8037;
    private const int Depth = 0x1902;
    private const int ShortDepth = 0x81A5;
    private const int UnsignedShort = 0x1403;
    private const int TextureCompareMode = 0x884C;
    private const int CompareToTexture = 0x884E;

    /// <summary>The system's OpenGL library, which may export newer calls too.</summary>
    public static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    private static readonly nint GlDepthRange = NativeLibrary.GetExport(Library, "glDepthRange");
    private static readonly nint GlPolygonOffset = NativeLibrary.GetExport(Library, "glPolygonOffset");
    private static readonly nint GlEnable = NativeLibrary.GetExport(Library, "glEnable");
    private static readonly nint GlDisable = NativeLibrary.GetExport(Library, "glDisable");
    private static readonly nint GlDrawBuffer = NativeLibrary.GetExport(Library, "glDrawBuffer");
    private static readonly nint GlReadBuffer = NativeLibrary.GetExport(Library, "glReadBuffer");
    private static readonly nint GlTexParameter = NativeLibrary.GetExport(Library, "glTexParameteri");
    private static readonly nint GlTexImage = NativeLibrary.GetExport(Library, "glTexImage2D");
    private static readonly nint GlGetString = NativeLibrary.GetExport(Library, "glGetString");
    private static readonly nint GlClear = NativeLibrary.GetExport(Library, "glClear");
    private static readonly nint GlFlush = NativeLibrary.GetExport(Library, "glFlush");
    private static readonly nint GlFinish = NativeLibrary.GetExport(Library, "glFinish");
    private static readonly nint GlCopyTexSubImage = NativeLibrary.GetExport(Library, "glCopyTexSubImage2D");

    /// <summary>Whether the processor does the drawing, for want of a graphics card.</summary>
    public static bool IsSoftware => Marshal.PtrToStringUTF8(((delegate* unmanaged<int, nint>)GlGetString)(Renderer)) is { } name
        && (name.Contains("llvmpipe") || name.Contains("softpipe") || name.Contains("Software"));

    /// <summary>Clears the depths, and perhaps the picture to black.</summary>
    public static void Clear(bool alsoColor) => ((delegate* unmanaged<int, void>)GlClear)(DepthBuffer | (alsoColor ? ColorBuffer : 0));

    /// <summary>Lets the driver start on what it has been given.</summary>
    public static void Flush() => ((delegate* unmanaged<void>)GlFlush)();

    /// <summary>Waits until the driver has drawn all that it has been given.</summary>
    public static void Finish() => ((delegate* unmanaged<void>)GlFinish)();

    /// <summary>Lets the driver drop its shader compiler's tables, several megabytes. This one call is newer, and may be missing.</summary>
    public static void ReleaseShaderCompiler()
    {
        if (NativeLibrary.TryGetExport(Library, "glReleaseShaderCompiler", out var address))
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
}
