/*
 * Describes the rivals as templates whose builders run when a rival is made: one for each vehicle
 * in each livery, and one for the boss. Both kinds go through Build, which takes the model as a
 * delegate and adds the layer, the collider, the sideways place and the hidden name tag. It ends
 * by linking all of these in a NewEnemy. PackObjects hands the templates to the spawner.
 */
using Cranksprint.Gameplay.Race;
using Cranksprint.Gameplay.Race.Rivals;
using Cranksprint.Resources.Models.Rivals;

namespace Cranksprint.Resources.Scenes;

/// <summary>Riding rivals: a model, something to hit, and a name tag.</summary>
internal static class RivalTemplates
{
    private const float TagLift = 0.25f;
    private const float LetterSize = 0.24f;

    /// <summary>Rivals keep to the left and right of their path in turn, so that two who start together ride side by side.</summary>
    private const float BesidePath = 0.36f;

    private static readonly Vector2 FlagSize = new(0.3f, 0.21f);

    /// <summary>One for each vehicle in each livery.</summary>
    public static IReadOnlyList<Template<NewEnemy>> Pack { get; } =
    [
        .. from type in Enum.GetValues<VehicleType>()
           from livery in Enumerable.Range(0, RivalLook.LiveryCount)
           select new Template<NewEnemy>(
               "Rival", root => Build(root, type, RivalModels.Height, () => RivalModels.Build(root, type, livery))),
    ];

    /// <summary>
    /// The height is scaled like the model, so that the name tag clears the bigger rider's head.
    /// </summary>
    public static Template<NewEnemy> Boss { get; } =
        new("Boss", root => Build(root, VehicleType.Krutoy, RivalModels.Height * RivalModels.BossScale, () => RivalModels.BuildBoss(root)));

    private static NewEnemy Build(SceneObject root, VehicleType type, float height, Func<RivalRig> buildModel)
    {
        root.Layer = Layers.Rival;
        var rig = buildModel();
        rig.Vehicle.Add(new Body { IsKinematic = true });
        // Reaches from 0.15 to 1.75 in height, 0.3 to either side and 0.85 to the front and back
        // of the vehicle.
        rig.Vehicle.Add(new BoxCollider { Center = new Vector3(0f, 0.95f, 0f), Size = new Vector3(0.6f, 1.6f, 1.7f) });

        // An even number of children under the parent puts the rival at +0.36, and an odd number
        // at -0.36. Without a parent the comparison with null is false, which also gives -0.36.
        var aside = Vector3.UnitX * (root.Transform.Parent?.Children.Count % 2 == 0 ? BesidePath : -BesidePath);
        // The vehicle and the body move aside together while the root stays on the path, so code
        // that moves the root need not know about the offset.
        rig.Vehicle.Transform.LocalPosition = rig.Body.LocalPosition = aside;

        var tag = root.Child("Name tag", aside + (Vector3.UnitY * (height + TagLift)));
        tag.Add<NameTag>();
        // The tag starts hidden, and NewEnemy gets its transform.
        tag.SetActive(false);
        var flagAnchor = tag.Child("Flag anchor");
        // The flag sits 0.18 to the left of the anchor and the name starts from 0.15 to the right
        // of the tag, both worked out from the flag's width.
        var flag = flagAnchor.Child("Flag", -Vector3.UnitX * FlagSize.X * 0.6f);
        return root.Add(new NewEnemy
        {
            VehicleType = type,
            Bicycle = rig.Vehicle.Add(new EnemyBicycle { EnemySystem = root, Wheels = rig.Wheels }),
            SkinSelector = rig.Skins,
            BodyTransform = rig.Body,
            BicycleCenter = rig.Center,
            NameTransform = tag.Transform,
            NameText = tag.Child("Name", Vector3.UnitX * FlagSize.X / 2f).Add(new TextMesh { Size = LetterSize }),
            FlagAnchor = flagAnchor.Transform,
            NameImage = flag.Add(new SpriteRenderer { Size = FlagSize }),
        });
    }
}
