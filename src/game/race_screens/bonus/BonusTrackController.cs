using Cranksprint.Framework;
using Cranksprint.Gameplay.Race.Bonus;
using Cranksprint.Gameplay.Race.Levels;
using Cranksprint.Gameplay.RaceScreens.Common;
using Cranksprint.Gameplay.Services.Ads;
using Cranksprint.Gameplay.Shell.Loading;
using Cranksprint.Gameplay.Shell.Remote;

namespace Cranksprint.Gameplay.RaceScreens.Bonus;

/// <summary>Shows how far a finish has filled the bonus-track meter, and leads on to the next track.</summary>
public sealed class BonusTrackController : RaceScreen<BonusTrackController, BonusTrackView>
{
    private const float Full = 1f;

    /// <summary>What a full meter is stored as when its bonus track is put off: the next finish fills it again.</summary>
    private const float PutOff = 0.99f;
    private const float FillDelay = 0.1f;
    private const float CelebrationSeconds = 1f;

    private readonly OneShot _continueCallback = new();
    private readonly OneShot _playCallback = new();
    private readonly OneShot _addCallback = new();
    private ILevelController _levelController = null!;
    private IBonusTrackCounter _bonusTrackCounter = null!;
    private AsyncScenesManager _sceneManager = null!;

    private float Meter => _bonusTrackCounter.Progress01;

    public BonusTrackController SetLevelController(ILevelController service) => Bind(out _levelController, service);

    public BonusTrackController SetBonusTrackCounter(IBonusTrackCounter service) => Bind(out _bonusTrackCounter, service);

    public BonusTrackController SetSceneManager(AsyncScenesManager service) => Bind(out _sceneManager, service);

    public BonusTrackController SetProgress(float aValue) => Then(() => View.Progress = aValue);

    public BonusTrackController SetTotal(float aValue) => Then(() => View.Total = aValue);

    public BonusTrackController FillProgress(float aValue, Action? aCallback) => Then(() => View.FillProgress(aValue, aCallback));

    public BonusTrackController OnContinue(Action aCallback) => Then(() => _continueCallback.Set(aCallback));

    public BonusTrackController OnPlay(Action aCallback) => Then(() => _playCallback.Set(aCallback));

    public BonusTrackController OnAdd(Action aCallback) => Then(() => _addCallback.Set(aCallback));

    /// <summary>With the feature switched off there is no screen: the next track loads at once.</summary>
    public override BonusTrackController Show()
    {
        SafeDebug.Log("[BonusTrackController] -> Show");
        RemoteConfig.GetDecision(AbTestId.BonusTrack)?.Execute();
        return _bonusTrackCounter.IsBonusTrackEnabled ? base.Show() : Then(() => GoOn(skipBonusTrack: false));
    }

    protected override void OnViewCreated()
    {
        View.EventPlay += PlayHandler;
        View.EventAddProgress += AddProgressByReward;
    }

    protected override void OnOpened()
    {
        View.OnContinue(ContinueHandler);
        var atStart = _bonusTrackCounter.ProgressAtTrackStart01;
        var shown = _levelController.IsBonusTrack ? 0f : atStart == PutOff ? Full : atStart;

        // A fill to the value on show is a pause, in which the screen slides in.
        SetProgress(shown).SetTotal(Full).FillProgress(shown, () => Offer(isFull: Meter == Full || shown == Full));
    }

    private void Offer(bool isFull)
    {
        if (isFull)
        {
            View.ShowPlayButton(true);
        }
        else
        {
            View.ShowAddButton(YALTAdsManager.isRewardedAvailable(YALTAdsManager.gift_mfzs));
        }

        Waits.UntilChosen.After(FillDelay, () => View.FillProgress(Meter, () => SafeDebug.Log($"Bonus Track Progress: {Meter}")));
        Waits.UntilChosen.After(FillDelay + LateButtonDelay, () => View.ShowContinueButton(true));
    }

    private void ContinueHandler()
    {
        View.ShowAddButton(false);
        View.ShowPlayButton(false);
        GoOn(skipBonusTrack: Meter >= Full);
        _continueCallback.Run();
    }

    private void PlayHandler()
    {
        View.ShowAddButton(false);
        View.ShowContinueButton(false);
        GoOn(skipBonusTrack: false);
        _playCallback.Run();
        HideView();
    }

    private void AddProgressByReward()
    {
        SafeDebug.Log($"AddProgressByReward: _view.btnAddRef.IsLoading:{View.BtnAddRef.Trigger.IsLoading}");
        Choice.Watch(YALTAdsManager.gift_mfzs, Unlock, () => GoOn(skipBonusTrack: false));
    }

    private void Unlock()
    {
        View.ShowContinueButton(false);
        _bonusTrackCounter.SetFullProgress();
        GoOn(skipBonusTrack: false);
        _addCallback.Run();
    }

    private void GoOn(bool skipBonusTrack)
    {
        // This also drops the offer's own fill, which would replace the one below and so lose the load.
        StopOffering();
        if (skipBonusTrack)
        {
            _bonusTrackCounter.Progress01 = PutOff;
        }

        if (Meter == Full)
        {
            // Past the screen: after Play it has gone already, and this is the way on.
            View.FillProgress(Full, () => Waits.PastScreen.After(CelebrationSeconds, () => LoadNextLevel(skipBonusTrack)));
        }
        else
        {
            LoadNextLevel(skipBonusTrack);
        }
    }

    private void LoadNextLevel(bool skipBonusTrack)
    {
        HideView();
        SafeDebug.Log("[BonusTrackController] -> LoadNextLevel");
        BehindLoading(() => _sceneManager.LoadNextLevel(skipBonusTrack));
    }
}
