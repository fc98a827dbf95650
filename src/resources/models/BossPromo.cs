/*
 * Builds the night scene in which the boss rolls up, and offers it through Template with Build as
 * the builder. Build hangs the camera, light, sky, stage mesh and flames under one root, then sets
 * the boss behind the origin and hands its transform to PromoSceneAnimator. Rolling reads the
 * boss's position and turns the wheels to match, so it needs no word from the animator. Braziers
 * supplies the same points to the stage mesh and to the flames, which keeps each fire over its
 * bowl.
 */
using Cranksprint.Gameplay.Lobby.Boss;
using Cranksprint.Resources.Effects;
using Cranksprint.Resources.Models.Kit;
using Cranksprint.Resources.Models.Rivals;

namespace Cranksprint.Resources.Models;

/// <summary>
/// The stage behind the boss lobby: at night, the boss rolls up between two rows of fire. It brings its own camera and sky.
/// </summary>
public static class BossPromo
{
    private const float RollDistance = 14f;
    private const float RollSpeed = 13f;
    /// <summary>
    /// Keeps the braziers off the carpet: their rims reach in to 1.9 - 0.34 = 1.56, and the
    /// carpet's gold edge ends at 1.42.
    /// </summary>
    private const float LaneHalfWidth = 1.9f;
    private const float CarpetTile = 1.8f;
    private const int BrazierPairs = 6;
    private const float BrazierSpacing = 3.6f;
    private const float BrazierHeight = 0.9f;

    /// <summary>Far enough above the track that neither sees the other.</summary>
    private static readonly Vector3 Place = new(0f, 1500f, 0f);
    private static readonly Vector3 Eye = new(2.3f, 1.5f, 6.4f);
    private static readonly Vector3 Focus = new(0f, 1.9f, 0.1f);
    private static readonly Lazy<Mesh> Stage = Shapes.Later(DrawStage);

    public static Template<PromoSceneAnimator> Template { get; } = new(PromoSceneShower.TemplatePath, Build);

    private static PromoSceneAnimator Build(SceneObject root)
    {
        root.Transform.LocalPosition = Place;
        root.Child("Camera", new Pose(Eye, Turn.Look(Focus - Eye))).Add(new Camera { FieldOfView = 62f });
        root.Child("Floodlight", new Pose(Vector3.Zero, Turn.Euler(38f, 190f, 0f))).Add(new Light { Color = Color.Hex(0xFFE6CC) });
        // FogEnd has to stay short of the wall that DrawStage puts at radius 48. The camera stands
        // about 6.8 from the middle, so the nearest wall is roughly 40 away and still wholly in
        // fog.
        root.Add(new Atmosphere
        {
            Zenith = Color.Hex(0x0C0F2E),
            Horizon = Color.Hex(0x6A1F48),
            SkyLight = Color.Hex(0x6C6AA8),
            GroundLight = Color.Hex(0x8A4A34),
            FogStart = 9f,
            FogEnd = 38f,
            CloudCover = 0f,
            SunDisc = Color.Clear,
            Stars = 1f,
        });
        root.Show(Stage, Finishes.Matt);
        foreach (var foot in Braziers())
        {
            Flames.Add(root, foot.By(0f, BrazierHeight), size: 0.7f, lightRange: 4f);
        }

        // The start and BossAnimationDistance come from one constant, so a roll of that length
        // ends at the origin, close to where the camera looks.
        var boss = root.Child("Boss", Vector3.UnitZ * -RollDistance);
        boss.Add(new Rolling(RivalModels.BuildBoss(boss).Wheels));
        return root.Add(new PromoSceneAnimator
        {
            BossTransform = boss.Transform,
            BossAnimationDistance = RollDistance,
            BossBaseSpeed = RollSpeed,
            SpeedCurve = new Curve((0f, 1f), (0.65f, 0.8f), (1f, 0.06f)),
        });
    }

    /// <summary>
    /// Even indices stand on the right and odd ones on the left, and the whole-number division i /
    /// 2 gives both of a pair the same depth. Indices 0 and 1 stand at z -1, 2 and 3 at -4.6, and
    /// the last pair at -19.
    /// </summary>
    private static IEnumerable<Vector3> Braziers() => Enumerable.Range(0, BrazierPairs * 2)
        .Select(i => new Vector3(i % 2 == 0 ? LaneHalfWidth : -LaneHalfWidth, 0f, -1f - (i / 2 * BrazierSpacing)));

    private static void DrawStage(MeshBuilder mesh)
    {
        // Fog and firelight are worked out at the corners, so the floor is laid in tiles. It rises at its edge into a wall,
        // lost in the fog, that hides the track's own skyline.
        Vector2[] floor = [new(48f, 20f), new(48f, 0f), new(38f, 0f), new(24f, 0f), new(14f, 0f), new(7f, 0f), new(3f, 0f), Vector2.Zero];
        mesh.Lathe(floor, Color.Hex(0x23243F), sides: 16, smooth: true);
        for (var z = -30f; z < 8f; z += CarpetTile)
        {
            // Lifted a centimetre, since a carpet level with the floor would flicker through it.
            // The last tile starts near z 7.8 and ends near 9.6, behind the camera at 6.4, so the
            // carpet's end is out of view.
            var tile = new Vector3(0f, 0.01f, z);
            mesh.BothSides(() => mesh.Strip(tile, 0f, 1.3f, Color.Hex(0x8C1C38)).Strip(tile, 1.3f, 1.42f, Swatches.Gold));
        }

        foreach (var foot in Braziers())
        {
            using (mesh.At(foot))
            {
                mesh.Lathe(
                    [new(0.28f, 0f), new(0.08f, 0.14f), new(0.08f, BrazierHeight - 0.2f), new(0.34f, BrazierHeight + 0.05f)],
                    Swatches.Graphite)
                    .Disc(BrazierHeight + 0.04f, 0.33f, Swatches.Orange, sides: 8);
            }
        }
    }

    private static MeshBuilder Strip(this MeshBuilder mesh, Vector3 start, float left, float right, Color color) =>
        mesh.Polygon(
            [start.By(0f, 0f, left), start.By(CarpetTile, 0f, left), start.By(CarpetTile, 0f, right), start.By(0f, 0f, right)], color);

    /// <summary>Turns the boss's wheels by the ground that it covers.</summary>
    private sealed class Rolling(IReadOnlyList<Transform> wheels) : Component
    {
        protected override void OnLateFrame()
        {
            for (var i = 0; i < wheels.Count; i++)
            {
                // An axle stands as high as its wheel's radius, so the local height, brought to
                // full size by BossScale, serves as the radius. The angle comes from the position
                // and not from a running sum, so it can't drift with the frame rate: at z -14 a
                // radius of 0.5 gives -28 radians, and at z 0 the wheel is back at no turn.
                var radius = wheels[i].LocalPosition.Y * RivalModels.BossScale;
                wheels[i].LocalRotation = Turn.About(Vector3.UnitX, Transform.LocalPosition.Z / radius * Scalar.ToDegrees);
            }
        }
    }
}
