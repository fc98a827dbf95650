/*
 * Starts the game on saves with damaged or missing keys and checks that it can still be played.
 * Numbers and Texts list the keys, Damages holds the ways to spoil one, and PlayTwoRaces applies
 * one way to a set of keys before a seeded player takes over. SetNumber joins the two lists: it
 * looks a key up in Texts to decide whether a number is stored as an integer or inside a text.
 */
using System.Text.RegularExpressions;
using Cranksprint.Gameplay.Race.Levels;
using Cranksprint.Playtesting;
using Cranksprint.Playtesting.Soak;
using Cranksprint.Playtesting.Soak.Players;

namespace Cranksprint.Tests.Playthroughs.Faults;

public sealed class DamagedSaveTests
{
    /// <summary>
    /// Named on its own because one pass leaves this key sound while the others are damaged.
    /// </summary>
    private const string Level = "finishedLevelId";

    /// <summary>
    /// Keys that take a plain integer. A key belongs either here or in Texts; in both it would be
    /// damaged twice and treated as a text.
    /// </summary>
    private static readonly string[] Numbers =
    [
        Level, "FinishCoins", "CoinsCount", "player_moneyValue", "player_bicycleType", "keyBicycleCurrentIndex", "bonusTrackProgress",
        "bonusTrackCompletedId", "settings_soundIsActive", "settings_tapticIsActive", "isSoundActive", "isVibrateActive",
        "userconfig_ShopTutorialShowed", "HasShownSwipeTuTorial", "HasShowTuTorial", "UILobbyButtonsNotifier", "GameSessionCounter",
        "ReachedTrack5_trackReached", "stats_firstInterTracked", "stats_reward_showed", "IsFirstInApp", "RVUnlockV2_BMX",
        "bicycleUnlockedRV_MTB", "glovesMaterialsType", "helmetsType", "klaxonCurrentIndex", "speedometerCurrentIndex",
        "PromoSystem_lastShowedIndex", "PromoSystem_lastShowedTypeKey", "CustomizePromoSystem_lastSubSequenceShowed",
        "BicyclesPromoSystem_lastShowedSpeedometer", "promoPopup_lastPopupShowedKey", "promoPopup_lastSpeedometerShowedKey",
        "DictionaryCustomizableRandomIndex", "Cranksprint_Boss_BicycleAward_WinStatus", "rateUS_iOS_showed",
    ];

    /// <summary>The keys that hold a text, each with the shape of a sound one; # stands for a number.</summary>
    private static readonly Dictionary<string, string> Texts = new()
    {
        ["Language"] = "#",
        ["GameFirstStartDate"] = "#-01-01T00:00:00.000Z",
        ["notify_weekWasHandled"] = "#",
        ["_debugPlannedInterval"] = "#",
        ["Cranksprint_Boss_DayChecker_LastBossTrackTime"] = "#999999999",
        ["Cranksprint_Boss_OfferTimer_FirstPopupShowTime"] = "#999999999",
        ["Cranksprint_Boss_BicycleAward_LastBicycleAwardTime"] = "#999999999",
        ["User_EquippedItems"] = """{"_items":[#,6,7,6]}""",
        ["UserInventory_Items"] = """{"_items":[#]}""",
        ["bicyclesUnlockedPermanently_"] = """{"BicycleTypes":[#]}""",
        ["Default"] = """{"id":#,"maxSpeed":#,"finishBonus":#,"handling":#,"isLocked":true}""",
        ["offline_reminders"] = """[null,{"Reminder":{"Title":"#"},"Due":"2001-01-01T00:00:00Z"}]""",
    };

    /// <summary>
    /// Each entry spoils one key. The last one works on the key's sound shape and puts null for
    /// every bracketed list or number sign, so {"_items":[#]} becomes {"_items":null}; a key
    /// without a shape gets the bare word null.
    /// </summary>
    private static readonly Dictionary<string, Action<Store, string>> Damages = new()
    {
        ["a word"] = (store, key) => store.SetString(key, "seven"),
        ["a float"] = (store, key) => store.SetFloat(key, 3e38f),
        ["negative"] = (store, key) => SetNumber(store, key, -3),
        ["least"] = (store, key) => SetNumber(store, key, int.MinValue),
        ["huge"] = (store, key) => SetNumber(store, key, int.MaxValue),
        ["broken JSON"] = (store, key) => store.SetString(key, """{"_items":[1,"""),
        ["null members"] = (store, key) => store.SetString(key, Regex.Replace(Texts.GetValueOrDefault(key, "#"), @"\[.*\]|#", "null")),
    };

    /// <summary>
    /// Only the names are handed to xUnit, and the test looks the action up again, so a new entry
    /// in Damages becomes a new case by itself.
    /// </summary>
    public static TheoryData<string> DamageNames => [.. Damages.Keys];

    [Theory]
    [MemberData(nameof(DamageNames))]
    public void With_every_stored_key_damaged_a_player_still_gets_from_one_race_to_the_next(string damage)
    {
        var keys = Numbers.Concat(Texts.Keys).ToList();
        PlayTwoRaces(damage, keys);

        // A damaged level mostly reads as the first, whose lobby is bare and looks at few of the other keys.
        PlayTwoRaces(damage, keys.Except([Level]));
    }

    [Fact]
    public void A_save_that_has_lost_its_level_does_not_leave_a_locked_bicycle_in_the_first_lobby()
    {
        // Only the bicycle index is stored and no level, so the first lobby opens with a bicycle
        // picked that a newcomer may not own. Speed above 1 shows that the ride really begins.
        using var game = Playtest.Start(new PlaytestSetup { Stored = store => store.SetInt("keyBicycleCurrentIndex", 2) });

        Assert.True(game.StartRide().Until(() => game.Player.Velocity.Length() > 1f));
    }

    private static void PlayTwoRaces(string damage, IEnumerable<string> keys)
    {
        using var game = Playtest.Start(new PlaytestSetup
        {
            IsNewcomer = true,
            Level = 12,
            OfferCode = "0210209000909120",
            Stored = store => keys.ToList().ForEach(key => Damages[damage](store, key)),
        });
        // Counts the starts of races. Two starts mean that the player got through the first race
        // and its screens and back to a lobby that works.
        var races = 0;
        World.Require<IPlayController>().StartPlaying += (_, _) => races++;
        // Losing and regaining the focus runs the game's reactions to both while the damaged
        // values are in place.
        game.World.SetFocus(false);
        game.World.SetFocus(true);

        // The dice have a fixed seed, so a damage that stops the player does so again on the next
        // run.
        Assert.True(new PatientPlayer(game, new Hand(game, new Dice(1), new Diary())).PlayUntil(() => races >= 2));
    }

    /// <summary>
    /// Puts the number into every # of a text's shape, or stores it as an integer if the key has no
    /// shape. With -3, {"_items":[#]} becomes {"_items":[-3]}, and #999999999 becomes -3999999999.
    /// </summary>
    private static void SetNumber(Store store, string key, int number)
    {
        if (Texts.TryGetValue(key, out var shape))
        {
            store.SetString(key, shape.Replace("#", $"{number}"));
        }
        else
        {
            store.SetInt(key, number);
        }
    }
}
