/*
 * Decides which finish plate counts and when the race is over. Passing the gate opens the claiming
 * state, the only one in which plates are accepted and the roll-out is watched. Touching the
 * finish ground then lets each frame add to a timer, until the time limit or a low speed stops the
 * race, has the reward calculated and marks the player as finished. LevelController calls Reset
 * after a track's scene is unloaded, which makes the processor ready for the next one.
 */
using Cranksprint.Framework;
using Cranksprint.Gameplay.Race.Rider;
using Cranksprint.Gameplay.Services.Ads;
using Cranksprint.Gameplay.Shell.Remote;

namespace Cranksprint.Gameplay.Race.Finish;

/// <summary>Ends the race: past the gate it accepts a plate, and once the rider has landed and rolled out it settles the reward.</summary>
public sealed class FinishProcessor : Component
{
    /// <summary>
    /// Seconds on the finish ground after which the race ends even if the rider is still rolling.
    /// </summary>
    private const float DelayForTakePlateAfterGrounding = 3f;
    private const float PlayerSpeedThreshold = 0.5f;

    private IPlayer _player = null!;
    private IFinishCoinsSystem _finishCoinsSystem = null!;
    private State _state;

    /// <summary>A plate was accepted as the race's plate.</summary>
    public event EventHandler<FinishPlateArgs>? ClaimPlate;

    public enum State
    {
        PlayingBeforeFinish = 0,
        ClaimingPlate = 1,
        RewardedVideo = 2,
        Stopped = 3,
        Deactivated = 4,
    }

    public bool IsFinishGateReached { get; private set; }

    public bool IsRVPlateTaked { get; private set; }

    public bool IsPlateTaked => TakedFinishPlate is not null;

    public bool IsFinishGroundReached { get; private set; }

    public float FinishGroundedTimer { get; private set; }

    public IFinishPlate? TakedFinishPlate { get; private set; }

    public bool IsRewardedVideoSuccesslyShown { get; private set; }

    public void SetFinishGateReached()
    {
        SafeDebug.Log("FinishProcessor -> SetFinishGateReached");
        IsFinishGateReached = true;
        _state = State.ClaimingPlate;
    }

    /// <summary>The first plate counts; or, by the remote test, the highest until a reward plate has been taken.</summary>
    public void SetPlateAsTaked(IFinishPlate plate)
    {
        SafeDebug.Log($"FinishProcessor -> SetPlateAsTaked, finishplate={plate.Owner}");
        var isHighestWins = RemoteConfig.GetConfig(AbTestId.PlateClaim) == "Last";
        SafeDebug.Log($"FinishProcessor -> SetPlateAsTaked -> {(isHighestWins ? "Last" : "First")}");
        // Under "Last" only a strictly higher amount replaces the taken plate: with 100 taken, 200
        // wins and another 100 is refused. A taken active reward plate closes the choice, so a
        // later plate can't replace the one its video was shown for.
        var isBetter = TakedFinishPlate is null || (isHighestWins && !IsRVPlateTaked && plate.Amount > TakedFinishPlate.Amount);
        if (_state != State.ClaimingPlate || !isBetter)
        {
            return;
        }

        // Handlers run before the assignment, so during the event TakedFinishPlate is still the
        // previous plate, or null; the new one is in the arguments.
        ClaimPlate?.Invoke(this, new FinishPlateArgs(plate));
        TakedFinishPlate = plate;
        if (plate is { IsRewardPlate: true, IsRewardPlateActive: true })
        {
            IsRVPlateTaked = true;
            ShowRewardedVideo(plate);
        }
    }

    public void SetFinishGroundReached()
    {
        SafeDebug.Log("FinishProcessor -> SetFinishGroundReached");
        IsFinishGroundReached = true;
    }

    public void Reset()
    {
        SafeDebug.Log("FinishProcessor -> Reset");
        _state = State.PlayingBeforeFinish;
        IsFinishGateReached = IsRVPlateTaked = IsFinishGroundReached = IsRewardedVideoSuccesslyShown = false;
        FinishGroundedTimer = 0f;
        TakedFinishPlate = null;
    }

    /// <summary>The track is being left; the race must not end meanwhile.</summary>
    public void Deactivate()
    {
        SafeDebug.Log("FinishProcessor -> Deactivate");
        _state = State.Deactivated;
    }

    protected override void OnCreate()
    {
        _player = World.Require<IPlayer>();
        _finishCoinsSystem = World.Require<IFinishCoinsSystem>();
    }

    protected override void OnFrame()
    {
        // The timer starts only once gate and ground are both reached, in either order.
        if (_state != State.ClaimingPlate || !IsFinishGroundReached)
        {
            return;
        }

        FinishGroundedTimer += Time.Delta;
        if (FinishGroundedTimer > DelayForTakePlateAfterGrounding || _player.Velocity.Length() < PlayerSpeedThreshold)
        {
            // Leaving ClaimingPlate closes the check above, so the reward is calculated once per
            // pass through the gate, and no plate is accepted afterwards.
            _state = State.Stopped;
            _finishCoinsSystem.Calculate();
            _player.SetAsFinished();
        }
    }

    private void ShowRewardedVideo(IFinishPlate plate)
    {
        SafeDebug.Log("FinishProcessor -> ShowRewardedVideo");

        // An answer that comes on a later track must not triple that track's plate.
        YALTAdsManager.showRewarded(
            YALTAdsManager.RVFinishBonusPlate, isWatched => IsRewardedVideoSuccesslyShown |= isWatched && plate == TakedFinishPlate);
    }
}
