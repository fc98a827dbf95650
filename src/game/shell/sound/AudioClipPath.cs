namespace Cranksprint.Gameplay.Shell.Sound;

/// <summary>The resource paths of the menu sounds.</summary>
public static class AudioClipPath
{
    public const string bgm = "bgm";
    public const string showcoins = "showcoins";
    public const string getcoins = "getcoins";
    public const string fail = "fail";
    public const string upgrade = "upgrade";
}
