using Cranksprint.Gameplay.Race.Rivals;

namespace Cranksprint.Gameplay.Shell.Sound;

/// <summary>Thumps when the rider or the spikes knock a rival off.</summary>
public sealed class EnemiesAudioPlayer : AbstractAudioPlayer
{
    private const float LowestPitch = 0.75f;
    private const float HighestPitch = 1.3f;

    private int _clipIndex;
    private bool _isUseSource1 = true;

    public required IWayPathLoaderMover WayPathLoaderMover { get; init; }

    public required IReadOnlyList<AudioClip> Clips { get; init; }

    public override void Reset() => (_clipIndex, _isUseSource1) = (0, true);

    protected override void OnEnable() => WayPathLoaderMover.EnemyDestroyed += OnEnemyDestroyed;

    protected override void OnDisable() => WayPathLoaderMover.EnemyDestroyed -= OnEnemyDestroyed;

    private void OnEnemyDestroyed(object? sender, EnemyContactArgs e)
    {
        if (e.ContactType is not (EnemyContactType.Player or EnemyContactType.Ability_Spike))
        {
            return;
        }

        // Two sources take turns, so that a new pitch does not bend the thump before it.
        var pitch = World.Random.Range(LowestPitch, HighestPitch);
        if (TryGetAudioSourceByType(_isUseSource1 ? SoundKind.EnemyVariant1 : SoundKind.EnemyVariant2, out var source))
        {
            source.Pitch = pitch;
            source.PlayOneShot(Clips[_clipIndex]);
        }

        _isUseSource1 = !_isUseSource1;
        _clipIndex = (_clipIndex + 1) % Clips.Count;
    }
}
