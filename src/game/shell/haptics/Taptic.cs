/*
 * Listens to the player, the rivals, the pickups and the scene loader, and plays a haptic pulse
 * for the events that deserve one. StartPlaying opens the race and stamps its time; the unloading
 * of a track closes it again. Between the two, handlers work out whether a pulse is due and hand
 * the answer to PulseIf, which does the playing. Most race events need MayPulse, pickups need only
 * the player's setting, and the finish starts a routine of several taps.
 */
using Cranksprint.Gameplay.Race.Levels;
using Cranksprint.Gameplay.Race.Pickups;
using Cranksprint.Gameplay.Race.Rider;
using Cranksprint.Gameplay.Race.Rivals;
using Cranksprint.Gameplay.Shell.Loading;
using Cranksprint.Gameplay.Shell.Settings;
using Cranksprint.Platform.Services;

namespace Cranksprint.Gameplay.Shell.Haptics;

/// <summary>Turns what happens in a race into haptic pulses.</summary>
public sealed class Taptic : TracingComponent
{
    /// <summary>The first touch of the ground at the start is no landing.</summary>
    private const float QuietStartSeconds = 1f;
    private const int FinishTaps = 4;
    private const float FinishTapSeconds = 0.25f;

    private IPlayer _player = null!;
    private IUserConfig _userConfig = null!;
    private IWayPathLoaderMover _wayPathLoaderMover = null!;
    private IPlayController _playController = null!;
    private ICollectedItems _collectedItems = null!;
    private float _playStartTime;
    private bool _isPlayerStarted;

    public required AsyncScenesManager SceneManager { get; init; }

    /// <summary>A race is running, and its quiet start is over.</summary>
    public bool isReady => _isPlayerStarted && Time.Now - _playStartTime > QuietStartSeconds;

    /// <summary>
    /// Read afresh at each event, so a change of the player's setting counts from the next pulse
    /// on.
    /// </summary>
    private bool MayPulse => isReady && _userConfig.TapticIsActive;

    /// <summary>
    /// The start time can stay as it is: isReady looks at the flag first, and the next
    /// OnStartPlaying writes a new time.
    /// </summary>
    public void ResetStatement() => _isPlayerStarted = false;

    protected override void OnCreate()
    {
        _collectedItems = World.Require<ICollectedItems>();
        _userConfig = World.Require<IUserConfig>();
        _player = World.Require<IPlayer>();
        _wayPathLoaderMover = World.Require<IWayPathLoaderMover>();
        _playController = World.Require<IPlayController>();
    }

    /// <summary>
    /// The services fetched in OnCreate must be there by now. Each subscription needs its twin in
    /// OnDisable, or switching the component off and on would give two pulses for one event.
    /// </summary>
    protected override void OnEnable()
    {
        _player.Finish += OnFinish;
        _player.GroundStatusChange += OnGroundStatusChange;
        _player.RampEnter += OnRampEnter;
        _player.Shake += OnShake;
        _player.ContactWithFinishPlate += OnContactWithFinishPlate;
        _wayPathLoaderMover.EnemyDestroyed += OnEnemyDestroyed;
        _playController.StartPlaying += OnStartPlaying;
        SceneManager.SceneUnloadBegin += OnSceneUnloadBegin;
        _collectedItems.Collected += OnCollected;
    }

    protected override void OnDisable()
    {
        _player.Finish -= OnFinish;
        _player.GroundStatusChange -= OnGroundStatusChange;
        _player.RampEnter -= OnRampEnter;
        _player.Shake -= OnShake;
        _player.ContactWithFinishPlate -= OnContactWithFinishPlate;
        _wayPathLoaderMover.EnemyDestroyed -= OnEnemyDestroyed;
        _playController.StartPlaying -= OnStartPlaying;
        SceneManager.SceneUnloadBegin -= OnSceneUnloadBegin;
        _collectedItems.Collected -= OnCollected;
    }

    private void OnStartPlaying(object? sender, LevelArgs e)
    {
        _isPlayerStarted = true;
        // With a start at 10.0 seconds, isReady is still false at 11.0 and true just after,
        // because the comparison is strict.
        _playStartTime = Time.Now;
        Trace("Taptic isPlayerStarted = true");
    }

    private void OnSceneUnloadBegin(object? sender, SceneLoadArgs e) => ResetStatement();

    private void OnShake() => PulseIf(MayPulse, HapticKind.LightImpact, "TAPTIC Player_Shake");

    private void OnRampEnter() => PulseIf(MayPulse, HapticKind.Success, "TAPTIC Player_RampEnter");

    private void OnContactWithFinishPlate(object? sender, PlayerCollisionArgs e) =>
        PulseIf(MayPulse, HapticKind.HeavyImpact, "TAPTIC Player_ContactWithFinishPlate");

    /// <summary>
    /// The event also reports leaving the ground; only a touch-down pulses.
    /// </summary>
    private void OnGroundStatusChange(object? sender, PlayerGroundArgs e) =>
        PulseIf(MayPulse && e.IsGround, HapticKind.Success, "TAPTIC Player_GroundStatusChange");

    /// <summary>
    /// The "or" belongs to the pattern, so MayPulse governs both contact types. Rivals destroyed in
    /// other ways give no pulse.
    /// </summary>
    private void OnEnemyDestroyed(object? sender, EnemyContactArgs e) => PulseIf(
        MayPulse && e.ContactType is EnemyContactType.Player or EnemyContactType.Ability_Spike,
        HapticKind.HeavyImpact,
        "TAPTIC WayPathLoaderMover_PlayerDestroyEnemy");

    /// <summary>
    /// Does not ask isReady, so a pickup pulses even in the quiet start or with no race running.
    /// </summary>
    private void OnCollected() => PulseIf(_userConfig.TapticIsActive, HapticKind.LightImpact, "Collected Taptic");

    private void OnFinish(object? sender, FinishArgs e)
    {
        if (MayPulse)
        {
            StartRoutine(TapFinish());
        }
    }

    /// <summary>
    /// Gives four taps, at about 0, 0.25, 0.5 and 0.75 seconds. OnFinish checked MayPulse once
    /// before starting, and the taps pass true, so a track unload or a changed setting halfway
    /// through does not cut the series short.
    /// </summary>
    private IEnumerable<Wait> TapFinish()
    {
        for (var tap = 0; tap < FinishTaps; tap++)
        {
            PulseIf(true, HapticKind.LightImpact, "TAPTIC Player_Finish");
            yield return Wait.Seconds(FinishTapSeconds);
        }
    }

    private void PulseIf(bool isDue, HapticKind kind, string debugLine)
    {
        if (isDue)
        {
            Trace(debugLine);
            World.Services.Get<IHaptics>().Play(kind);
        }
    }
}
