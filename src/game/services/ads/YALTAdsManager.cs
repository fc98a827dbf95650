/*
 * Stands between the game and the publisher's ad and statistics managers. Most entry points are
 * static and work through the shared Statics, which holds the manager, the reward listeners and
 * the last level reported; those that need scene objects go through the instance, which exists
 * from OnCreate on. Level reports feed the ads as well, since NoteLevel stores the level that
 * showInterstitial passes to the publisher's gate. On ad-free channels rewarded videos are granted
 * at once and interstitials are skipped.
 */
using Cranksprint.Gameplay.Lobby.Coins;
using Cranksprint.Gameplay.Lobby.Offers;
using Cranksprint.Gameplay.Lobby.Upgrades;
using Cranksprint.Gameplay.Race.Levels;
using Cranksprint.Gameplay.Services.Yalt;

namespace Cranksprint.Gameplay.Services.Ads;

/// <summary>The one place where the game asks for ads, learns its channel, and reports its progress to the publisher.</summary>
public sealed class YALTAdsManager : AdPlacements
{
    private const string appName = "pkrw_AD_";
    private const string AutoPosition = "sdk_msg_x3_game";
    private const string NoScore = "0";

    private static readonly string[] TestProjectIds = ["90001", "90002", "90003", "90004"];

    /// <summary>
    /// Handlers are kept in Statics and not on the component, so code can subscribe before the
    /// manager has been created.
    /// </summary>
    public static event Action? onRewardedVideoAdRewardedEvent
    {
        add => State.Rewarded += value;
        remove => State.Rewarded -= value;
    }

    public static YALTAdsManager instance => State.Instance ?? throw new InvalidOperationException("The game scene is not up yet.");

    /// <summary>The level last reported, which the publisher's gate for interstitials is asked about.</summary>
    public static int curLevel => State.Level;

    public required LevelController LevelController { get; init; }

    public required Wallet Wallet { get; init; }

    public required ImprovementsStore ImprovementsStore { get; init; }

    public required OriginAdsRect OriginAds { get; init; }

    public required YALTPushItem YaltPushItem { get; init; }

    public required SpeedometersPromoSystem SpeedometersPromoSystem { get; init; }

    public required BicyclesPromoSystem BicyclesPromoSystem { get; init; }

    public bool IsRevive { get; init; }

    private static Statics State => World.Shared<Statics>();

    private static string Channel => CoreManager.Instance.GetChannel();

    /// <summary>
    /// Consulted for rewarded videos and interstitials only; the banner and the native ads are
    /// opened without asking it.
    /// </summary>
    private static bool IsAdFree => IsSucaiChannel() || IsCommonChannel();

    public static bool IsSucaiChannel() => Channel == "sucai";

    public static bool IsCommonChannel() => Channel == "common";

    /// <summary>
    /// Names are compared exactly, including case. One check covers four channel names here,
    /// whereas each vivo name has a check of its own.
    /// </summary>
    public static bool IsOppoChannel() => Channel is "oppo" or "oppo2" or "oppoml" or "oppomj";

    public static bool IsVivoChannel() => Channel == "vivo";

    public static bool IsVivomlChannel() => Channel == "vivoml";

    public static bool IsVivo2Channel() => Channel == "vivo2";

    public static bool IsHuaweiChannel() => Channel == "huawei";

    /// <summary>
    /// Any one of the three is enough: a test build, a listed project id or the sucai channel.
    /// </summary>
    public static bool IsTest() =>
        World.Current.IsTestBuild || TestProjectIds.Contains(CoreManager.Instance.GetPrjid()) || IsSucaiChannel();

    /// <summary>Calls back exactly once, perhaps before it returns; with true only for a video watched to its reward.</summary>
    public static void showRewarded(string place, Action<bool> onCloseCallback)
    {
        // The callback runs before this method returns, so the caller must have its state ready
        // before the call. The rewarded event is not raised on this path.
        if (IsAdFree)
        {
            onCloseCallback(true);
            return;
        }

        Log.Info($"准备打开视频{place}");
        TjManager.Instance.TJCustomEvent("onVideoPlay", appName + place);
        ADManager.Instance.OpenAd(place, (result, _) =>
        {
            // Every result other than Success counts as not watched, and the caller then receives
            // false.
            var isWatched = result == ADResult.Success;
            Log.Info($"打开视频{(isWatched ? "成功" : "失败")}");
            if (isWatched)
            {
                // Listeners to the rewarded event run before the caller's own callback, and only
                // for a watched video.
                Log.Guard(State.Rewarded);
            }

            onCloseCallback(isWatched);
        });
    }

    /// <summary>False when the interstitial was skipped. Nothing is reported when it closes.</summary>
    public static bool showInterstitial(string place)
    {
        if (IsAdFree)
        {
            return false;
        }

        // The gate is asked about the last level reported, not the one being played as such. Until
        // a level is reported this is 1.
        if (!ADManager.Instance.IsAdBeOpenInLevel(place, curLevel))
        {
            Log.Info("准备打开插屏IsAdBeOpenInLevel false");
            return false;
        }

        Log.Info($"准备打开插屏{place}");

        // Only an ad with a handler mutes the game.
        ADManager.Instance.OpenAd(place, static (_, _) => { });
        return true;
    }

