using Cranksprint.Gameplay.Race;
using Cranksprint.Gameplay.Race.Rivals;
using Cranksprint.Resources.Models.Rivals;

namespace Cranksprint.Resources.Scenes;

/// <summary>Riding rivals: a model, something to hit, and a name tag.</summary>
internal static class RivalTemplates
{
    private const float TagLift = 0.25f;
    private const float LetterSize = 0.24f;

    /// <summary>Farther off a name is too small to read, and the names of a whole pack would hide the road.</summary>
    private const float TagReach = 30f;

    private static readonly Vector2 FlagSize = new(0.3f, 0.21f);

    /// <summary>One for each vehicle in each livery.</summary>
    public static IReadOnlyList<Template<NewEnemy>> Pack { get; } =
    [
        .. from type in Enum.GetValues<VehicleType>()
           from livery in Enumerable.Range(0, RivalLook.LiveryCount)
           select new Template<NewEnemy>(
               "Rival", root => Build(root, type, RivalModels.Height, () => RivalModels.Build(root, type, livery))),
    ];

    public static Template<NewEnemy> Boss { get; } =
        new("Boss", root => Build(root, VehicleType.Krutoy, RivalModels.Height * RivalModels.BossScale, () => RivalModels.BuildBoss(root)));

    private static NewEnemy Build(SceneObject root, VehicleType type, float height, Func<RivalRig> buildModel)
    {
        root.Layer = Layers.Rival;
        var rig = buildModel();
        rig.Vehicle.Add(new Body { IsKinematic = true });
        rig.Vehicle.Add(new BoxCollider { Center = new Vector3(0f, 0.95f, 0f), Size = new Vector3(0.6f, 1.6f, 1.7f) });

        var tag = root.Child("Name tag", Vector3.UnitY * (height + TagLift));
        tag.Add<TagSizer>();
        tag.SetActive(false);
        var flagAnchor = tag.Child("Flag anchor");
        var flag = flagAnchor.Child("Flag", -Vector3.UnitX * FlagSize.X * 0.6f);
        return root.Add(new NewEnemy
        {
            VehicleType = type,
            Bicycle = rig.Vehicle.Add(new EnemyBicycle { EnemySystem = root, Wheels = rig.Wheels }),
            SkinSelector = rig.Skins,
            BodyTransform = rig.Body,
            BicycleCenter = rig.Center,
            NameTransform = tag.Transform,
            NameText = tag.Child("Name", Vector3.UnitX * FlagSize.X / 2f).Add(new TextMesh { Size = LetterSize, Reach = TagReach }),
            FlagAnchor = flagAnchor.Transform,
            NameImage = flag.Add(new SpriteRenderer { Size = FlagSize, Reach = TagReach }),
        });
    }

    /// <summary>Shrinks a name tag as it comes near, where it would otherwise fill the screen.</summary>
    private sealed class TagSizer : Component
    {
        private const float FullScale = 1.6f;
        private const float FullScaleFrom = 14f;

        protected override void OnLateFrame()
        {
            var distance = Vector3.Distance(Camera.Main?.Transform.Position ?? default, Transform.Position);
            Transform.LocalScale = new Vector3(FullScale * Math.Min(distance / FullScaleFrom, 1f));
        }
    }
}
