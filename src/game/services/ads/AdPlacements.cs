namespace Cranksprint.Gameplay.Services.Ads;

/// <summary>The names under which the publisher knows the game's ads. Callers reach them through <see cref="YALTAdsManager"/>.</summary>
public abstract class AdPlacements : Component
{
    // Interstitials. The lose screen asks for game_win and the win screens for game_fail; the publisher's set-up expects it so.
    public const string game_win = "game_win";
    public const string game_fail = "game_fail";
    public const string level_win = "level_win";
    public const string level_fail = "level_fail";
    public const string pause = "pause";
    public const string exit_game = "exit_game";
    public const string activity_fail = "activity_fail";
    public const string activity_win = "activity_win";
    public const string extra_win = "extra_win";
    public const string extra_fail = "extra_fail";
    public const string level_up = "level_up";

    // Rewarded videos. Several share one placement.
    public const string level_win_mfzs = "level_win_mfzs";
    public const string double_mfzs = "double_mfzs";
    public const string revive_video = "revive_video";
    public const string level_fail_mfzs = "level_fail_mfzs";
    public const string gift_mfzs = "gift_mfzs";
    public const string fast_mfzs = "fast_mfzs";
    public const string buff_mfzs = "buff_mfzs";
    public const string level_up_mfzs = "level_up_mfzs";
    public const string dj_mfzs = "dj_mfzs";
    public const string rvUnlock = "skin_mfzs";
    public const string rvUnlock_main = "home_mfzs";
    public const string rotary_mfzs = "rotary_mfzs";
    public const string boss = "boss";
    public const string boss_lobby = "boss_lobby";
    public const string ability_addcoin = boss_lobby;
    public const string ability = boss_lobby;
    public const string RVFinishBonusPlate = "RVFinishBonusPlate";
    public const string openGift = RVFinishBonusPlate;
    public const string LobbyBossBicycle = RVFinishBonusPlate;
    public const string gold_mfzs = "gold_mfzs";
    public const string box_mfzs = "box_mfzs";
    public const string mission_mfzs = "mission_mfzs";
    public const string upgrade_dj_mfzs = "upgrade_dj_mfzs";
}
