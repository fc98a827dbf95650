/*
 * Builds the two doubles that a knock-off throws: a loose bicycle and a ragdoll. They are made
 * before a rival is given to them, so their renderers start with an empty mesh. Resemble later
 * picks meshes from the caches in RivalMeshes by the rival's vehicle, body type and livery.
 * LeftBehind, on the same objects, answers its own Resemble by starting to watch for the rider to
 * pass.
 */
using Cranksprint.Gameplay.Race;
using Cranksprint.Gameplay.Race.Rivals;
using Cranksprint.Gameplay.Race.Rivals.Falls;
using Cranksprint.Resources.Effects;
using Cranksprint.Resources.Models.Bicycles;
using Cranksprint.Resources.Models.Kit;
using Cranksprint.Resources.Models.Riders;

namespace Cranksprint.Resources.Models.Rivals;

/// <summary>What a knock-off throws in a rival's place. Each starts kinematic, and takes the look of the rival it stands in for.</summary>
public static class ThrownModels
{
    private const float TorsoMass = 8f;

    /// <summary>The rider overtakes what was thrown, and a bicycle that flew through the camera would blot out the road.</summary>
    private static readonly Curve ClearOfTheEye = new((1f, 0f), (3.2f, 1f));

    /// <summary>
    /// The body takes its measures from the type given here, but the mesh follows the rival's own
    /// vehicle, so the two agree only for a rival on a bicycle of the same measures.
    /// </summary>
    public static Body Vehicle(SceneObject owner, VehicleType type)
    {
        owner.Layer = Layers.Rival;
        var look = owner.Child("Look");
        look.Add(new NearShrink { Share = ClearOfTheEye });
        owner.Add(new VehicleDouble(look.Add(new MeshRenderer { Mesh = Shapes.Nothing, Material = Finishes.Matt })));
        var body = LooseBicycle.AddBody(owner, RivalLook.Measures(type));
        body.IsKinematic = true;

        // LeftBehind gathers the bodies below its owner when it is created and measures from the
        // first, so the body has to be there already.
        owner.Add<LeftBehind>();
        return body;
    }

    public static RagdollController Ragdoll(SceneObject owner)
    {
        owner.Layer = Layers.Ragdoll;
        var figure = owner.Child("Figure");
        // The figure is posed as if seated on this one bicycle, whatever the rival rode.
        var ragdoll = new Ragdoll(figure, Seating.Bones(RivalLook.Measures(VehicleType.Gorod)), TorsoMass);
        var skins = Enum.GetValues<BodyType>().ToDictionary(body => body, body => ragdoll.Pieces.Select(AddSkin).ToArray());
        figure.Add(new RiderDouble(skins));
        figure.Add<LeftBehind>();
        owner.Add(new BodySkinSelector
        {
            SkinCasual = Objects(BodyType.Casual),
            SkinSkate = Objects(BodyType.Skate),
            SkinTennis = Objects(BodyType.Tennis),
        });
        var controller = owner.Add(new RagdollController { Body = figure.Transform, Rigidbodies = [.. figure.AllBelow<Body>()] });
        controller.SetKinematic(true);
        return controller;

        SceneObject[] Objects(BodyType body) => Array.ConvertAll(skins[body], skin => skin.Renderer.Owner);
    }

    private static (Bone Bone, MeshRenderer Renderer) AddSkin((Bone Bone, SceneObject Piece) limb)
    {
        var skin = limb.Piece.Child("Skin");
        skin.SetActive(false);
        return (limb.Bone, skin.Add(new MeshRenderer { Mesh = Shapes.Nothing, Material = Finishes.Matt }));
    }

    private sealed class VehicleDouble(MeshRenderer renderer) : Component, IStandIn
    {
        public void Resemble(INewEnemy rival) =>
            renderer.Mesh = RivalMeshes.LooseBicycles[(rival.VehicleType, RivalLook.LiveryOf(rival))].Value;
    }

    private sealed class RiderDouble(Dictionary<BodyType, (Bone Bone, MeshRenderer Renderer)[]> skins) : Component, IStandIn
    {
        public void Resemble(INewEnemy rival)
        {
            // Only the skins of the rival's body type get new meshes. The others keep what they
            // had, so the selector must show that same type.
            foreach (var (bone, renderer) in skins[rival.BodyType])
            {
                renderer.Mesh = RivalMeshes.LooseBones[(bone, rival.BodyType, RivalLook.LiveryOf(rival))].Value;
            }
        }
    }
}
