/*
 * Builds the player's bodies on a bicycle and hands their renderers to the components that run
 * them. AddHands and AddThrown leave their bodies inactive, while AddLiving leaves its rider
 * active and returns the head. Meshes come from caches keyed by what changes their shape, so that
 * bodies share them. Each body has bare hands and gloves as separate children, and a null skin in
 * a mesh key asks for the gloved version.
 */
using Cranksprint.Gameplay.Race.Bicycles;
using Cranksprint.Resources.Models.Bicycles;
using Cranksprint.Resources.Models.Kit;
using Cranksprint.Resources.Models.Riders;

namespace Cranksprint.Resources.Models.Player;

/// <summary>
/// The player's three bodies on one bicycle: the hands seen from the saddle, the whole rider, and the one a crash throws.
/// </summary>
internal static class PlayerBodies
{
    /// <summary>
    /// Ragdoll gives each limb 1.6 and the head 2.4, so the torso weighs two and a half limbs. A
    /// higher value lets the whole body keep more of a push on the torso.
    /// </summary>
    private const float CrashTorsoMass = 4f;

    /// <summary>
    /// The bone alone is the key because outfit and detail are fixed here. The living and the
    /// thrown rider both wear these meshes.
    /// </summary>
    private static readonly MeshCache<Bone> Bones = new((mesh, bone) => BodyParts.Draw(mesh, bone, Outfit.Player, Detail.Hero));
    private static readonly MeshCache<(BicycleDesign Bike, Color? Skin)> CloseHands = new((mesh, key) =>
        mesh.DrawOnGrips(key.Bike, () => Hands.Gripping(mesh, key.Skin)));

    private static readonly MeshCache<(BicycleDesign Bike, Color? Skin)> Fists = new((mesh, key) =>
        mesh.DrawOnGrips(key.Bike, () => Hands.Fist(mesh, key.Skin)));

    private static readonly MeshCache<BicycleDesign> CloseArms = new((mesh, bike) => mesh.DrawOnGrips(bike, () => DrawCloseArm(mesh)));
    /// <summary>
    /// The whole rider in the riding pose as one mesh, shown only as a shadow under the view from
    /// the saddle.
    /// </summary>
    private static readonly MeshCache<BicycleDesign> Shadows =
        new((mesh, bike) => mesh.DrawBones(Seating.Bones(bike), Outfit.Player, Detail.Near));

    private static readonly Lazy<Mesh> LooseFist = Shapes.Later(mesh => DrawLooseFist(mesh, Outfit.Player.Skin));
    private static readonly Lazy<Mesh> LooseGlove = Shapes.Later(mesh => DrawLooseFist(mesh, null));

    public static void AddHands(BicycleRig rig, BicycleDesign bike)
    {
        // SaddleRake sits on this object and tilts the bar while enabled, so switching the hands
        // on or off also changes the pose of the steered part.
        var hands = rig.Steered.Child("Hands");
        hands.SetActive(false);
        hands.Add(new SaddleRake { Steered = rig.Steered.Transform, Grips = bike.Layout.Grip.Point });
        // These arms end behind the camera's view without a body, so their own shadow is off and
        // the whole-rider mesh below casts it instead.
        hands.Show(CloseArms[bike], Finishes.Matt).CastsShadow = false;
        hands.Show(Shadows[bike], Finishes.Matt, isShadowOnly: true);
        hands.Add(new PlayerBicycleHands
        {
            GlovesRenderers = [AddGloves(hands, CloseHands[(bike, null)])],
            HandsRenderers = [AddBareHands(hands, CloseHands[(bike, Outfit.Player.Skin)])],
        });
    }

