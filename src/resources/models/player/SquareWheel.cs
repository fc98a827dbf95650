using Cranksprint.Gameplay.Race.Rider;

namespace Cranksprint.Resources.Models.Player;

/// <summary>Drops a square wheel onto its nearest flat side as the bicycle stops, or it would stand with a corner in the ground.</summary>
internal sealed class SquareWheel : Component
{
    private const float SettlingSpeed = 1.5f;
    private const float DegreesPerSecond = 360f;

    private IPlayer Player => field ??= World.Require<IPlayer>();

    protected override void OnFrame()
    {
        if (Player.Velocity.Length() < SettlingSpeed)
        {
            var angle = Vectors.SignedAngle(Vector3.UnitY, Transform.LocalRotation.Apply(Vector3.UnitY), Vector3.UnitX);
            var flat = 90f * MathF.Round(angle / 90f);
            Transform.LocalRotation = Turn.About(Vector3.UnitX, Scalar.MoveTowards(angle, flat, DegreesPerSecond * Time.Delta));
        }
    }
}
