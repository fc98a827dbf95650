namespace Cranksprint.Gameplay.Lobby.Showcase;

/// <summary>Spins parts of a showcase model, such as its wheels.</summary>
public sealed class LocalAxisRotator : Component
{
    public enum LocalAxisKind
    {
        X = 0,
        Y = 1,
        Z = 2,
    }

    public required IReadOnlyList<TransformAxis> RotatableTransformsWithAxis { get; init; }

    protected override void OnFrame()
    {
        for (var i = 0; i < RotatableTransformsWithAxis.Count; i++)
        {
            var (part, kind, speed) = RotatableTransformsWithAxis[i];
            var axis = kind switch
            {
                LocalAxisKind.X => Vector3.UnitX,
                LocalAxisKind.Y => Vector3.UnitY,
                _ => Vector3.UnitZ,
            };
            part.Rotate(axis, speed * Time.Delta);
        }
    }

    /// <summary>A part, and how many degrees a second it turns about which of its axes.</summary>
    public readonly record struct TransformAxis(Transform Transform, LocalAxisKind Axis, float RotationSpeed);
}
