/*
 * Turns the catalogue's announcement of a selected bicycle into what the lobby shows, and carries
 * out the presses that unlock one. Describe dresses the model and picks the buttons; the Try
 * methods pay for the current bicycle by coins or video and then start the race. CountVideo adds
 * one video towards an unlock, and ClaimBossAward collects the boss bicycle. Whatever a video pays
 * for is done in the callback given to the gate.
 */
using Cranksprint.Gameplay.Lobby.Bicycles;
using Cranksprint.Gameplay.Lobby.Boss;
using Cranksprint.Gameplay.Services.Ads;
using Cranksprint.Gameplay.Services.Analytics;

namespace Cranksprint.Gameplay.Lobby.Home;

/// <summary>Describes the selected bicycle in the lobby, and sells the ways to ride a locked one.</summary>
/// <param name="view">The lobby's view.</param>
/// <param name="services">The lobby's services.</param>
/// <param name="startRace">Runs once a trial has been paid for.</param>
internal sealed class LobbyUnlocks(LobbyView view, LobbyServices services, Action startRace)
{
    private BicyclesDictionary Bicycles => services.Bicycles;

    public void Describe(BicycleProviderArgs selection)
    {
        // The chosen speedometer and klaxon are put on the player's current model at each
        // selection, as they aren't part of the bicycle itself.
        var model = services.Player.CurrentBicycle;
        model.SetSpeedometer(services.Speedometers.CurrentSpeedometer);
        model.SetKlaxon(services.Klaxons.CurrentKlaxon);
        model.StopFlashing();

        var (bicycle, isLocked) = (selection.bicycleUnlock, !selection.IsUnlocked);
        var waitsForTrack = isLocked && bicycle.bicycleUnlockType == BicycleUnlockType.LevelUnlock;
        var waitsForVideos = isLocked && bicycle.bicycleUnlockType == BicycleUnlockType.RVUnlock;
        // Decides between two offers for a bicycle that waits for a track: with a video ready the
        // ad button shows, otherwise the coin button does, never both. A bicycle that waits for
        // videos gets neither, only the video count.
        var isTrialVideoReady = YALTAdsManager.isRewardedAvailable(YALTAdsManager.dj_mfzs);
        view.ShowTurotial(!isLocked);
        view.Lock.ShowLock(isLocked);
        view.Lock.ShowTryNowAdButton(waitsForTrack && isTrialVideoReady);
        view.Lock.ShowTryNowButton(waitsForTrack && !isTrialVideoReady, bicycle.CoinsUnlockCost);
        view.Lock.ShowRVUnlockButton(bicycle, waitsForVideos && YALTAdsManager.isRewardedAvailable(YALTAdsManager.rvUnlock));
        // Skipped for an unlocked bicycle, so the panel keeps its old text while it fades out.
        if (isLocked)
        {
            view.Lock.SetLockValue(bicycle);
        }
    }

    public void TryForCoins()
    {
        var bicycle = Bicycles.GetCurrentBicycle();
        // SpendMoney both checks and takes the payment, so a refusal has to leave before anything
        // is tracked or unlocked.
        if (!services.Wallet.SpendMoney(bicycle.CoinsUnlockCost))
        {
            GameTip.instance.ShowTip(view.TextLoader.GetByKey("NotEnoughCoins"));
            return;
        }

        StatsWrapper.Track(TrackID.PromoBicycleUnlockCoin, "cost", bicycle.CoinsUnlockCost.ToString());
        StatsWrapper.CoinsSpent(bicycle.CoinsUnlockCost, "bike", bicycle.BicycleType.ToString());
        Bicycles.UnlockCurrentBicycle(isPermanently: false);
        startRace();
    }

    public void TryForVideo()
    {
        // Read once at the press, so the tracked event and the kind of unlock agree even if the
        // setting changes during the video.
        var isPermanent = UnlockConfig.IsForever;
        if (isPermanent)
        {
            BicycleAnalytics.Track(TrackID.BicycleLobbyForeverButton, services.Level, Bicycles);
        }

        services.Gate.Watch(YALTAdsManager.dj_mfzs, () =>
        {
            BicycleAnalytics.Track(isPermanent ? TrackID.RVBicycleLobbyForever : TrackID.RVBicycleLobbyTry, services.Level, Bicycles);
            Bicycles.UnlockCurrentBicycle(isPermanent);

            // A late answer must not start a race behind another screen.
            if (view.IsOpen)
            {
                startRace();
            }
        });
    }

    public void CountVideo() => services.Gate.Watch(YALTAdsManager.rvUnlock_main, () =>
    {
        // The video is counted before the refresh, so the refresh works from the new count.
        Bicycles.AddUnlockRVTime(Bicycles.GetCurrentBicycle());
        Bicycles.RefreshBicycle();
    });

    public void ClaimBossAward() => services.Gate.Watch(YALTAdsManager.LobbyBossBicycle, () =>
    {
        view.ShowLimitedEventButton(false);
        // Recording the award as received stops the lobby from offering it again.
        BossSystem.Instance.SetWinStatus(WinStatus.WonAndReceivedAnAward);
        Bicycles.SelectBicycleByType(CycleId.Boss);
    });
}
