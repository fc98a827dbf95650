using Cranksprint.Gameplay.Lobby.Bicycles;
using Cranksprint.Gameplay.Race.Rivals;
using Cranksprint.Resources.Models.Bicycles;
using Cranksprint.Resources.Models.Kit;
using Cranksprint.Resources.Models.Riders;

namespace Cranksprint.Resources.Models.Rivals;

/// <summary>The objects of a riding rival. The vehicle and the body both stand on the ground at the root's origin, facing +z.</summary>
/// <param name="Wheels">Each turns about its own x axis.</param>
/// <param name="Skins">None on the boss.</param>
public sealed record RivalRig(
    SceneObject Vehicle, IReadOnlyList<Transform> Wheels, Transform Body, Transform Center, BodySkinSelector? Skins);

/// <summary>
/// Builds the look of the rivals and the boss. A track has hundreds of rivals, so they are few objects and share all their meshes.
/// </summary>
public static class RivalModels
{
    /// <summary>Metres from the ground to the top of a rival's head, about.</summary>
    public const float Height = 1.95f;

    public const float BossScale = 1.25f;

    private const float MiddleFrom = 13f;
    private const float FarFrom = 34f;

    /// <summary>Wheels and legs stay a little longer than needed: each renderer measures its own distance, and a gap would blink.</summary>
    private const float MergedFrom = FarFrom + 1.5f;

    private static readonly Lazy<Mesh> BossRider = Shapes.Later(mesh =>
    {
        var bike = BicycleTable.Of(CycleId.Boss);
        mesh.DrawBones(Seating.Bones(bike), RivalLook.Boss, Detail.Hero).DrawOnGrips(bike, () => Hands.Fist(mesh, Swatches.Rubber));
    });

    /// <param name="livery">From 0 to below <see cref="RivalLook.LiveryCount"/>.</param>
    public static RivalRig Build(SceneObject root, VehicleType type, int livery)
    {
        var bike = RivalLook.Measures(type);
        root.Add(new RivalLook { Livery = livery });
        var vehicle = root.Child("Bicycle");
        AddLevels(vehicle, detail => RivalMeshes.Frames[(type, livery, detail)]);

        var body = root.Child("Body");
        var skins = body.Add(new BodySkinSelector
        {
            SkinCasual = [Skin(BodyType.Casual)],
            SkinSkate = [Skin(BodyType.Skate)],
            SkinTennis = [Skin(BodyType.Tennis)],
        });
        return new RivalRig(vehicle, [Wheel(bike.FrontAxle), Wheel(bike.RearAxle)], body.Transform, AddCenter(vehicle), skins);

        Transform Wheel(Vector3 axle) => vehicle.Child("Wheel", axle).Add(new MeshRenderer
        {
            Mesh = RivalMeshes.Wheels[(type, Detail.Near)].Value,
            Material = Finishes.Matt,
            Coarser = MergedLevels(RivalMeshes.Wheels[(type, Detail.Middle)].Value),
        }).Transform;

        // Two of the three are never worn, so a skin gets its renderers only when it is.
        SceneObject Skin(BodyType bodyType)
        {
            var skin = body.Child("Skin");
            skin.SetActive(false);
            return skin.Add(new RivalSkin(type, bodyType, livery)).Owner;
        }
    }

    public static RivalRig BuildBoss(SceneObject root)
    {
        var (bike, meshes) = (BicycleTable.Of(CycleId.Boss), BicycleMeshes.Of(CycleId.Boss));
        var (vehicle, body) = (root.Child("Bicycle"), root.Child("Body"));
        var machine = vehicle.Child("Machine");
        machine.Transform.LocalScale = body.Transform.LocalScale = new Vector3(BossScale);
        machine.Show(meshes.Frame, Finishes.Gloss);
        machine.Show(meshes.Steering, Finishes.Gloss);
        body.Show(BossRider, Finishes.Gloss);
        Transform[] wheels =
        [
            machine.Child("Front wheel", bike.FrontAxle).Show(meshes.FrontWheel, Finishes.Gloss).Transform,
            machine.Child("Rear wheel", bike.RearAxle).Show(meshes.RearWheel, Finishes.Gloss).Transform,
        ];
        return new RivalRig(vehicle, wheels, body.Transform, AddCenter(vehicle), Skins: null);
    }

    internal static void AddLevels(SceneObject owner, Func<Detail, Lazy<Mesh>> mesh) => owner.Add(new MeshRenderer
    {
        Mesh = mesh(Detail.Near).Value,
        Material = Finishes.Matt,
        Coarser = [new(MiddleFrom, mesh(Detail.Middle).Value), new(FarFrom, mesh(Detail.Far).Value)],
    });

    /// <summary>For a piece that the farthest level of another mesh includes.</summary>
    internal static DetailLevel[] MergedLevels(Mesh middle) => [new(MiddleFrom, middle), new(MergedFrom, null)];

    private static Transform AddCenter(SceneObject vehicle) => vehicle.Child("Center", Vector3.UnitY * 0.7f).Transform;
}
