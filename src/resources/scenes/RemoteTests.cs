/*
 * Builds the "Remote config" object with one row for each member of AbTestId. AddVariants first
 * adds the decision components and groups them by test, then Row turns each test into either an
 * A/B test with variants or a plain config value. A new test therefore needs an entry in
 * RemoteDefaults, and one in AddVariants only if it has variants.
 */
using Cranksprint.Gameplay.Lobby.Bicycles;
using Cranksprint.Gameplay.Lobby.Offers.Decisions;
using Cranksprint.Gameplay.Race.Bonus;
using Cranksprint.Gameplay.Services.Reminders;
using Cranksprint.Gameplay.Shell.Remote;
using Cranksprint.Resources.Data;

namespace Cranksprint.Resources.Scenes;

/// <summary>The table of remote tests: the variants of the A/B tests, and a plain value for every other.</summary>
internal static class RemoteTests
{
    public static void Add()
    {
        var root = new SceneObject("Remote config");
        var variants = AddVariants(root.Child("Decisions"));
        // A test without variants gets null from GetValueOrDefault, and Row reads that as a plain
        // value. The query is lazy and runs once, in the spread below.
        var rows = Enum.GetValues<AbTestId>().Select(test => Row(test, variants.GetValueOrDefault(test)));
        root.Add(new RemoteConfig { Configs = [.. rows] });
        root.Add<FinishInter>();
    }

    /// <summary>
    /// BonusTrack, for example, becomes an ABTest row with two variants, while a test missing from
    /// the dictionary becomes a Config row with an empty array. The default is looked up by the
    /// member's name, so renaming a member means renaming its key too.
    /// </summary>
    private static RemoteConfig.ConfigItem Row(AbTestId test, RemoteConfig.DecisionItem[]? variants) => new(
        variants is null ? RemoteConfig.Kind.Config : RemoteConfig.Kind.ABTest,
        test.ToString(),
        RemoteDefaults.Values[test.ToString()],
        variants ?? []);

    private static Dictionary<AbTestId, RemoteConfig.DecisionItem[]> AddVariants(SceneObject owner)
    {
        // One instance serves both as the "Default" variant and as the decision that the custom
        // one is given, so it is made before the table.
        var defaultPopup = owner.Add<BicyclePopupDefaultDecision>();
        return new()
        {
            [AbTestId.BonusTrack] = [Variant<BonusTrackEnabledDecision>("Enabled"), Variant<BonusTrackDisabledDecision>("Disabled")],
            [AbTestId.Unlock] = [Variant<UnlockTryDecision>("Try"), Variant<UnlockForeverDecision>("Forever")],
            [AbTestId.PushNotify] = [Variant<NotificationDefault>("Default"), Variant<NotificationA>("A"), Variant<NotificationB>("B")],
            [AbTestId.PopupType] =
            [
                Variant<PopupTypeBicyclesDecision>("Bicycles"),
                Variant<PopupTypeGaugeDecision>("Gauge"),
                Variant<PopupTypeGaugeSteeringDecision>("GaugeSteering"),
            ],
            [AbTestId.BicyclePopup] =
            [
                new("Default", defaultPopup),
                new("Custom", owner.Add(new BicyclePopupCustomDecision { DefaultDecision = defaultPopup })),
            ],
        };

        RemoteConfig.DecisionItem Variant<T>(string key)
            where T : Decision, new() => new(key, owner.Add<T>());
    }
}
