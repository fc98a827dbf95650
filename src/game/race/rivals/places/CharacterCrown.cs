namespace Cranksprint.Gameplay.Race.Rivals.Places;

/// <summary>Keeps a figure's own crown hidden: the leader's crown is the one on the bicycle, which the rider shows.</summary>
public sealed class CharacterCrown : Component
{
    public required SceneObject LeaderCrown { get; init; }

    protected override void OnEnable() => LeaderCrown.SetActive(false);
}
