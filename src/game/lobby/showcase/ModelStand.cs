namespace Cranksprint.Gameplay.Lobby.Showcase;

/// <summary>Holds the one model that a screen is showing.</summary>
public sealed class ModelStand : Component
{
    private SceneObject? _model;

    public SceneObject Show(Template model)
    {
        Clear();
        return _model = model.Create(Transform);
    }

    public void Clear()
    {
        _model?.Destroy();
        _model = null;
    }
}
