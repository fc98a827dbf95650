namespace Cranksprint.Gameplay.Lobby.Showcase;

/// <summary>Holds the one model that a screen is showing.</summary>
public sealed class ModelStand : Component
{
    private SceneObject? _model;

    public SceneObject Show(Template model)
    {
        Clear();

        // However far the stand has turned, a new model starts out showing its front.
        return _model = model.Create(Transform, copy => copy.Transform.LocalRotation = Transform.LocalRotation.Inverse());
    }

    public void Clear()
    {
        _model?.Destroy();
        _model = null;
    }
}
