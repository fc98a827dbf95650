using Cranksprint.Gameplay.Race.Rider;

namespace Cranksprint.Gameplay.Race.Props;

/// <summary>Stays as far from the rider as it was placed from the start.</summary>
public sealed class OffsetMover : Component
{
    private Transform _target = null!;
    private Vector3 _offset;

    protected override void OnFirstFrame()
    {
        _target = World.Require<SphereController>().Transform;
        _offset = (World.FindByTag(Tags.PlayerStartPosition)?.Transform ?? _target).Position - Transform.Position;
    }

    protected override void OnFrame() => Transform.Position = _target.Position - _offset;
}