    public static bool isRewardedAvailable(string place)
    {
        // Matches showRewarded, which grants the reward without a video on these channels, so
        // buttons that depend on this answer stay usable.
        if (IsAdFree)
        {
            return true;
        }

        var isReady = ADManager.Instance.IsAdReady(place);
        Log.Info($"广告是否准备好：{place},{isReady}");
        return isReady;
    }

    /// <summary>
    /// The banner is opened without a handler, since an ad with one would mute the game.
    /// </summary>
    public static void showBanner() => ADManager.Instance.OpenAd(ADManager.BannerPosition);

    public static void hideBanner() => ADManager.Instance.CloseAd(ADManager.BannerPosition);

    /// <summary>
    /// Closing works by position name and needs no instance, unlike showOriginAds, which needs the
    /// scene's widget.
    /// </summary>
    public static void hideOriginAds() => OriginAdsRect.HideAds();

    /// <summary>A video button has appeared. The publisher asks for no report of it.</summary>
    public static void OnShowRewardedVideoBtn(string tag)
    {
    }

    public static void OnLoading()
    {
        Log.Info("--OnLoading ");
        TjManager.Instance.TJCustomEvent("app_loading_show");
    }

    public static void OnHome()
    {
        Log.Info("--OnHome ");
        TjManager.Instance.TJCustomEvent("app_home_show");
    }

    /// <summary>
    /// NoteLevel runs first, as the argument, so curLevel is already up to date when the report
    /// goes out. Type "race" and level 7 are reported as "race_7".
    /// </summary>
    public static void OnLevelStart(string levelType, int level) =>
        TjManager.Instance.StartLevel(NoteLevel(nameof(OnLevelStart), levelType, level));

    public static void OnLevelFail(string levelType, int level) =>
        TjManager.Instance.FailLevel(NoteLevel(nameof(OnLevelFail), levelType, level), NoScore);

    public static void OnSkinUnlock(string bicycleName)
    {
        Log.Info($"--OnSkinUnlock {bicycleName}");
        TjManager.Instance.TJCustomEvent("self_skin_unlock", new Dictionary<string, string> { ["skinID"] = bicycleName });
    }

    public static void OnBicycleUpgrade(string bicycleName, string attributes, int level)
    {
        Log.Info($"--OnBicycleUpgrade {bicycleName},{level}");
        // The custom event takes its values as text, hence the level is turned into a string.
        TjManager.Instance.TJCustomEvent(
            "self_upgrade",
            new Dictionary<string, string> { ["skinID"] = bicycleName, ["attributes"] = attributes, ["grade"] = $"{level}" });
    }

    /// <summary>
    /// Not static, because the skin report needs the ImprovementsStore. The level is reported as
    /// finished before the store is asked for the bicycle.
    /// </summary>
    public void OnLevelClear(string levelType, int level)
    {
        TjManager.Instance.FinishLevel(NoteLevel(nameof(OnLevelClear), levelType, level), NoScore);
        OnSkinUnlock($"Bicycle{ImprovementsStore.HasNewUnlockBicycleWithCurrentLevel().BicycleType}");
    }

    public void OnInGame(bool isMultiple)
    {
        Log.Info("--OnInGame ");
        // A bonus track is reported by its own id. Bonus track 3 gives the key "bonus_3" with the
        // value "3", and ordinary level 12 gives "level_12" with "12".
        var (type, number) =
            LevelController.IsBonusTrack ? ("bonus", LevelController.BonusTrackId) : ("level", LevelController.CurrentLevelId);
        TjManager.Instance.TJCustomEvent("self_inGame", new Dictionary<string, string>
        {
            [$"{type}_{number}"] = $"{number}",
            ["skinID"] = $"Bicycle{ImprovementsStore.GetCurrentBicycleId()}",
            ["multiReward"] = isMultiple ? "1" : "0",
            ["revive"] = IsRevive ? "1" : "0",
        });
    }

    public void showOriginAds() => OriginAds.ShowAds();

    public void ShowPushItem() => YaltPushItem.Show();

    public void HidePushItem() => YaltPushItem.Close();

    /// <summary>
    /// From here on the instance property returns this manager; before that it throws.
    /// </summary>
    protected override void OnCreate() => State.Instance = this;

    protected override void OnFirstFrame()
    {
        showBanner();
        OnHome();
        ADManager.Instance.OpenAutoPos(AutoPosition);
    }

    /// <summary>Returns the level's name in the publisher's statistics.</summary>
    private static string NoteLevel(string report, string levelType, int level)
    {
        Log.Info($"--{report} {level}");
        // Remembered for showInterstitial, so a level reported with a wrong number would also
        // change which interstitials the gate lets through.
        State.Level = level;
        return $"{levelType}_{level}";
    }

    /// <summary>
    /// State that the static members share. It starts with no manager, no listeners and level 1,
    /// and all of it can be read before the manager is created.
    /// </summary>
    private sealed class Statics
    {
        public YALTAdsManager? Instance { get; set; }

        public Action? Rewarded { get; set; }

        public int Level { get; set; } = 1;
    }
}
