using Cranksprint.Gameplay.Race.Rider;
using Cranksprint.Gameplay.Race.Rivals;
using Cranksprint.Gameplay.Race.Rivals.Falls;

namespace Cranksprint.Resources.Models.Rivals;

/// <summary>
/// Stops a thrown bicycle or figure where it lies once the rider is well past it. It would slide on for seconds, unseen,
/// and in the thick of the pack such falls are most of the physics' work.
/// </summary>
internal sealed class LeftBehind : Component, IStandIn
{
    private const float OutOfSightMetres = 12f;

    private Body[] _bodies = [];

    public void Resemble(INewEnemy rival)
    {
        StopAllRoutines();
        StartRoutine(StopWhenPassed(World.Require<IPlayer>()));
    }

    protected override void OnCreate() => _bodies = [.. Owner.AllBelow<Body>()];

    private IEnumerable<Wait> StopWhenPassed(IPlayer rider)
    {
        do
        {
            yield return Wait.NextStep;
        }
        while (Vector3.Dot(rider.FrontWheelPosition - _bodies[0].Transform.Position, rider.Forward.Flat()) < OutOfSightMetres);

        foreach (var body in _bodies)
        {
            body.IsKinematic = true;
        }
    }
}
