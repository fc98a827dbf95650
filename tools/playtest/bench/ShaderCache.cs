using System.Runtime.InteropServices;

namespace Cranksprint.Playtesting.Bench;

/// <summary>
/// The software renderer keeps the shaders that it compiled on disk, for the next run. A shader that the game forgot to
/// compile ahead then costs a race nothing on the machine where it was once compiled, and a tenth of a second on any other.
/// </summary>
internal static class ShaderCache
{
    /// <summary>Makes the graphics contexts opened from now on compile every shader anew, as on a machine that never ran the game.</summary>
    public static void TurnOff()
    {
        if (OperatingSystem.IsLinux() && SetEnvironment("MESA_SHADER_CACHE_DISABLE", "true", overwrite: 1) != 0)
        {
            throw new PlaytestException("The renderer's shader cache could not be turned off.");
        }
    }

    // The runtime keeps its own copy of the environment; the driver reads the process's.
    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetEnvironment(string name, string value, int overwrite);
}
