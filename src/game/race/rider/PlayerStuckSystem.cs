/*
 * Watches the rider's speed between the start of play and a crash or finish, and raises Stuck or
 * Unstuck. A first slow frame opens a watch, later frames add up its time, and either event closes
 * it, so a rider who stays slow is reported again and again.
 */
using Cranksprint.Gameplay.Race.Levels;

namespace Cranksprint.Gameplay.Race.Rider;

/// <summary>Reports, every two seconds, a rider who has all but stopped in the middle of a race.</summary>
public sealed class PlayerStuckSystem : Component
{
    private const float StuckedSpeed = 1f;
    private const float StuckedNotifyTime = 2f;

    private IPlayer _player = null!;
    private IPlayController _playController = null!;
    private bool _isPlayStarted;
    private bool _isStucked;
    private float _stuckedTimer;

    public event Action? Stuck;

    public event Action? Unstuck;

    protected override void OnCreate()
    {
        _player = World.Require<IPlayer>();
        _playController = World.Require<IPlayController>();
    }

    protected override void OnEnable()
    {
        _playController.StartPlaying += OnStartPlaying;
        _player.Die += OnRaceOver;
        _player.Finish += OnRaceOver;
    }

    protected override void OnDisable()
    {
        _playController.StartPlaying -= OnStartPlaying;
        _player.Die -= OnRaceOver;
        _player.Finish -= OnRaceOver;
    }

    protected override void OnFrame()
    {
        if (!_isPlayStarted)
        {
            return;
        }

        var isSlow = _player.Velocity.Length() < StuckedSpeed;
        if (!_isStucked)
        {
            // Opens the watch without counting this frame. With frames of 0.5 seconds the timer
            // then reads 0.5, 1, 1.5, 2 and 2.5, and Stuck comes at 2.5, since 2 is not above the
            // limit.
            _isStucked = isSlow;
            return;
        }

        _stuckedTimer += Time.Delta;
        // Regaining speed ends the watch at once with Unstuck, even if Stuck was not raised before
        // it.
        if (!isSlow || _stuckedTimer > StuckedNotifyTime)
        {
            (_isStucked, _stuckedTimer) = (false, 0f);
            (isSlow ? Stuck : Unstuck)?.Invoke();
        }
    }

    private void OnStartPlaying(object? sender, LevelArgs e) => _isPlayStarted = true;

    /// <summary>
    /// The parameter is a plain object so that one handler fits both Die and Finish, whose argument
    /// types differ.
    /// </summary>
    private void OnRaceOver(object? sender, object e) => _isPlayStarted = false;
}
