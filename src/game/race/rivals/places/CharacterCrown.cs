namespace Cranksprint.Gameplay.Race.Rivals.Places;

/// <summary>Makes a model appear without its crown. Only the rider puts it on, while leading.</summary>
public sealed class CharacterCrown : Component
{
    public required SceneObject LeaderCrown { get; init; }

    protected override void OnEnable() => LeaderCrown.SetActive(false);
}
