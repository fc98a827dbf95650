namespace Cranksprint.Resources.Effects;

/// <summary>Shrinks its object as the camera comes near, where it would otherwise fill the screen.</summary>
internal sealed class NearShrink : Component
{
    private Vector3 _fullScale;

    /// <summary>The share of its size that the object keeps, by its distance in metres.</summary>
    public required Curve Share { get; init; }

    protected override void OnCreate() => _fullScale = Transform.LocalScale;

    protected override void OnLateFrame()
    {
        if (Camera.Main is { } camera
            && _fullScale * Share.Evaluate(Vector3.Distance(camera.Transform.Position, Transform.Position)) is var scale
            && scale != Transform.LocalScale)
        {
            Transform.LocalScale = scale;
        }
    }
}
