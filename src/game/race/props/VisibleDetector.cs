namespace Cranksprint.Gameplay.Race.Props;

/// <summary>Tells whether its object's mesh was in the camera's view in the last frame.</summary>
public sealed class VisibleDetector : Component
{
    public bool IsVisible => Owner.Get<MeshRenderer>() is { IsRunning: true, IsVisible: true };
}
