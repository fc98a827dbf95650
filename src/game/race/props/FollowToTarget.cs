namespace Cranksprint.Gameplay.Race.Props;

/// <summary>Keeps the distance from the camera that it started with.</summary>
public sealed class FollowToTarget : Component
{
    private Transform _target = null!;
    private Vector3 _offset;

    protected override void OnFirstFrame()
    {
        _target = (Camera.Main ?? World.Require<Camera>()).Transform;
        _offset = _target.Position - Transform.Position;
    }

    protected override void OnFrame() => Transform.Position = _target.Position - _offset;
}
