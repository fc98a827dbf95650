using System.Collections.Concurrent;
using Cranksprint.Gameplay.Race.Rivals;
using Cranksprint.Resources.Models.Kit;
using Cranksprint.Resources.Models.Riders;

namespace Cranksprint.Resources.Models.Rivals;

/// <summary>A riding rival's body. Its legs pedal by leafing through still poses, which costs no joints and no extra objects.</summary>
internal sealed class RivalSkin(VehicleType vehicle, BodyType body, int livery) : Component
{
    private const float MetresPerTurn = 6f;

    private static readonly ConcurrentDictionary<(VehicleType Vehicle, BodyType Body), Stroke[]> Cycles = [];

    private Stroke[] _cycle = [];
    private MeshRenderer _legs = null!;
    private Vector3 _lastPosition;
    private float _turns;

    protected override void OnCreate()
    {
        _cycle = Cycles.GetOrAdd((vehicle, body), static key => [.. Enumerable.Range(0, RivalMeshes.Strokes).Select(stroke => new Stroke(
            RivalMeshes.Legs[(key.Vehicle, key.Body, stroke, Detail.Near)].Value,
            RivalModels.MergedLevels(RivalMeshes.Legs[(key.Vehicle, key.Body, stroke, Detail.Middle)].Value)))]);
        RivalModels.AddLevels(Owner, detail => RivalMeshes.Bodies[(vehicle, body, livery, detail)]);
        _legs = Owner.Add(new MeshRenderer { Mesh = _cycle[0].Near, Coarser = _cycle[0].Coarser, Material = Finishes.Matt });
    }

    protected override void OnFrame()
    {
        if (!_legs.IsVisible)
        {
            return;
        }

        // The first distance measured is from the world's origin, which sets the rivals out of step with each other.
        _turns = Scalar.Wrap(_turns + (Vector3.Distance(Transform.Position, _lastPosition) / MetresPerTurn), 1f);
        _lastPosition = Transform.Position;
        (_legs.Mesh, _legs.Coarser) = _cycle[(int)(_turns * _cycle.Length)];
    }

    private readonly record struct Stroke(Mesh Near, IReadOnlyList<DetailLevel> Coarser);
}
