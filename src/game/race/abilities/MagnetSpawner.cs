using Cranksprint.Gameplay.Race.Rivals;

namespace Cranksprint.Gameplay.Race.Abilities;

/// <summary>Takes a rival off its path and pulls it in under an aura.</summary>
public sealed class MagnetSpawner : AimedSpawner
{
    private const float PullsPerSecond = 3f;

    /// <summary>The aura goes out with this share of the way left, before it would fill the screen.</summary>
    private const float AuraEnd = 0.3f;

    public required MagnetAuraPool AuraPool { get; init; }

    public override void Stop()
    {
        StopAllRoutines();
        AuraPool.HideAll();
    }

    protected override void Attack(INewEnemy rival)
    {
        WayPathLoaderMover.GetEnemyControl(rival);
        StartRoutine(Pull(rival.Transform));
    }

    private IEnumerable<Wait> Pull(Transform rival)
    {
        if (!AuraPool.TryGetAura(out var aura))
        {
            yield break;
        }

        var offset = rival.Position - Player.Center;
        for (var left = 1f; left > 0f;)
        {
            rival.Position = Player.Center + (offset * left);
            aura.Transform.Place(rival.Position, rival.Rotation);
            left -= PullsPerSecond * Time.Delta;
            aura.SetActive(left >= AuraEnd);
            yield return Wait.NextFrame;
        }
    }
}
