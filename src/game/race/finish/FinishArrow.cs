/*
 * Turns an arrow each frame towards a target in the current track. Reset looks up the targets once
 * a track has loaded, OnFrame aims at them, and the start of play, the finish and a death switch
 * the renderer on or off. The targets belong to the track, so they are dropped when a scene begins
 * to unload, and the arrow then keeps its last rotation until the next Reset.
 */
using Cranksprint.Gameplay.Race.Levels;
using Cranksprint.Gameplay.Race.Revive;
using Cranksprint.Gameplay.Race.Rider;
using Cranksprint.Gameplay.Shell.Loading;

namespace Cranksprint.Gameplay.Race.Finish;

/// <summary>The arrow that points the rider to the finish, or along the checkpoints of a tunnel track.</summary>
public sealed class FinishArrow : Component
{
    private IPlayController _playController = null!;
    private IPlayer _player = null!;
    private Transform? _finishZone;
    private ITunnelPoints? _tunnelPoints;

    public required MeshRenderer ArrowModelRenderer { get; init; }

    public required AsyncScenesManager SceneManager { get; init; }

    /// <summary>Takes the targets of a newly loaded track.</summary>
    public void Reset()
    {
        _finishZone = World.Find<IFinishGroup>()?.DestinationArrowTarget;
        _tunnelPoints = World.Find<ITunnelPoints>();
        // Hidden until play starts, except when a resurrection is required, where it shows at
        // once.
        ArrowModelRenderer.Enabled = ResurectionSystem.IsResurrectionRequired;
    }

    protected override void OnCreate()
    {
        _playController = World.Require<IPlayController>();
        _player = World.Require<IPlayer>();
    }

    protected override void OnEnable()
    {
        _playController.StartPlaying += OnStartPlaying;
        _player.Finish += OnRaceOver;
        _player.Die += OnRaceOver;
        SceneManager.SceneUnloadBegin += OnSceneUnloadBegin;
    }

    protected override void OnDisable()
    {
        _playController.StartPlaying -= OnStartPlaying;
        _player.Finish -= OnRaceOver;
        _player.Die -= OnRaceOver;
        SceneManager.SceneUnloadBegin -= OnSceneUnloadBegin;
    }

    protected override void OnFrame()
    {
        // A tunnel's next point goes before the finish; without one the finish is the target, and
        // with neither the arrow is not turned.
        if ((_tunnelPoints?.NextPoint?.Transform ?? _finishZone) is { } target)
        {
            Transform.Rotation = Turn.Look(target.Position - Transform.Position);
        }
    }

    private void OnStartPlaying(object? sender, LevelArgs e) => ArrowModelRenderer.Enabled = true;

    /// <summary>
    /// The object parameter lets one handler fit both events, whatever class their arguments have.
    /// </summary>
    private void OnRaceOver(object? sender, object e) => ArrowModelRenderer.Enabled = false;

    private void OnSceneUnloadBegin(object? sender, SceneLoadArgs e) => (_finishZone, _tunnelPoints) = (null, null);
}
