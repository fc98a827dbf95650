/*
 * Moves a widget on each step to the screen position of PosTarget and turns it toward
 * LookAtTarget; without PosTarget it stays as it is.
 */
namespace Cranksprint.Gameplay.Lobby.Podium;

/// <summary>Keeps a widget over an object of the scene, pointing toward a second one as seen from above.</summary>
public sealed class LookAt2D : Component
{
    private const float CatchUpPerStep = 0.5f;

    public SceneObject? LookAtTarget { get; set; }

    public SceneObject? PosTarget { get; set; }

    public void SetTarget(SceneObject target)
    {
        LookAtTarget = target;
        Show();
    }

    public void Show() => Owner.SetActive(true);

    public void Hide() => Owner.SetActive(false);

    protected override void OnStep()
    {
        if (PosTarget?.Transform.Position is not { } position)
        {
            return;
        }

        // Without a LookAtTarget the difference is null and the old rotation stays. Height is
        // ignored: a target along +X gives 0 degrees, one along +Z gives 90.
        if (LookAtTarget?.Transform.Position - position is { } toTarget)
        {
            Transform.Rotation = Turn.About(Vector3.UnitZ, MathF.Atan2(toTarget.Z, toTarget.X) * Scalar.ToDegrees);
        }

        if (Camera.Main is { } camera)
        {
            var onScreen = camera.WorldToScreen(position).AsVector2() - World.Screen.Center;
            // Covers half the remaining gap per step, so 100 units become 50, then 25; the
            // widget's own depth is kept.
            Transform.Position = Vector3.Lerp(Transform.Position, new Vector3(onScreen, Transform.Position.Z), CatchUpPerStep);
        }
    }
}
