using Cranksprint.Gameplay.Shell.Texts;

namespace Cranksprint.Gameplay.Lobby.Bicycles;

/// <summary>Tells the player what a locked bicycle takes.</summary>
internal static class UnlockWording
{
    private static TextLoader Texts => World.Require<TextLoader>();

    /// <summary>Null for a bicycle that neither a track nor videos unlock.</summary>
    public static string? Condition(BicycleUnlock bicycle) => bicycle.bicycleUnlockType switch
    {
        BicycleUnlockType.RVUnlock => string.Format(Texts.GetByKey("LobbyLockVideos"), bicycle.needRVTime - Watched(bicycle)),
        BicycleUnlockType.LevelUnlock => string.Format(Texts.GetByKey("LobbyLockTrack"), Texts.Get(TextId.Track), bicycle.TrackToUnlock),
        _ => null,
    };

    /// <summary>Fills a text's two places with the videos watched and the videos needed.</summary>
    public static string VideoCount(string textKey, BicycleUnlock bicycle) =>
        string.Format(Texts.GetByKey(textKey), Watched(bicycle), bicycle.needRVTime);

    private static int Watched(BicycleUnlock bicycle) => World.Require<BicyclesDictionary>().GetUnlockRVTime(bicycle);
}
