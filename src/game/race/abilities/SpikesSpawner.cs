using Cranksprint.Gameplay.Race.Levels;
using Cranksprint.Gameplay.Race.Rider;

namespace Cranksprint.Gameplay.Race.Abilities;

/// <summary>Lays each wave of spikes row by row, every row from where the rider is and heads by then.</summary>
public sealed class SpikesSpawner : AbilitySpawner
{
    private SpikeAbilitySystem _system = null!;
    private Routine? _wave;

    public required IPlayer Player { get; init; }

    public override void Stop()
    {
        _wave?.Stop();
        base.Stop();
    }

    // Only the spikes ability runs this spawner.
    protected override void OnRun(AbstractAbilityController ability) => _system = (SpikeAbilitySystem)ability;

    protected override void Act()
    {
        _wave?.Stop();
        _wave = StartRoutine(Wave());
    }

    private IEnumerable<Wait> Wave()
    {
        for (var row = 0; row < _system.RowsEachTime; row++)
        {
            LayRow(row);
            yield return Wait.Seconds(_system.DelayBetweenRowSpawn);
        }
    }

    private void LayRow(int row)
    {
        // The ability is stopped only after the track has gone.
        if (SceneConfig.Instance.Terrain is not { } terrain)
        {
            return;
        }

        var forward = Player.Forward;
        var right = Turn.About(Vector3.UnitY, 90f).Apply(forward);
        for (var place = -row; place <= row; place++)
        {
            if (place != 0 && _system.Pool.TryGetSpike(out var spike))
            {
                var offset = _system.SpikeOffset(row, place, Player.Velocity.Length());
                var ground = terrain.GroundAt(Player.FrontWheelPosition + (right * offset.X) + (forward * offset.Y));
                spike.Transform.Position = ground - (Vector3.UnitY * spike.Height);
                spike.StartAnimation(_system.SpikeRaiseSpeed);
            }
        }
    }
}
