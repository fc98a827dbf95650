/*
 * Draws the meshes of the rivals' bicycles and bodies, one for each key, behind caches. Frame,
 * wheels, body and legs serve a riding rival as separate meshes at several levels of detail; the
 * loose bicycle and bones serve a knock-off at the near level alone. A loose bicycle is put
 * together from the frame and wheel caches, so a change to those shows in both.
 */
using Cranksprint.Gameplay.Race.Rivals;
using Cranksprint.Resources.Models.Bicycles;
using Cranksprint.Resources.Models.Kit;
using Cranksprint.Resources.Models.Riders;

namespace Cranksprint.Resources.Models.Rivals;

/// <summary>The meshes that all rivals share. In the distance the wheels are part of the frame, and the legs part of the body.</summary>
public static class RivalMeshes
{
    /// <summary>Still poses in one turn of the pedals.</summary>
    public const int Strokes = 8;

    private const float TyreHalfWidth = 0.05f;
    private const float TubeRadius = 0.026f;

    public static MeshCache<(VehicleType Vehicle, int Livery, Detail Detail)> Frames { get; } =
        new((mesh, key) => DrawFrame(mesh, RivalLook.Measures(key.Vehicle), RivalLook.Paint(key.Livery), key.Detail));

    public static MeshCache<(VehicleType Vehicle, Detail Detail)> Wheels { get; } =
        new((mesh, key) => DrawWheel(mesh, RivalLook.Measures(key.Vehicle).FrontRadius, key.Detail));

    public static MeshCache<(VehicleType Vehicle, BodyType Body, int Livery, Detail Detail)> Bodies { get; } =
        new((mesh, key) => DrawBody(mesh, RivalLook.Measures(key.Vehicle), RivalLook.Dress(key.Body, key.Livery), key.Detail));

    /// <summary>
    /// The eight strokes are 45 degrees apart, so stroke 2 has the cranks at 90. The legs wear
    /// livery 0 for all: if Dress took a leg colour from the livery, it would show only in the far
    /// body.
    /// </summary>
    public static MeshCache<(VehicleType Vehicle, BodyType Body, int Stroke, Detail Detail)> Legs { get; } = new((mesh, key) =>
    {
        var legs = Seating.Bones(RivalLook.Measures(key.Vehicle), 360f * key.Stroke / Strokes).Where(IsLeg);
        mesh.DrawBones(legs, RivalLook.Dress(key.Body, livery: 0), key.Detail);
    });

    public static MeshCache<(VehicleType Vehicle, int Livery)> LooseBicycles { get; } = new((mesh, key) =>
    {
        // The one wheel mesh goes in twice, moved to each axle. All becomes a single mesh, so a
        // thrown bicycle's wheels cannot turn by themselves.
        var (bike, wheel) = (RivalLook.Measures(key.Vehicle), Wheels[(key.Vehicle, Detail.Near)].Value);
        mesh.Add(Frames[(key.Vehicle, key.Livery, Detail.Near)].Value).Add(wheel, bike.FrontAxle).Add(wheel, bike.RearAxle);
    });

    public static MeshCache<(Bone Bone, BodyType Body, int Livery)> LooseBones { get; } =
        new((mesh, key) => BodyParts.Draw(mesh, key.Bone, RivalLook.Dress(key.Body, key.Livery), Detail.Near));

    /// <summary>Draws ahead all that a knock-off may throw. It may run on any thread.</summary>
    public static void DrawLooseParts()
    {
        for (var livery = 0; livery < RivalLook.LiveryCount; livery++)
        {
            foreach (var vehicle in Enum.GetValues<VehicleType>())
            {
                _ = LooseBicycles[(vehicle, livery)].Value;
            }

            foreach (var body in Enum.GetValues<BodyType>())
            {
                Array.ForEach(Enum.GetValues<Bone>(), bone => _ = LooseBones[(bone, body, livery)].Value);
            }
        }
    }

    /// <summary>
    /// Leans on the order of Bone, where thigh, shin and shoe come last. A new bone after them
    /// would count as a leg.
    /// </summary>
    private static bool IsLeg(PlacedBone placed) => placed.Bone >= Bone.Thigh;

