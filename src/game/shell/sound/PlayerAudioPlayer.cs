/*
 * Turns events of the rider, the sphere and the race into sounds. Ground contact swaps the ground
 * loop and the bicycle loop, and velocity sets the volume of both. Three flags gate this: _canPlay
 * opens at the start of play and closes at the finish, _isPlayerDied closes everything until
 * Reset, and _wasOnGround tells a landing from continued contact. Reset prepares the flags for the
 * next race.
 */
using Cranksprint.Framework;
using Cranksprint.Gameplay.Race.Levels;
using Cranksprint.Gameplay.Race.Rider;

namespace Cranksprint.Gameplay.Shell.Sound;

/// <summary>The rider's own sounds: tyres on the ground, the freewheel in the air, landings and the crash.</summary>
public sealed class PlayerAudioPlayer : WinScreenAudioPlayer
{
    /// <summary>The speed at which the loops reach their full volume.</summary>
    private const float MaxPlayerVelocity = 40f;

    private float _maxVolumeGround = 1f;
    private float _maxVolumeBicycle = 1f;
    private bool _wasOnGround = true;
    private bool _canPlay;
    private bool _isPlayerDied;

    public required IPlayer Player { get; init; }

    public required ITrackSphere SphereController { get; init; }

    public required IPlayController PlayController { get; init; }

    public override void Reset()
    {
        (_maxVolumeGround, _maxVolumeBicycle) = (1f, 1f);
        (_wasOnGround, _canPlay, _isPlayerDied) = (true, false, false);

        // A race left through the pause panel would otherwise roll on, audibly, in the next lobby.
        Stop(SoundKind.Player_Ground);
        Stop(SoundKind.Player_Bicycle);
    }

    protected override void OnFirstFrame()
    {
        // The volume found on each source becomes the ceiling that FollowSpeed scales; if there is
        // no source, the present ceiling stays.
        _maxVolumeGround = TryGetAudioSourceByType(SoundKind.Player_Ground, out var ground) ? ground.Volume : _maxVolumeGround;
        _maxVolumeBicycle = TryGetAudioSourceByType(SoundKind.Player_Bicycle, out var air) ? air.Volume : _maxVolumeBicycle;
    }

    protected override void OnEnable()
    {
        // The base call subscribes to the win screens; without it OnWinScreenOpened would not run.
        base.OnEnable();
        PlayController.StartPlaying += OnStartPlaying;
        SphereController.ChangeVelocity += OnChangeVelocity;
        SphereController.GroundStatusChange += OnGroundStatusChange;
        Player.Die += OnPlayerDie;
        Player.Finish += OnFinish;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        PlayController.StartPlaying -= OnStartPlaying;
        SphereController.ChangeVelocity -= OnChangeVelocity;
        SphereController.GroundStatusChange -= OnGroundStatusChange;
        Player.Die -= OnPlayerDie;
        Player.Finish -= OnFinish;
    }

    protected override void OnWinScreenOpened() => StopAllSounds();

    private void OnFinish(object? sender, FinishArgs e)
    {
        // Parking the sphere ends and renews its touch of the ground, which would sound like one more jump.
        _canPlay = false;
        StopAllSounds();
    }

    private void OnStartPlaying(object? sender, LevelArgs e) => _canPlay = true;

    private void OnChangeVelocity(object? sender, VelocityChangeArgs e)
    {
        if (!_isPlayerDied)
        {
            FollowSpeed(e.Velocity);
        }
    }

    private void OnGroundStatusChange(object? sender, PlayerGroundArgs e)
    {
        // Contacts before the start, after the finish or after a death are dropped whole, so they
        // do not change _wasOnGround either.
        if (!_canPlay || _isPlayerDied)
        {
            return;
        }

        if (e.IsGround)
        {
            // The bicycle loop is stopped only when the call for the ground loop returns true.
            if (TryPlayIfNotPlaying(SoundKind.Player_Ground))
            {
                Stop(SoundKind.Player_Bicycle);
            }

            // A landing needs the last handled contact to have been in the air. The flag starts as
            // true, so a first contact with the ground makes no landing sound.
            if (!_wasOnGround)
            {
                TryPlayIfNotPlaying(SoundKind.Player_Landing);
            }
        }
        else if (Stop(SoundKind.Player_Ground))
        {
            TryPlayIfNotPlaying(SoundKind.Player_Bicycle);
        }

        // Stored last, because the landing check above needs the previous status.
        _wasOnGround = e.IsGround;
    }

    private void OnPlayerDie(object? sender, PlayerDieArgs e)
    {
        SafeDebug.Log("PlayerAudioController -> OnPlayerDie");
        TryPlayIfNotPlaying(SoundKind.Player_Fall);
        // The fall sound has just been requested, so it is left out here; stopping every link
        // would cut it off.
        foreach (var link in Links.Where(link => link.SoundKind != SoundKind.Player_Fall))
        {
            link.AudioSource.Stop();
        }

        _isPlayerDied = true;
    }

    private void FollowSpeed(float velocity)
    {
        // The volume grows linearly with speed: a velocity of 20 with a ceiling of 0.8 gives 20 /
        // 40 * 0.8 = 0.4.
        SetVolume(SoundKind.Player_Ground, velocity / MaxPlayerVelocity * _maxVolumeGround);
        SetVolume(SoundKind.Player_Bicycle, velocity / MaxPlayerVelocity * _maxVolumeBicycle);
    }

    private void SetVolume(SoundKind kind, float volume)
    {
        if (TryGetAudioSourceByType(kind, out var source))
        {
            source.Volume = volume;
        }
    }
}
