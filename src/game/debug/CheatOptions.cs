/*
 * Combines settings that a tester edits with actions that use them. The options live on one shared
 * instance, which the console page and the static switches both go through, so a change is seen at
 * the next read. Level numbers are only stored when edited; SetCompletion or SetCompletion_bonus
 * must be called to apply them. Coins differs: setting it changes the wallet at once.
 */
using Cranksprint.Gameplay.Race.Bonus;
using Cranksprint.Gameplay.RaceScreens.Hud;
using Cranksprint.Gameplay.Services.Ads;
using Cranksprint.Platform.DevConsole;

namespace Cranksprint.Gameplay.Debug;

/// <summary>The cheat panel's page. Its static switches are read in normal play; they are off unless a tester sets them.</summary>
public sealed class CheatOptions
{
    private const string Levels = "关卡";
    private const string Map = "地图";
    private const string Popups = "显示试用弹框(使用前先调出退出界面)";

    public static CheatOptions Current => World.Shared<CheatOptions>();

    /// <summary>Every loaded track is a bonus track.</summary>
    public static bool IsBonus_ => Current.IsBonus;

    /// <summary>Every load uses the track <see cref="SceneID_"/>.</summary>
    public static bool IsSpecificScene_ => Current.IsSpecificScene;

    /// <summary>
    /// Has an effect only together with IsSpecificScene_, which says whether this track is to be
    /// used.
    /// </summary>
    public static int SceneID_ => Current.SceneID;

    public static bool IsUnlockAllBicycles_ => Current.UnlockAllBicycles;

    [Option(Levels, "普通关卡")]
    public int LocationIdx { get; set; } = 1;

    [Option(Levels, "奖励关卡")]
    public int LocationIdx_bonus { get; set; } = 1;

    [Option("奖励关卡", "勾选后将一直都是奖励关卡")]
    public bool IsBonus { get; set; }

    [Option(Map, "是否指定地图")]
    public bool IsSpecificScene { get; set; }

    [Option(Map, "设置地图")]
    public int SceneID { get; set; }

    [Option("钞票", "设置钞票")]
    public int Coins
    {
        // Read from the wallet each time, so the page has no copy that could go stale.
        get => YALTAdsManager.instance.Wallet.Money;
        // Replaces the balance; CheatMoneyCommand adds to it instead.
        set => YALTAdsManager.instance.Wallet.SetMoney(value);
    }

    [Option("解锁所有车子", "解锁所有车子")]
    public bool UnlockAllBicycles { get; set; }

    [Option(Levels, "设置普通关卡")]
    public void SetCompletion()
    {
        // Levels count from 1, so zero and below are ignored here without the warning that GoTo
        // would log.
        if (LocationIdx > 0)
        {
            CheatGotoTrackCommand.GoTo(LocationIdx);
        }
    }

    [Option(Levels, "设置奖励关卡")]
    public void SetCompletion_bonus()
    {
        if (LocationIdx_bonus > 0)
        {
            var level = YALTAdsManager.instance.LevelController;
            level.SetIsBonusLevel();
            level.SetBonusLevel(LocationIdx_bonus);

            // The reload goes by the meter, and would undo both.
            World.Require<BonusTrackCounter>().JumpTo(LocationIdx_bonus);
            // Comes last, so that the level and the counter are already set when the exit is
            // raised.
            PauseView.RaiseExitClick();
        }
    }

    [Option(Popups, "显示仪表盘弹框")]
    public void ShowSpecialOffer1() => YALTAdsManager.instance.SpeedometersPromoSystem.TryShow();

    [Option(Popups, "显示自行车弹框")]
    public void ShowSpecialOffer2() => YALTAdsManager.instance.BicyclesPromoSystem.TryShow();
}
