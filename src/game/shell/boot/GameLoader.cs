namespace Cranksprint.Gameplay.Shell.Boot;

/// <summary>Loads the game scene, but leaves the loading picture up for a least time.</summary>
public sealed class GameLoader : Component
{
    private const int GameSceneBuildIndex = 1;

    public float MinimumDelay { get; init; } = 2f;

    protected override void OnFirstFrame()
    {
        var sceneLoading = World.Scenes.Load(GameSceneBuildIndex);
        sceneLoading.IsHeld = true;
        StartRoutine(ReleaseLater(sceneLoading));
    }

    private IEnumerable<Wait> ReleaseLater(SceneOperation sceneLoading)
    {
        yield return Wait.Seconds(MinimumDelay);
        sceneLoading.IsHeld = false;
    }
}
