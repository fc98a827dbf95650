using Cranksprint.Gameplay.Race.Rivals;
using Cranksprint.Gameplay.Race.Rivals.Falls;

namespace Cranksprint.Resources.Models.Rivals;

/// <summary>
/// Trips a thrown bicycle or figure into a somersault. A knock-off gives it only speed along the ground, with which it
/// would slide away upright. The faster it was thrown, the wilder the fall; what was not thrown just drops.
/// </summary>
internal sealed class Tumble : Component, IStandIn
{
    private const float FullTumbleSpeed = 20f;

    /// <summary>Radians a second by which each limb strays from the turning of the whole.</summary>
    private const float Flail = 9f;

    // The look of a fall must not shift the draws of the rules.
    private readonly Dice _dice = new(0);
    private Body[] _bodies = [];

    /// <summary>Metres a second, upwards.</summary>
    public required Interval Hop { get; init; }

    /// <summary>Metres a second to either side, which clears the rider's view of the road.</summary>
    public required Interval Swerve { get; init; }

    /// <summary>Radians a second, mostly head over heels.</summary>
    public required Interval Spin { get; init; }

    public void Resemble(INewEnemy rival)
    {
        _dice.Reseed(BitConverter.SingleToInt32Bits(rival.Transform.Position.X) + _bodies.Length);
        StartRoutine(Trip());
    }

    protected override void OnCreate() => _bodies = [.. Owner.AllBelow<Body>()];

    private IEnumerable<Wait> Trip()
    {
        // The knock comes at the end of one step, and its push acts in the next.
        yield return Wait.NextStep;
        yield return Wait.NextStep;

        var course = _bodies[0].Velocity.Flat();
        var vigour = Scalar.Clamp01(course.Length() / FullTumbleSpeed);
        var right = Vector3.Cross(Vector3.UnitY, course).Unit();
        var swerve = Swerve.Draw(_dice) * (_dice.Chance(0.5f) ? 1f : -1f);
        var kick = ((Vector3.UnitY * Hop.Draw(_dice)) + (right * swerve)) * vigour;
        var spin = (right + (_dice.Direction() * 0.9f)).Unit() * Spin.Draw(_dice) * vigour;
        foreach (var body in _bodies)
        {
            body.Velocity += kick + Vector3.Cross(spin, body.Transform.Position - _bodies[0].Transform.Position);
            body.AngularVelocity = spin + (body == _bodies[0] ? Vector3.Zero : _dice.Direction() * Flail * vigour);
        }
    }
}
