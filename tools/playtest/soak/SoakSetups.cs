/*
 * Draws the starting state of one soak run: progress, coins, language, offer code, test variants,
 * channel and ads. SoakRun calls Draw before anything else rolls the same dice, so a roll added,
 * removed or moved here changes all that follows for a seed. A value listed more than once comes
 * up more often: level 1 has three of the ten places.
 */
using Cranksprint.Gameplay.Shell.Remote;
using Cranksprint.Gameplay.Shell.Texts;
using Cranksprint.Offline;

namespace Cranksprint.Playtesting.Soak;

/// <summary>The players and the publishers that a seed can draw.</summary>
internal static class SoakSetups
{
    private static readonly int[] Levels = [1, 1, 1, 2, 4, 9, 14, 19, 45, 999];
    /// <summary>
    /// The largest stands 2000 below the limit of an int, so a gain of more than that would pass
    /// it.
    /// </summary>
    private static readonly int[] Coins = [0, 0, 300, 2500, 40_000, int.MaxValue - 2000];
    private static readonly string[] Channels = ["desktop", "desktop", "oppo", "vivo", "huawei"];

    /// <summary>The built-in settings of the offer scheduler, and its three sequences with the boss event allowed.</summary>
    private static readonly string?[] OfferCodes = [null, "0210209000909120", "0220209000909120", "0230209000909005"];

    /// <summary>
    /// Draw rolls once for each row, in this order, and keys the result by test, so a test listed
    /// twice would throw.
    /// </summary>
    private static readonly (AbTestId Test, string[] Variants)[] Tests =
    [
        (AbTestId.BonusTrack, ["Enabled", "Enabled", "Enabled", "Disabled"]),
        (AbTestId.PopupType, ["Bicycles", "Gauge", "GaugeSteering"]),
        (AbTestId.Unlock, ["Try", "Forever"]),
        (AbTestId.PlateClaim, ["First", "Last"]),
        (AbTestId.AbilityPopup, ["043123101505", "011321020405"]),
        (AbTestId.AudioAd, ["Enabled", "Disabled"]),
    ];

    public static PlaytestSetup Draw(Dice dice) => new()
    {
        IsNewcomer = true,
        Level = dice.Pick(Levels),
        Coins = dice.Pick(Coins),
        OfferCode = dice.Pick(OfferCodes),
        Language = dice.Pick(Enum.GetValues<LanguageId>()),
        Remote = Tests.ToDictionary(row => row.Test, row => dice.Pick(row.Variants)),
        Services = new ServiceSettings
        {
            Channel = dice.Pick(Channels),
            Ads = new AdSettings(Interstitials: dice.Chance(0.5f), Banner: dice.Chance(0.5f), Native: dice.Chance(0.5f)),
        },
    };
}
