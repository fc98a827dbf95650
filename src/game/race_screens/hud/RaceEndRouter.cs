/*
 * Decides what follows the end of a race. Finish reports the result to the ads manager, prepares
 * the HUD and opens a result screen after a delay, while Crash opens a fail screen at once.
 * Ordinary tracks end in a gift, debriefing or boss screen, and bonus tracks have screens of their
 * own. The waits are kept in two fields so that DropResult can cancel them when the track is left.
 */
using Cranksprint.Framework;
using Cranksprint.Framework.Scheduling;
using Cranksprint.Gameplay.Lobby.Boss;
using Cranksprint.Gameplay.Race.Levels;
using Cranksprint.Gameplay.RaceScreens.Bonus;
using Cranksprint.Gameplay.RaceScreens.Boss;
using Cranksprint.Gameplay.RaceScreens.Gift;
using Cranksprint.Gameplay.RaceScreens.Lose;
using Cranksprint.Gameplay.RaceScreens.Win;
using Cranksprint.Gameplay.Services.Ads;
using Cranksprint.Gameplay.Shell.Screens;
using Cranksprint.Gameplay.Shell.Sound;

namespace Cranksprint.Gameplay.RaceScreens.Hud;

/// <summary>Reports a race's finish or crash, and opens the screen that follows it.</summary>
internal sealed class RaceEndRouter(InGameController hud, HudServices services)
{
    private const float ResultDelay = 3f;
    private const float RaterStepDelay = 2f;

    private HiveTaskManager? _raterWait;
    private DelayedCall? _resultWait;

    private ILevelController Level => services.LevelController;

    private string LevelType => Level.IsBonusTrack ? "bonus" : "level";

    /// <summary>
    /// Bonus tracks have their own numbering, so this number means little without LevelType beside
    /// it.
    /// </summary>
    private int LevelNumber => Level.IsBonusTrack ? Level.BonusTrackId : Level.CurrentLevelId;

    public void Finish()
    {
        YALTAdsManager.instance.OnLevelClear(LevelType, LevelNumber);
        Trace("Player_Finish");
        if (Level.IsBonusTrack)
        {
            FinishBonusTrack();
        }
        else
        {
            FinishOrdinaryTrack();
        }
    }

    public void Crash()
    {
        YALTAdsManager.OnLevelFail(LevelType, LevelNumber);
        AudioMrg.instance.PlaySound(AudioClipPath.fail, false);
        hud.Hide();
        if (Level.IsBonusTrack)
        {
            // The bonus fail screen gets whole numbers, with fractions cut off: 87.9 metres become
            // 87.
            var ride = services.BonusRewardCounter;
            Menu.Screen<BonusFailController>()
                .SetTrack(LevelNumber)
                .SetDistance((int)ride.Distance)
                .SetReward((int)ride.RewardAmount)
                .Show();
        }
        else
        {
            // Shows the HUD again after the Hide above, which also reconnects the feed, to serve
            // as the coin header of the fail screen.
            hud.ShowCoinsOnly().SetCoins(services.FinishCoinsSystem.Amount);
            Menu.Screen<FailController>().SetTrack(LevelNumber).Show();
        }
    }

    /// <summary>The track is being left: a result that is still to come would open over the next one's lobby.</summary>
    public void DropResult()
    {
        // Both waits have to go: the rating wait starts the result wait when it ends, so killing
        // the second alone would not stop a result.
        _raterWait?.Kill();
        _resultWait?.Kill();
        (_raterWait, _resultWait) = (null, null);
    }

    private static void Trace(string step) => SafeDebug.Log($"InGameController -> {step}");

    private void FinishBonusTrack()
    {
        Trace("Player_Finish_BonusTrack");
        hud.Hide();
        Trace("ShowInterstitialAndDebriefing");
        _resultWait = HiveDelayed.Call(ResultDelay, () =>
        {
            // Hides the HUD again in case it was shown during the wait.
            hud.Hide();
            Menu.Screen<BonusDebreifingController>().Show();
        });
    }

    private void FinishOrdinaryTrack()
    {
        Trace("Player_Finish_Normal");
        // Filled in at the moment of the finish, so the place and knocks do not change during the
        // delay. This happens even if OpenResult later picks another screen.
        Menu.Screen<DebreifingController>()
            .SetTrack(LevelNumber)
            .SetPlace(services.LeaderController.CurrentPosition)
            .SetKnocks(services.RivalKnockedCounter.Counter);
        // The elements go but the feed stays connected, so coin rewards still reach the debriefing
        // screen.
        hud.HideAllElements().ShowCoins(true);

        var wasAskedToRate = services.UserConfig.IsRateUSiOSShowed;
        var state = $"_levelController.CurrentLevelId:{LevelNumber}, _userConfig.IsRateUSiOSShowed:{wasAskedToRate}";
        if (LevelNumber != 1 || wasAskedToRate)
        {
            SafeDebug.Log($"[Fininsh] ShowInterstitialAndDebriefing, {state}");
            OpenResultSoon();
            return;
        }

        // The first track leaves room for a store's rating prompt.
        Trace($"[Fininsh] RaterPopup, {state}");
        // Two steps of 2 seconds and then the usual 3 put the result 7 seconds after the finish,
        // against 3 on other tracks.
        _raterWait = HiveTaskManager.Do()
            .Delay(RaterStepDelay)
            .InstantTask(() => SafeDebug.Log("[Fininsh] ShowRaterPopup"))
            .Delay(RaterStepDelay)
            .InstantTask(() =>
            {
                SafeDebug.Log("[Fininsh] ShowInterstitialAndDebriefing");
                OpenResultSoon();
            });
    }

    private void OpenResultSoon()
    {
        Trace("ShowInterstitialAndDebriefing");
        _resultWait = HiveDelayed.Call(ResultDelay, () =>
        {
            Trace("ShowInterstitialAndDebriefing -> DelayedCall");
            Trace("ShowInterstitialAndDebriefing -> New");
            OpenResult();
        });
    }

    private void OpenResult()
    {
        // The order matters: a collected random item leads to the gift screen even in a boss race.
        // Without one, a boss race is won by first place alone, read when the delay ends.
        if (services.CollectedItems.IsRandomCollected)
        {
            Menu.Screen<GiftController>().Show();
        }
        else if (!BossSystem.Instance.IsActive)
        {
            Menu.Screen<DebreifingController>().Show();
        }
        else if (services.LeaderController.CurrentPosition == 1)
        {
            Menu.Screen<BossDebriefingController>().Show();
        }
        else
        {
            Menu.Screen<BossDebriefingFailController>().Show();
        }
    }
}