    /// <summary>
    /// At the far level the legs come in too, held still at crank angle 0. The pedalling legs of
    /// RivalSkin end a little farther out, so the two overlap for a short way.
    /// </summary>
    private static void DrawBody(MeshBuilder mesh, BicycleDesign bike, Outfit outfit, Detail detail) =>
        mesh.DrawBones(Seating.Bones(bike).Where(placed => detail == Detail.Far || !IsLeg(placed)), outfit, detail);

    private static void DrawFrame(MeshBuilder mesh, BicycleDesign bike, Color paint, Detail detail)
    {
        if (detail == Detail.Far)
        {
            foreach (var axle in (ReadOnlySpan<Vector3>)[bike.FrontAxle, bike.RearAxle])
            {
                mesh.Ball(axle, new Vector3(TyreHalfWidth * 1.8f, axle.Y, axle.Y), Swatches.Rubber, sides: 4, rings: 2);
            }

            mesh.Wire(paint, TubeRadius * 1.5f, bike.Crank, bike.Head);
            return;
        }

        var bar = bike.Layout.Grip.Point;
        mesh.Wire(paint, TubeRadius, bike.Crank, bike.Head).Wire(paint, TubeRadius, bike.Crank, bike.Saddle)
            .Wire(Swatches.Graphite, 0.018f, bar.By(0f, 0f, -0.31f), bar.By(0f, 0f, 0.31f));
        if (detail == Detail.Middle)
        {
            mesh.Wire(paint, TubeRadius, bike.FrontAxle, bar).Wire(paint, TubeRadius, bike.RearAxle, bike.SeatLug);
            return;
        }

        // At the axle the front tubes run 0.07 to the side. Less their radius of 0.018 that leaves
        // 0.052, just clear of the tyre's half width of 0.05.
        var (front, rear) = (bike.FrontAxle with { X = 0.07f }, bike.RearAxle with { X = 0.075f });
        mesh.Wire(paint, TubeRadius, bike.SeatLug, bike.Head).Wire(Swatches.Chrome, 0.018f, bike.Crown, bar)
            .BothSides(() => mesh
                .Wire(paint, 0.018f, bike.Crown, front)
                .Wire(paint, 0.018f, bike.SeatLug, rear)
                .Wire(paint, 0.018f, rear, bike.Crank));
        new Sweep(4)
            .Draw(
                mesh,
                Swatches.Ink,
                new Knot(bike.Saddle.By(-0.15f, -0.03f), 0.09f, 0.03f),
                new Knot(bike.Saddle.By(0.13f, -0.03f), 0.025f));
    }

    private static void DrawWheel(MeshBuilder mesh, float radius, Detail detail)
    {
        const int Spokes = 3;

        var (segments, inner, wall) = (detail == Detail.Near ? 10 : 7, radius - 0.1f, radius - 0.03f);
        // Each point is a place across the tyre and a distance from the axle. The last repeats the
        // first, which closes the section.
        Vector2[] section = detail == Detail.Near
            ? [new(0f, inner), new(-TyreHalfWidth, wall), new(0f, radius + 0.01f), new(TyreHalfWidth, wall), new(0f, inner)]
            : [new(0f, inner), new(-TyreHalfWidth, radius), new(TyreHalfWidth, radius), new(0f, inner)];
        var rings = new Vector3[section.Length, segments];
        for (var i = 0; i < rings.Length; i++)
        {
            // Near has 5 rings of 10 segments, so i = 23 gives ring 2, the tread, and segment 3,
            // at 108 degrees.
            var (ring, segment) = Math.DivRem(i, segments);
            rings[ring, segment] = (Vector3.UnitX * section[ring].X).Around(section[ring].Y, 360f * segment / segments);
        }

        mesh.Cover(rings, (_, _) => Swatches.Rubber);
        for (var i = 0; detail == Detail.Near && i < Spokes; i++)
        {
            // Each wire runs through the hub from rim to rim, so three at 0, 60 and 120 degrees
            // look like six spokes. The extra 0.01 sinks their ends into the tyre.
            var tip = Vector3.Zero.Around(inner + 0.01f, 180f * i / Spokes);
            mesh.Wire(Swatches.Chrome, 0.01f, -tip, tip);
        }
    }
}
