/*
 * Checks the generated models by measuring them: bicycles for variety, fit to the rider, size and
 * the view from the saddle, rivals for their triangle count at a distance, and icons for how much
 * of the picture they fill. Most tests go through the shared list of bicycle designs, and the
 * limits are written as ranges so that too little fails as well as too much.
 */
using Cranksprint.Gameplay.Lobby.Bicycles;
using Cranksprint.Gameplay.Lobby.Cosmetics;
using Cranksprint.Gameplay.Race.Rivals;
using Cranksprint.Resources.Models.Bicycles;
using Cranksprint.Resources.Models.Icons;
using Cranksprint.Resources.Models.Kit;
using Cranksprint.Resources.Models.Player;
using Cranksprint.Resources.Models.Riders;
using Cranksprint.Resources.Models.Rivals;

namespace Cranksprint.Tests.Resources.Models;

public sealed class ModelTests
{
    /// <summary>
    /// Built from the enum, so a new CycleId joins these tests without further work.
    /// </summary>
    private static readonly BicycleDesign[] Bicycles = [.. Enum.GetValues<CycleId>().Select(BicycleTable.Of)];

    [Fact]
    public void No_two_bicycles_differ_only_in_paint()
    {
        // Paint is left out of the key, so two bicycles alike in these four parts collapse into
        // one and the count falls below 39.
        Assert.Equal(39, Bicycles.DistinctBy(bike => (bike.Layout, bike.Frame, bike.Bar, bike.FrontWheel)).Count());
        Assert.True(Bicycles.DistinctBy(bike => bike.Layout).Count() >= 12);
    }

    [Fact]
    public void The_rider_reaches_the_grips_and_the_pedals_all_the_way_round() => Assert.All(Bicycles, bike =>
    {
        // Twelve crank positions, from 0 to 330 degrees.
        for (var degrees = 0f; degrees < 360f; degrees += 30f)
        {
            // Only the right side is measured. ToDictionary also throws if a bone is placed twice
            // on that side.
            var right =
                Seating.Bones(bike, degrees).Where(placed => placed.Side > 0f).ToDictionary(placed => placed.Bone, placed => placed.Pose);
            // The far end of the forearm is its pose applied to its length along Z; it has to meet
            // the wrist's place at the grip within a centimetre.
            var handGap =
                Vector3.Distance(right[Bone.Forearm].Apply(Vector3.UnitZ * Skeleton.ForearmLength), bike.RightGrip + Skeleton.Wrist);
            var footGap = Vector3.Distance(right[Bone.Shin].Apply(Vector3.UnitZ * Skeleton.ShinLength), right[Bone.Shoe].Position);
            Assert.True(handGap < 0.01f && footGap < 0.01f, $"{bike.Id} at {degrees}°: hand {handGap} m and foot {footGap} m short");
        }
    });

    [Fact]
    public void Every_bicycle_stands_on_the_ground_within_its_triangle_budget() => Assert.All(Bicycles, bike =>
    {
        var whole = BicycleMeshes.Of(bike.Id).Whole.Value;
        var rider = Shapes.Drawn(mesh => mesh.DrawBones(Seating.Bones(bike), Outfit.Player, Detail.Hero));

        // The wheels may sink 3 cm into the ground but float at most 5 mm above it.
        Assert.InRange(whole.Bounds.Min.Y, -0.03f, 0.005f);
        Assert.InRange(whole.TriangleCount + rider.TriangleCount, 2000, 5500);
    });

    [Fact]
    public void From_the_saddle_the_hands_fit_the_narrowest_window_and_the_road_is_clear() => Assert.All(Bicycles, bike =>
    {
        using var test = new TestWorld();
        var eye = new SceneObject("Camera") { Transform = { Position = SaddleView.Position(bike), Rotation = SaddleView.Rotation } };
        var camera = eye.Add(new Camera { FieldOfView = SaddleView.FieldOfView });
        var hand = camera.WorldToScreen(bike.RightGrip.By(0f, 0f, 0.06f));
        // Points behind the camera or within 0.3 of it are dropped, as their projection would
        // spoil the maximum below.
        var highest = BicycleMeshes.Of(bike.Id).Whole.Value.Positions.ToArray().Select(camera.WorldToScreen).Where(seen => seen.Z > 0.3f);

        // Measured from the middle of the screen: at least 250 pixels out, yet no more than 414,
        // half of a width of 828.
        Assert.InRange(hand.X - (test.World.Screen.Width / 2f), 250f, 828f / 2f);
        Assert.InRange(hand.Y / test.World.Screen.Height, 0.08f, 0.2f);
        Assert.InRange(highest.Max(seen => seen.Y) / test.World.Screen.Height, 0.1f, 0.36f);
    });

    [Theory]
    [InlineData(5f, 700)]
    [InlineData(20f, 230)]
    [InlineData(60f, 99)]
    public void A_rival_gets_cheaper_with_distance(float distance, int mostTriangles)
    {
        using var test = new TestWorld();
        // Pairs every vehicle with every body.
        var kinds = Enum.GetValues<VehicleType>().SelectMany(_ => Enum.GetValues<BodyType>(), (vehicle, body) => (vehicle, body));
        foreach (var (vehicle, body) in kinds)
        {
            var rival = new SceneObject("Rival");
            RivalModels.Build(rival, vehicle, livery: 0).Skins?.SelectSkin(body);

            // A renderer without a mesh at this distance counts as zero. The lower bound of two
            // thirds, 66 for a limit of 99, catches a rival that has vanished.
            var triangles = rival.AllBelow<MeshRenderer>().Sum(renderer => renderer.MeshAt(distance)?.TriangleCount ?? 0);
            Assert.InRange(triangles, mostTriangles * 2 / 3, mostTriangles);
        }
    }

    [Fact]
    public void Every_bicycle_and_item_has_an_icon_that_fills_its_picture()
    {
        var content = new Content();
        ModelIcons.AddTo(content);
        var items = Enum.GetValues<PresenteditemType>().Where(item => item != PresenteditemType.Undefined).Select(ModelIcons.Name);

        Assert.All(items.Concat(Enum.GetValues<CycleId>().Select(ModelIcons.Name)), name =>
        {
            var icon = Assert.IsType<PixelSprite>(content.Load<object>(Sprite.PathOf(name)));
            // The mean alpha would be 0 for an empty picture and 1 for a fully covered one.
            Assert.InRange(icon.Unpack().Average(pixel => Color.Unpack(pixel).A), 0.15f, 0.85f);
        });
    }
}
