namespace Cranksprint.Gameplay.RaceScreens.Common;

/// <summary>The space that all the screens share, and in which coins fly from one to another.</summary>
public static class WidgetSpace
{
    /// <summary>The sum of the local positions up to the root, so that a pop or a pulse on the way does not move it.</summary>
    public static Vector3 PositionInRoot(this Transform transform) =>
        transform.Parent is { } parent ? transform.LocalPosition + parent.PositionInRoot() : Vector3.Zero;
}
