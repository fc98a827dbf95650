/*
 * Keeps an offered flag and a video count per bicycle type, plus one record of the bicycles given
 * for good. Keys end in the CycleId member's name, so renaming a member would cut existing saves
 * off from its values.
 */
namespace Cranksprint.Gameplay.Lobby.Bicycles;

/// <summary>What the store remembers about the unlocking of bicycles.</summary>
internal static class BicycleRecords
{
    private const string PermanentKey = "bicyclesUnlockedPermanently_";

    private static Store Store => World.Current.Store;

    public static string OfferedKey(CycleId type) => "bicycleUnlockedRV_" + type;

    public static bool WasOffered(CycleId type) => Store.GetInt(OfferedKey(type)) == 1;

    public static void SetOffered(CycleId type, bool wasOffered) => Store.SetInt(OfferedKey(type), wasOffered ? 1 : 0);

    /// <summary>
    /// A negative stored count reads as 0, and the upper bound leaves room for CountVideo to add 1
    /// without overflowing.
    /// </summary>
    public static int VideosWatched(CycleId type) => Math.Clamp(Store.GetInt(VideosKey(type)), 0, int.MaxValue - 1);

    public static void CountVideo(CycleId type)
    {
        Store.SetInt(VideosKey(type), VideosWatched(type) + 1);
        Store.Save();
    }

    public static List<CycleId> Permanent() => Store.GetRecord<Bicycles>(PermanentKey)?.BicycleTypes ?? [];

    public static void AddPermanent(CycleId type) => Store.SetRecord(PermanentKey, new Bicycles([.. Permanent().Union([type])]));

    private static string VideosKey(CycleId type) => "RVUnlock" + type;

    private sealed record Bicycles(List<CycleId> BicycleTypes);
}
