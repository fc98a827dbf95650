using Cranksprint.Gameplay.Shell.Loading;

namespace Cranksprint.Gameplay.Shell.Boot;

/// <summary>
/// Lies over the loading overlay until the first track begins to load. The overlay's first fade starts from nothing, and
/// with nothing behind it yet the screen would blink black.
/// </summary>
public sealed class BootCover : Component
{
    public required AsyncScenesManager SceneManager { get; init; }

    protected override void OnEnable() => SceneManager.SceneLoadBegin += OnSceneLoadBegin;

    protected override void OnDisable() => SceneManager.SceneLoadBegin -= OnSceneLoadBegin;

    private void OnSceneLoadBegin(object? sender, SceneLoadArgs e) => Owner.Destroy();
}
