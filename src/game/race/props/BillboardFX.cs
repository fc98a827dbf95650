namespace Cranksprint.Gameplay.Race.Props;

/// <summary>Turns with the camera, keeping the rotation that it started with as its offset.</summary>
public sealed class BillboardFX : Component
{
    private Quaternion _rotationAtStart;

    protected override void OnFirstFrame() => _rotationAtStart = Transform.Rotation;

    protected override void OnFrame()
    {
        if (Camera.Main is { } camera)
        {
            Transform.Rotation = camera.Transform.Rotation * _rotationAtStart;
        }
    }
}
