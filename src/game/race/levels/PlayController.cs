using Cranksprint.Framework;
using Cranksprint.Gameplay.Lobby.Bicycles;
using Cranksprint.Gameplay.Services.AudioAds;

namespace Cranksprint.Gameplay.Race.Levels;

public interface IPlayController
{
    /// <summary>The moment a ride begins: once at the start of a race, and once more at each revive.</summary>
    event EventHandler<LevelArgs>? StartPlaying;

    /// <summary>Starts the race if the selected bicycle may be ridden.</summary>
    bool TryPlay();

    bool CanPlay();

    /// <summary>Starts the race without a check or an audio ad, as a revive does.</summary>
    void Play();
}

/// <summary>The one switch that starts a ride on a loaded track.</summary>
public sealed class PlayController : Component, IPlayController
{
    private const int FirstLevelWithAudioAd = 2;

    private ILevelController _levelController = null!;
    private IBicyclesDictionary _bicyclesDictionary = null!;

    public event EventHandler<LevelArgs>? StartPlaying;

    public bool CanPlay() => _bicyclesDictionary.IsCurrentBicycleCanPlay;

    public bool TryPlay()
    {
        if (!CanPlay())
        {
            return false;
        }

        if (_levelController.CurrentLevelId >= FirstLevelWithAudioAd)
        {
            AudioAdWrapper.Instance?.RequestAndPlayAd();
        }

        Start();
        return true;
    }

    public void Play()
    {
        SafeDebug.Log("<color=green>PlayController -> Play</color>");
        Start();
    }

    protected override void OnCreate()
    {
        _levelController = World.Require<ILevelController>();
        _bicyclesDictionary = World.Require<IBicyclesDictionary>();
    }

    private void Start() => StartPlaying?.Invoke(
        this,
        new LevelArgs(_levelController.CurrentLevelId, _levelController.BonusTrackId, _levelController.IsBonusTrack));
}
