namespace Cranksprint.Gameplay.Race.Props;

/// <summary>Turns a prop about its own up axis at each step, until it is stopped for good.</summary>
public abstract class SpinningProp : Component
{
    /// <summary>Degrees a second.</summary>
    public required float Speed { get; init; }

    /// <summary>The part that turns.</summary>
    public required Transform ATransform { get; init; }

    protected bool IsActive { get; set; } = true;

    protected override void OnStep()
    {
        if (IsActive)
        {
            ATransform.Rotate(Vector3.UnitY, Speed * Time.Step);
        }
    }
}
