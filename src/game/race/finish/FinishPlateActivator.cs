namespace Cranksprint.Gameplay.Race.Finish;

/// <summary>Leaves one of the six plate layouts on, by the level's number. A track is built with all six active.</summary>
public sealed class FinishPlateActivator : Component
{
    private IFinishCoinsSystem _finishCoinsSystem = null!;

    public required SceneObject VerticalRoulette { get; init; }

    public required SceneObject VerticalLineBonus { get; init; }

    public required SceneObject HorizontalLineBonus { get; init; }

    public required SceneObject VerticalQuadBones { get; init; }

    public required SceneObject HorizontalQuadBonus { get; init; }

    public required SceneObject HorizontalRoulette { get; init; }

    /// <summary>Shows the layout of <see cref="LevelConstant"/> on every level.</summary>
    public bool UseLevelConstant { get; init; }

    public int LevelConstant { get; init; } = 1;

    protected override void OnCreate() => _finishCoinsSystem = World.Require<IFinishCoinsSystem>();

    protected override void OnEnable() => _finishCoinsSystem.Ready += OnReady;

    protected override void OnDisable() => _finishCoinsSystem.Ready -= OnReady;

    private void OnReady(object? sender, FinishCoinsSystemReadyArgs e)
    {
        SceneObject[] layouts =
            [VerticalRoulette, VerticalLineBonus, HorizontalLineBonus, VerticalQuadBones, HorizontalQuadBonus, HorizontalRoulette];
        var chosen = (UseLevelConstant ? LevelConstant : e.LevelId) % layouts.Length;
        for (var order = 0; order < layouts.Length; order++)
        {
            layouts[order].SetActive(order == chosen);
        }
    }
}
