using Cranksprint.Gameplay.Race;
using Cranksprint.Gameplay.Race.Finish;
using Cranksprint.Gameplay.Race.Props;
using Cranksprint.Resources.Effects;
using Cranksprint.Resources.Models.Kit;
using Cranksprint.Resources.Models.Scenery;
using Cranksprint.Resources.Tracks.Course;
using Cranksprint.Resources.Tracks.Layout;
using Cranksprint.Resources.Tracks.Recipes;

namespace Cranksprint.Resources.Tracks.Finish;

/// <summary>Builds a track's finish: the gate, a high and a low ramp side by side, and the field with the plates.</summary>
public static class FinishArea
{
    /// <summary>
    /// The boss eases off for the last 75 m to its goal, in which even a coasting rider would pass it. With the goal this far
    /// beyond the gate, only a rider who arrives at speed does.
    /// </summary>
    private const float BossGoalBeyondGate = 68f;

    /// <summary>Wider and taller than any rider can get, so that nobody reaches the field without passing it.</summary>
    private static readonly Vector3 GateTrigger = new(60f, 160f, 1f);

    private static readonly RampModel HighRamp = new(FinishPlan.HalfWidth, FinishPlan.RampLength, 2.15f);
    private static readonly RampModel LowRamp = HighRamp with { Height = 1.45f };
    private static readonly Mesh Gate = FinishModels.Gate();
    private static readonly Material Arrows = new() { IsLit = false, Blend = Blend.Alpha, Texture = FinishModels.Arrows() };

    public static void Add(TrackLayout layout)
    {
        var plan = layout.Finish;
        var finish = new SceneObject("Finish") { Layer = Layers.Ground };
        finish.Transform.LocalPose = layout.Ground.PoseAt(new Spot(plan.Gate, 0f));
        var goal = layout.Recipe.Kind == TrackKind.Boss ? finish.Child("Goal", Vector3.UnitZ * BossGoalBeyondGate) : finish;

        // At the far end of the field: the arrow stays up through the jump, and must not turn back to the gate.
        var arrowTarget = finish.Child("Arrow target", new Vector3(0f, 2f, plan.End - plan.Gate));
        finish.Add(new FinishGroup { FinishLineCenter = goal.Transform, DestinationArrowTarget = arrowTarget.Transform });
        AddGate(finish);
        AddRunUp(finish, plan.RampFoot - plan.Gate);
        finish.Add(new FinishRampSwapper { RampLeft = Ramp(HighRamp, Swatches.Red, -1), RampRight = Ramp(LowRamp, Swatches.Blue, 1) });

        var field = finish.Child("Field", new Vector3(0f, -FinishPlan.Drop, plan.Lip - plan.Gate));
        var zone = field.Child("Zone", new Vector3(0f, -1.75f, (plan.End - plan.Lip) / 2f));
        zone.Tag = Tags.FinishZone;
        zone.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(GateTrigger.X, 4f, plan.End - plan.Lip) });
        PlateLayouts.Add(field);

        Transform Ramp(RampModel model, Color trim, int side) =>
            TrackHazards.AddRamp(model, trim, layout.Ground.PoseAt(new Spot(plan.RampFoot, side * FinishPlan.HalfWidth / 2f))).Transform;
    }

    private static void AddGate(SceneObject finish)
    {
        var gate = finish.Child("Gate");
        gate.Tag = Tags.FinishGateTrigger;
        gate.Add(new BoxCollider { IsTrigger = true, Size = GateTrigger });
        gate.Add(new MeshRenderer { Mesh = Gate });
        var trophy = gate.Child("Trophy", FinishModels.Crest);
        trophy.Add(new SpriteRenderer { Sprite = "trophy", Size = new Vector2(3.4f) });
        trophy.Add<TitleRotator>();
        foreach (var side in new[] { -1f, 1f })
        {
            Flames.Add(gate, FinishModels.TowerTop with { X = side * FinishModels.TowerTop.X }, size: 1.8f);
        }
    }

    private static void AddRunUp(SceneObject finish, float length)
    {
        const float FromGate = 6f;
        var strip = finish.Child("Run-up", new Vector3(0f, 0.05f, FromGate));
        var lanes = FinishModels.RunUp(FinishPlan.HalfWidth, length - FromGate - 1f);
        var arrows = strip.Add(new MeshRenderer { Mesh = lanes, Material = Arrows });
        strip.Add(new MaterialOffsetMover { Target = arrows, Speed = 2f });
    }
}
