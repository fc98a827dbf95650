namespace Cranksprint.Platform.Storage;

/// <summary>Tells a full, read-only or forbidden disk from a mistake in the program.</summary>
public static class DiskTrouble
{
    public static bool Is(Exception problem) => problem is IOException or UnauthorizedAccessException;
}
