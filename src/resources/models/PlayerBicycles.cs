/*
 * Builds one complete model per CycleId: the ridden bicycle, its triggers, the rider, the crown,
 * and the wreck that replaces it in a crash. The public Build walks the enum and fetches each
 * design from BicycleTable; the private one assembles the model around a BicycleRig, whose moving
 * parts are handed to the Bicycle component. The rider, the mounts and the crown are then attached
 * to that rig, so it has to exist first. The loose bicycle is a separate child, kept inactive,
 * whose Topple gives it a kick as it is enabled.
 */
using Cranksprint.Gameplay.Lobby.Bicycles;
using Cranksprint.Gameplay.Lobby.Cosmetics;
using Cranksprint.Gameplay.Race;
using Cranksprint.Gameplay.Race.Bicycles;
using Cranksprint.Gameplay.Race.Rivals.Places;
using Cranksprint.Resources.Models.Bicycles;
using Cranksprint.Resources.Models.Bicycles.Parts;
using Cranksprint.Resources.Models.Kit;
using Cranksprint.Resources.Models.Player;

namespace Cranksprint.Resources.Models;

/// <summary>Builds the player's model for every bicycle, with all that the race asks of it.</summary>
public static class PlayerBicycles
{
    /// <summary>The same on every bicycle, so that none is harder to get past a tree than another.</summary>
    private const float DangerRadius = 0.25f;

    /// <summary>
    /// The sphere's front lies at z 0.6 + 0.25 = 0.85, level with the front of the hull, which is
    /// 1.7 long about the middle. Change one and the other should be checked.
    /// </summary>
    private static readonly Vector3 DangerCenter = new(0f, 0.5f, 0.6f);
    private static readonly Vector3 Center = new(0f, 0.6f, 0f);
    private static readonly Vector3 HullSize = new(0.3f, 0.9f, 1.7f);
    /// <summary>
    /// One box serves every bicycle, raised by half its height so that it stands on the ground. It
    /// is drawn as the class is initialised, and static fields are set in the order written, so
    /// HullSize must stay above it.
    /// </summary>
    private static readonly Mesh Hull = Shapes.Drawn(mesh => mesh.Box(Vector3.UnitY * (HullSize.Y / 2f), HullSize, Color.White));

    /// <summary>Only the first, the default bicycle, is active.</summary>
    public static Bicycle[] Build(Transform parent) => [.. Enum.GetValues<CycleId>().Select(id => Build(parent, BicycleTable.Of(id)))];

    private static Bicycle Build(Transform parent, BicycleDesign bike)
    {
        var model = new SceneObject($"Bicycle {bike.Id}", parent) { Layer = Layers.RiderModel };
        model.SetActive(bike.Id == CycleId.Default);
        model.Add(new Body { IsKinematic = true });
        model.Child("Center", Center).Add<PlayerBicyleCenter>();

        var whole = model.Child("Whole bicycle");
        whole.Add<PlayerBicycleAliveComponents>();
        whole.Add(new MeshCollider { Mesh = Hull, IsConvex = true, IsTrigger = true, Enabled = false });
        var rig = new BicycleRig(whole, bike);

        // Declared before the rider and the crown, which follow the bar in the same late pass that turns it.
        var bicycle = model.Add(new Bicycle
        {
            BicycleType = bike.Id,
            SteeringWheel = rig.Handlebar,
            WheelFront = rig.FrontWheel,
            WheelFrontLeft = rig.FrontLeft,
            WheelFrontRight = rig.FrontRight,
            WheelRear = rig.RearWheel,
            WheelFrontR = bike.FrontRadius,
            WheelRearR = bike.RearRadius,
            SteeringRotationLimit = SaddleView.SlideLimit(bike),
            CameraRelativePosition = SaddleView.Position(bike),
            CameraRelativeRotation = SaddleView.Rotation,
            CameraFOV = SaddleView.FieldOfView,
            IsHideFasteners = bike.Bar == BarStyle.Wing,
        });
        // The mounts hang from the steered part of the rig, so bells and speedometers turn with
        // the bar.
        AddMounts(bicycle, rig, bike);

        var danger = model.Child("Front wheel trigger", DangerCenter);
        danger.Add(new SphereCollider { Radius = DangerRadius, IsTrigger = true });
        danger.Add<FrontWheel>();

        // The order from here follows the data: AddLiving returns the head, the perch needs the
        // head to place the crown, and CharacterCrown needs the finished crown.
        PlayerBodies.AddHands(rig, bike);
        var head = PlayerBodies.AddLiving(bicycle, rig, bike);
        var crown = CrownPerch.Add(whole, head, rig, bike);
        crown.Add<PlayerBicycleLeaderCrown>();
        model.Add(new CharacterCrown { LeaderCrown = crown });
        PlayerBodies.AddThrown(model, bike);
        AddLooseBicycle(model, bike);
        return bicycle;
    }

    private static void AddMounts(Bicycle bicycle, BicycleRig rig, BicycleDesign bike)
    {
        var (bar, right) = (rig.Steered.Transform, Handlebars.Mount(bike));
        foreach (var type in (ReadOnlySpan<KlaxonType>)[KlaxonType.Bell, KlaxonType.Horn])
        {
            bicycle.KlaxonPositions.Add(new KlaxonPosition(bar, type, right, Quaternion.Identity, Vector3.One));
        }

        // Handlebars.Mount gives the right-hand spot, and flipping X mirrors it for the
        // speedometer: 0.1 becomes -0.1. Both types of a kind share one spot.
        var left = right with { X = -right.X };
        foreach (var type in (ReadOnlySpan<SpeedometerType>)[SpeedometerType.Big, SpeedometerType.Small])
        {
            bicycle.SpeedometerPositions.Add(new SpeedometerPosition(bar, type, left, Quaternion.Identity, Vector3.One));
        }
    }

    private static void AddLooseBicycle(SceneObject model, BicycleDesign bike)
    {
        var loose = model.Child("Loose bicycle");
        // Switched off before the parts go on, so that Topple does not fire while the model is
        // being built.
        loose.SetActive(false);
        loose.Show(BicycleMeshes.Of(bike.Id).Whole, Finishes.Gloss);
        // Topple requires this Body, so the two belong on the same object.
        LooseBicycle.AddBody(loose, bike);
        loose.Add<PlayerBicyleVehicleDie>();
        loose.Add<Topple>();
    }

    /// <summary>Kicks the back of a crashed bicycle up and round; left alone it would stand on its tyres.</summary>
    private sealed class Topple : Component
    {
        protected override void OnEnable()
        {
            var body = Owner.Require<Body>();
            // Both vectors are in the bicycle's own axes and are turned into the world's, so the
            // wreck flies the same way relative to its heading: 4 up, 1 ahead and 1.2 to the left.
            // They replace whatever speed the body had, and do so again each time the object is
            // enabled.
            body.Velocity = Transform.Rotation.Apply(new Vector3(-1.2f, 4f, 1f));
            body.AngularVelocity = Transform.Rotation.Apply(new Vector3(3.5f, 2f, 3f));
        }
    }
}
