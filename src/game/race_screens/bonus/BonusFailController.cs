using Cranksprint.Framework;
using Cranksprint.Gameplay.Race.Bonus;
using Cranksprint.Gameplay.Race.Finish;
using Cranksprint.Gameplay.Race.Levels;
using Cranksprint.Gameplay.RaceScreens.Common;
using Cranksprint.Gameplay.Services.Ads;
using Cranksprint.Gameplay.Shell.Loading;
using Cranksprint.Gameplay.Shell.Settings;

namespace Cranksprint.Gameplay.RaceScreens.Bonus;

/// <summary>After a crash on the bonus track: revive for a video, or take the coins earned so far and go on.</summary>
public sealed class BonusFailController : RewardScreen<BonusFailController, BonusFailView>
{
    private IBonusTrackCounter _bonusTrackCounter = null!;
    private AsyncScenesManager _sceneManager = null!;
    private IPlayController? _playController;
    private IUserConfig? _userConfig;
    private IFinishPlateContainer? _finishPlateContainer;

    public event Action? ShowBegin;

    public BonusFailController SetBonusTrackCounter(IBonusTrackCounter service) => Bind(out _bonusTrackCounter, service);

    public BonusFailController SetSceneManager(AsyncScenesManager service) => Bind(out _sceneManager, service);

    public BonusFailController SetPlayController(IPlayController service) => Bind(out _playController, service);

    public BonusFailController SetUserConfig(IUserConfig service) => Bind(out _userConfig, service);

    public BonusFailController SetFinishPlateContainer(IFinishPlateContainer? service) => Bind(out _finishPlateContainer, service);

    public BonusFailController SetTrack(string aText) => Then(() => View.SetTrack(aText));

    public BonusFailController SetDistance(int aValue) => Then(() => View.SetDistance(aValue));

    public override BonusFailController Show()
    {
        ShowBegin?.Invoke();
        return base.Show();
    }

    protected override void OnViewCreated()
    {
        View.EventRevive += ReviveHandler;
        View.EventContinue += ContinueHandler;
    }

    protected override void OnOpened()
    {
        Hud.ShowCoinsOnly();
        View.ShowReviveButton(YALTAdsManager.isRewardedAvailable(YALTAdsManager.level_fail_mfzs));
        Waits.UntilChosen.After(LateButtonDelay, () => View.ShowContinueButton(true));
    }

    protected override void HandOver()
    {
        BehindLoading(() =>
        {
            Level.SetLevelComplete();
            _sceneManager.LoadNextLevel(false);
        });
        HideView();
    }

    private void ReviveHandler()
    {
        SafeDebug.Log($"ReviveHandler, _view.btnReviveRef:{View.BtnReviveRef.Trigger.Owner}");
        Choice.Watch(YALTAdsManager.level_fail_mfzs, Revive, ContinueHandler);
    }

    private void Revive()
    {
        StopOffering();
        BehindLoading(() =>
        {
            _sceneManager.SceneLoadComplete += ResumeRide;
            Level.Revive();
        });
    }

    /// <summary>The level flow starts the ride again and uncovers it; this screen only has to go.</summary>
    private void ResumeRide(object? sender, SceneLoadArgs e)
    {
        _sceneManager.SceneLoadComplete -= ResumeRide;
        HideView();
    }

    private void ContinueHandler()
    {
        StopOffering();
        View.ShowReviveButton(false);
        View.ShowContinueButton(false);
        Collect(delay: 0f, Owed.Owe(View.Reward, TakeEarnings));
    }

    /// <summary>
    /// What Continue earns comes as one: the coins, and the bonus track counted as done. Paid together, the next start can
    /// neither lose the coins nor load the same bonus track to pay them again.
    /// </summary>
    private void TakeEarnings(int coins)
    {
        Wallet.AddMoney(coins);
        _bonusTrackCounter.SkipBonusTrack();
    }
}
