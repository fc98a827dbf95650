using Cranksprint.Gameplay.Lobby.Bicycles;
using Cranksprint.Gameplay.Lobby.Cosmetics;
using Cranksprint.Resources.Models.Bicycles;
using Cranksprint.Resources.Models.Bicycles.Parts;
using Cranksprint.Resources.Models.Kit;
using Cranksprint.Resources.Models.Riders;

namespace Cranksprint.Resources.Models.Cosmetics;

/// <summary>
/// Models to show among the widgets. Each is added below the given object, centred on it, one unit across and facing
/// someone who looks along +z, so that the object itself is free to be scaled and turned.
/// </summary>
public static class Showcase
{
    private const float CockpitWidth = 0.62f;

    private static readonly MeshCache<CycleId> Cockpits = new(DrawCockpit);

    public static void AddItem(SceneObject owner, PresenteditemType item) => Add(owner, ItemLook.Of(item));

    /// <summary>It stands upright, so that it can be turned about the vertical.</summary>
    public static void AddBicycle(SceneObject owner, CycleId id) => Add(owner, Upright(id));

    /// <summary>As <see cref="AddBicycle"/>, but with loose wheels. Returns them; each rolls forward about its own x axis.</summary>
    public static Transform[] AddRollingBicycle(SceneObject owner, CycleId id)
    {
        var (bike, meshes, stand) = (BicycleTable.Of(id), BicycleMeshes.Of(id), AddStand(owner, Upright(id)));
        stand.Show(meshes.Chassis, Finishes.Gloss);
        var aside = Vector3.UnitX * bike.Layout.FrontTrack;
        var frontAxles = new[] { bike.FrontAxle + aside, bike.FrontAxle - aside }.Distinct();
        return [Wheel(meshes.RearWheel, bike.RearAxle), .. frontAxles.Select(axle => Wheel(meshes.FrontWheel, axle))];

        Transform Wheel(Lazy<Mesh> mesh, Vector3 axle) => stand.Child("Wheel", axle).Show(mesh, Finishes.Gloss).Transform;
    }

    public static void AddGiftBox(SceneObject owner) => Add(owner, ItemLook.GiftBox);

    /// <summary>A place for a real speedometer model, at which that fills the showcase.</summary>
    public static SceneObject AddSpeedometerStand(SceneObject owner, SpeedometerType type) => AddStand(owner, ItemLook.Speedometer(type));

    /// <summary>A bicycle's bar with the hands on it, as its rider sees it. Returns the place for a speedometer.</summary>
    public static SceneObject AddHandlebar(SceneObject owner, CycleId id)
    {
        var bike = BicycleTable.Of(id);
        var stand = owner.Child("Stand");
        Stand.Place(stand.Transform, ItemLook.SeenFrom(0f, 36f), Handlebars.Middle(bike), CockpitWidth);
        stand.Show(Cockpits[id], Finishes.Gloss);
        var mount = stand.Child("Speedometer mount", Handlebars.Middle(bike));
        mount.Transform.LocalScale = new Vector3(1.9f);
        return mount;
    }

    private static ItemLook Upright(CycleId id) => ItemLook.Of(id) with { Facing = ItemLook.SeenFrom(108f, 0f) };

    private static void Add(SceneObject owner, ItemLook look) => AddStand(owner, look).Show(look.Mesh, Finishes.Gloss);

    private static SceneObject AddStand(SceneObject owner, ItemLook look) => owner.Child("Stand").Add(new Stand { Look = look }).Owner;

    private static void DrawCockpit(MeshBuilder mesh, CycleId id)
    {
        var bike = BicycleTable.Of(id);
        Handlebars.Draw(mesh, bike);
        mesh.Pipe(bike.Paint, 0.037f, bike.Crown, bike.Head).DrawOnGrips(bike, () => Hands.Gripping(mesh, Outfit.Player.Skin));
    }

    /// <summary>Measures its model only when it is first shown, since measuring means drawing.</summary>
    private sealed class Stand : Component
    {
        public required ItemLook Look { get; init; }

        public static void Place(Transform stand, Quaternion facing, Vector3 center, float size)
        {
            stand.LocalScale = new Vector3(1f / size);
            stand.LocalPose = new Pose(facing.Apply(-center / size), facing);
        }

        protected override void OnCreate()
        {
            var bounds = Look.Mesh.Value.Bounds;
            Place(Transform, Look.Facing, bounds.Center, Math.Max(bounds.Size.X, Math.Max(bounds.Size.Y, bounds.Size.Z)));
        }
    }
}