    /// <summary>Returns the head.</summary>
    public static Transform AddLiving(Bicycle bicycle, BicycleRig rig, BicycleDesign bike)
    {
        var rider = bicycle.Owner.Child("Rider");
        rider.Add(new PlayerCharacterRotator { BicycleObject = bicycle });
        // The order of Seating.Bones is kept, because SeatedRider writes poses to the pieces by
        // index.
        Transform[] pieces = [.. Seating.Bones(bike).Select(placed => Dress(rider.Child($"{placed.Bone}", placed.Pose), placed.Bone))];
        // Taking the head by its enum value holds only while Seating.Bones lists it at that same
        // index. The fists hang from the rider, not the bar, and SeatedRider moves them to the
        // bar's pose each late frame.
        var (head, hands) = (pieces[(int)Bone.Head], rider.Child("Hands"));
        rider.Add(new SeatedRider
        {
            Skeleton = new Skeleton(bike.Saddle, bike.RightGrip),
            Pieces = pieces,
            Steered = rig.Steered.Transform,
            Hands = hands.Transform,
            RightGrip = bike.RightGrip,
            LeftPedal = rig.LeftPedal,
            RightPedal = rig.RightPedal,
        });
        rider.Add(new PlayerBicyleBodyAlive
        {
            GlovesRenderers = [AddGloves(hands, Fists[(bike, null)])],
            HandsRenderers = [AddBareHands(hands, Fists[(bike, Outfit.Player.Skin)])],
            HelmetContainer = head.Owner.Child("Helmet").Transform,
        });
        return head;
    }

    public static void AddThrown(SceneObject model, BicycleDesign bike)
    {
        var body = model.Child("Thrown rider");
        body.SetActive(false);
        // The ragdoll has a switch of its own: showing the thrown rider is not enough, and this
        // object must be activated too.
        var rigs = body.Child("Ragdoll");
        rigs.SetActive(false);
        rigs.Add<PlayerBicyleRagdollRigs>();
        var ragdoll = new Ragdoll(rigs, Seating.Bones(bike), CrashTorsoMass);
        ragdoll.Torso.Owner.Add<PlayerBicyleSpineRigidbody>();
        ragdoll.Torso.Owner.Add<PlayerBicyleDeformationRoot>();
        // Ragdoll makes bodies and colliders but no meshes, so each piece is dressed here as the
        // living rider's are.
        foreach (var (bone, piece) in ragdoll.Pieces)
        {
            Dress(piece, bone);
        }

        // The forearms swing apart in a crash, so each carries its own fist, where the living
        // rider has both in one mesh. Single throws unless the ragdoll has exactly one head.
        body.Add(new PlayerBicyleDieBody
        {
            GlovesRenderers = [.. ragdoll.All(Bone.Forearm).Select(arm => AddGloves(arm, LooseGlove))],
            HandsRenderers = [.. ragdoll.All(Bone.Forearm).Select(arm => AddBareHands(arm, LooseFist))],
            HelmetContainer = ragdoll.All(Bone.Head).Single().Child("Helmet").Transform,
        });
    }

    private static Transform Dress(SceneObject piece, Bone bone) => piece.Show(Bones[bone], Finishes.Matt).Transform;

    private static MeshRenderer AddBareHands(SceneObject parent, Lazy<Mesh> mesh) => parent.Child("Bare hands").Show(mesh, Finishes.Matt);

    private static MeshRenderer AddGloves(SceneObject parent, Lazy<Mesh> mesh)
    {
        var gloves = parent.Child("Gloves");
        // Bare hands are what shows until the component that holds these renderers activates the
        // gloves.
        gloves.SetActive(false);
        return gloves.Show(mesh, Finishes.Matt);
    }

    /// <summary>It runs back level and out of the picture; one that rose to a shoulder would end in mid-air before the camera.</summary>
    private static void DrawCloseArm(MeshBuilder mesh) => new Sweep(10, Ends: Ends.Round).Draw(
        mesh,
        Outfit.Player.Skin,
        new Knot(Skeleton.Wrist, 0.036f, 0.031f),
        new Knot(Skeleton.Wrist.By(-0.2f, 0.01f, 0.025f), 0.054f),
        new Knot(Skeleton.Wrist.By(-0.6f, 0f, 0.02f), 0.06f));

    private static void DrawLooseFist(MeshBuilder mesh, Color? skin)
    {
        // The fist is drawn about the grip, with its wrist at Skeleton.Wrist. This shift carries
        // that wrist to the far end of the forearm, whose bone starts at zero and runs along z.
        using (mesh.At((Vector3.UnitZ * Skeleton.ForearmLength) - Skeleton.Wrist))
        {
            Hands.Fist(mesh, skin);
        }
    }
}
