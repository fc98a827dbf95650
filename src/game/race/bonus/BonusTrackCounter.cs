/*
 * Keeps a progress meter and a count of bonus tracks in the world's store, so that both outlast a
 * session. OnCreate loads them, OnFinish moves the meter on after a race, and later changes are
 * written back through Save. Switching the feature off hides the meter from readers, who get 0,
 * but the stored value stays and shows again once the feature is back on.
 */
using Cranksprint.Framework;
using Cranksprint.Gameplay.Race.Levels;
using Cranksprint.Gameplay.Race.Rider;
using Cranksprint.Gameplay.Shell.Remote;
using Cranksprint.Gameplay.Shell.Settings;

namespace Cranksprint.Gameplay.Race.Bonus;

public interface IBonusTrackCounter
{
    /// <summary>At 1 the next track is the bonus track. It reads 0 while the feature is off.</summary>
    float Progress01 { get; set; }

    float ProgressAtTrackStart01 { get; }

    /// <summary>How many bonus tracks have been completed or skipped.</summary>
    int TrackCompletedId { get; }

    bool IsBonusTrackEnabled { get; }

    void SetFullProgress();

    void SkipBonusTrack();

    void SetBonusTrackEnabled(bool isEnabled);
}

/// <summary>The stored meter that every finish fills by a fifth.</summary>
public sealed class BonusTrackCounter : Component, IBonusTrackCounter
{
    private const string KeyProgress = "bonusTrackProgress";
    private const string KeyCompletedId = "bonusTrackCompletedId";
    private const float ProgressIncreasePerLevelComplete = 0.2f;

    /// <summary>A sliver stays in the meter after a bonus track; the next finish rounds it up to the first fifth.</summary>
    private const float ProgressAfterBonus = 0.1f;

    private IPlayer _player = null!;
    private ILevelController _levelController = null!;
    private float _progress01;
    /// <summary>
    /// Copied from the meter when a level is ready, so it still holds the earlier value once
    /// OnFinish has raised the meter.
    /// </summary>
    private float _progressAtTrackStart01;

    public float Progress01
    {
        get => IsBonusTrackEnabled ? _progress01 : 0f;
        set
        {
            ReportChange(value);
            Save(value);
        }
    }

    public float ProgressAtTrackStart01 => IsBonusTrackEnabled ? _progressAtTrackStart01 : 0f;

    public int TrackCompletedId { get; private set; }

    public bool IsBonusTrackEnabled { get; private set; } = true;

    public void SetFullProgress() => Save(1f);

    /// <summary>For testers: fills the meter, with this bonus track as the next one.</summary>
    public void JumpTo(int bonusTrackId)
    {
        // The count is of tracks already done, so asking for track 5 stores 4, and an id of 1 or
        // below stores 0.
        TrackCompletedId = Math.Clamp(bonusTrackId - 1, 0, UserConfig.HighestCount);
        SetFullProgress();
    }

    public void SkipBonusTrack() => CountBonusTrack();

    public void SetBonusTrackEnabled(bool isEnabled)
    {
        SafeDebug.LogWarning($"[BonusTrackCounter] -> SetBonusTrackEnabled: {isEnabled}");
        IsBonusTrackEnabled = isEnabled;
    }

    protected override void OnCreate()
    {
        _player = World.Require<IPlayer>();
        _levelController = World.Require<ILevelController>();
        // A stored value outside the range is pulled back into it: a meter of 1.4 loads as 1.
        _progress01 = Scalar.Clamp01(World.Store.GetFloat(KeyProgress, 0f));
        TrackCompletedId = Math.Clamp(World.Store.GetInt(KeyCompletedId, 0), 0, UserConfig.HighestCount);
    }

    protected override void OnEnable()
    {
        _player.Finish += OnFinish;
        _levelController.Ready += OnReady;
    }

    protected override void OnDisable()
    {
        _player.Finish -= OnFinish;
        _levelController.Ready -= OnReady;
    }

    private static void ReportChange(float value) => SafeDebug.LogWarning($"[BonusTrackCounter] Значение изменено {value}");

    private void OnReady() => _progressAtTrackStart01 = _progress01;

    private void OnFinish(object? sender, FinishArgs e)
    {
        // Runs before the branches below, since a BonusTrackDecision sets IsBonusTrackEnabled,
        // which they test.
        RemoteConfig.GetDecision(AbTestId.BonusTrack)?.Execute();
        // A meter that was full before this finish counts as a bonus track done. From 0, five
        // finishes give 0.2, 0.4, 0.6, 0.8 and 1; the sixth counts the bonus track and leaves 0.1,
        // and the seventh makes that 0.2. The first two branches apply even while the feature is
        // off.
        if (_progress01 >= 1f)
        {
            CountBonusTrack();
        }
        else if (_progress01 == ProgressAfterBonus)
        {
            Save(ProgressIncreasePerLevelComplete);
        }
        else if (IsBonusTrackEnabled)
        {
            ReportChange(ProgressIncreasePerLevelComplete);
            Save(Scalar.Clamp01(_progress01 + ProgressIncreasePerLevelComplete));
        }
        else
        {
            Save(_progress01);
        }
    }

    private void CountBonusTrack()
    {
        TrackCompletedId++;
        // Comes after the count is raised, because Save writes the count together with the meter.
        Save(ProgressAfterBonus);
    }

    private void Save(float progress)
    {
        _progress01 = progress;
        World.Store.SetFloat(KeyProgress, progress);
        World.Store.SetInt(KeyCompletedId, TrackCompletedId);
    }
}
