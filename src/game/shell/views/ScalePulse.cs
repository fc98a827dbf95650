namespace Cranksprint.Gameplay.Shell.Views;

/// <summary>Makes its object breathe, to draw the eye. A press or a pop on the same object plays over it.</summary>
public sealed class ScalePulse : Component
{
    public float Growth { get; init; } = 0.05f;

    public float Period { get; init; } = 1.1f;

    protected override void OnFrame() =>
        Transform.LocalScale = new Vector3(1f + (Growth * (1f - MathF.Cos(MathF.Tau * Time.RealNow / Period)) / 2f));

    protected override void OnDisable() => Transform.LocalScale = Vector3.One;
}
