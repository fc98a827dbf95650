using Cranksprint.Gameplay.Race;
using Cranksprint.Gameplay.Race.Revive;
using Cranksprint.Resources.Effects;
using Cranksprint.Resources.Models.Kit;
using Cranksprint.Resources.Models.Scenery;
using Cranksprint.Resources.Tracks.Landscapes;
using Cranksprint.Resources.Tracks.Layout;
using Cranksprint.Resources.Tracks.Recipes;

namespace Cranksprint.Resources.Tracks.Course;

/// <summary>Builds what a rider runs into on the trail: obstacles, jumps and loose stones.</summary>
public static class TrackHazards
{
    private const float TreeHeight = 8f;
    private const float DangerHeight = 2.6f;
    private const float CoarseFrom = 70f;
    private const float ReviveClearing = 3f;
    /// <summary>High enough that the pack, name tags and all, stays below it from two seconds away.</summary>
    private const float WarningHeight = 7f;
    private const float WarningSize = 5f;
    private const float WarningReach = 100f;

    /// <summary>It grows with the distance, so that it reads alike at any speed two seconds out; close by it gives way to the road.</summary>
    private static readonly Curve WarningShare = new((4f, 0f), (14f, 0.3f), (40f, 1f), (65f, 1.25f), (85f, 1.25f), (WarningReach, 0f));

    public static void Add(TrackLayout layout, Landscape landscape)
    {
        var (obstacles, dice) = (new SceneObject("Obstacles") { Layer = Layers.Obstacle }, layout.DiceFor("obstacles"));
        foreach (var obstacle in layout.Obstacles)
        {
            var body = obstacles.Child(obstacle.IsTree ? "Tree" : "Danger");
            body.Tag = obstacle.IsTree ? Tags.Tree : Tags.Danger;
            body.Transform.LocalPose = layout.Ground.PoseAt(obstacle.Spot);
            body.Transform.Rotate(Vector3.UnitY, dice.Range(-25f, 25f));
            var height = obstacle.IsTree ? TreeHeight : DangerHeight;
            var middle = Vector3.UnitY * ((height / 2f) - obstacle.Radius);
            body.Add(new CapsuleCollider { Radius = obstacle.Radius, Height = height, Center = middle });
            Show(body, dice.Pick(obstacle.IsTree ? landscape.TrailTrees : landscape.Dangers));
            if (!obstacle.IsTree)
            {
                AddWarning(body);
            }

            body.SetActive(!IsAtRevivePoint(body.Transform.Position));
        }

        var jump = new RampModel(Jump.Width, Jump.Length, Jump.Height);
        foreach (var foot in layout.Jumps.Select(each => each.Foot))
        {
            AddRamp(jump, Swatches.Red, layout.Ground.RestingAt(foot));
        }

        foreach (var patch in layout.Line.With(Feature.Rubble).SelectMany(RubblePatch.In))
        {
            var middle = (patch.From + patch.To) / 2f;
            var rubble = new SceneObject("Rubble") { Tag = Tags.RockShake };
            rubble.Transform.LocalPose = layout.Ground.RestingAt(new Spot(middle, 0f));
            var size = new Vector3(2f * layout.Line.At(middle).HalfWidth, 1.2f, patch.To - patch.From);
            rubble.Add(new BoxCollider { IsTrigger = true, Size = size });
        }
    }

    public static SceneObject AddRamp(RampModel model, Color trim, Pose foot)
    {
        var ramp = new SceneObject("Ramp") { Tag = Tags.Ramp, Layer = Layers.Ground, Transform = { LocalPose = foot } };
        ramp.Add(new MeshCollider { Mesh = model.Hull(), IsConvex = true, Friction = 0f });
        ramp.Add(new MeshRenderer { Mesh = model.Paint(trim) });
        return ramp;
    }

    /// <summary>A revive starts right against what was hit, which would be all that the rider saw.</summary>
    private static bool IsAtRevivePoint(Vector3 place) =>
        ResurectionSystem.IsResurrectionRequired && (place - ResurectionSystem.PlayerPosition).Flat().Length() < ReviveClearing;

    /// <summary>A danger is lower than a rival, and the pack would hide it until too late.</summary>
    private static void AddWarning(SceneObject danger)
    {
        var sign = danger.Child("Warning", Vector3.UnitY * WarningHeight);
        sign.Add(new SpriteRenderer { Sprite = "warning", Size = new Vector2(WarningSize), Reach = WarningReach });
        sign.Add(new NearShrink { Share = WarningShare });
    }

    private static void Show(SceneObject body, Prop prop)
    {
        body.Add(new MeshRenderer { Mesh = prop.Near, Coarser = [new DetailLevel(CoarseFrom, prop.At(Detail.Middle))] });
        if (prop.Glow is { } glow)
        {
            body.Add(new MeshRenderer { Mesh = glow, Material = Material.Unlit });
        }

        if (prop.Fire is { } fire)
        {
            Flames.Add(body, fire, size: 2f * Obstacle.DangerRadius);
        }
    }
}
