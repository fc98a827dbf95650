using Cranksprint.Gameplay.Race;
using Cranksprint.Gameplay.Race.Finish;
using Cranksprint.Gameplay.Race.Props;
using Cranksprint.Resources.Models.Scenery;

namespace Cranksprint.Resources.Tracks.Finish;

/// <summary>
/// The six arrangements of plates. The upright ones stand so near the ramps that a jump at any speed goes through them; the lying
/// ones cover the ground where jumps from 20 to 48 m/s come down or roll out. Reward plates lie off the straightest line, so that a
/// video is mostly the rider's own choice.
/// </summary>
public static class PlateLayouts
{
    private const float UprightDistance = 26f;
    private const float Gap = 0.2f;
    private const float UprightWheel = 8f;
    private const float LyingWheel = 36f;
    private const float FirstLying = 18f;

    private static readonly Vector2 UprightBoard = new(16.8f, 12.6f);
    private static readonly Vector2 LyingBoard = new(22f, 112f);
    private static readonly Mesh BoardMasts = FinishModels.Masts((UprightBoard.X / 2f) + 0.5f, UprightBoard.Y + 1f);
    private static readonly Mesh WheelMasts = FinishModels.Masts(UprightWheel + 0.4f, (2f * UprightWheel) + 0.9f);

    private static readonly Award[] Wheel = [200, 300, 150, 500, 250, 400, 150, new(250, IsReward: true)];

    /// <param name="field">Stands on the landing field, under the ramps' lips.</param>
    public static void Add(SceneObject field)
    {
        field.Add<FinishPlateContainer>();
        field.Add(new FinishPlateActivator
        {
            VerticalLineBonus = Upright(field, "Vertical line", [[250, 500, 300, new(250, IsReward: true)]]),
            VerticalQuadBones = Upright(
                field,
                "Vertical quads",
                [[100, 150, 150, 100], [400, 200, 250, new(250, IsReward: true)], [500, 350, 300, 400]]),
            HorizontalLineBonus = Lying(
                field,
                "Horizontal line",
                FinishBonusType.Ruler,
                [[100], [150], [200], [250], [350], [500], [new(300, IsReward: true)]]),
            HorizontalQuadBonus = Lying(
                field,
                "Horizontal quads",
                FinishBonusType.Darts,
                [[100, 150], [200, 150], [200, 300], [400, 250], [300, new(250, IsReward: true)], [500, 400], [400, 500]]),
            VerticalRoulette = UprightRoulette(field),
            HorizontalRoulette = LyingRoulette(field),
        });
    }

    /// <summary>Fills a board that is centred on x, row by row from y = 0.</summary>
    private static IEnumerable<Plate> Grid(Award[][] rows, Vector2 board) => rows.SelectMany((awards, row) =>
    {
        var cell = board / new Vector2(awards.Length, rows.Length);
        var first = new Vector2(0.5f - (awards.Length / 2f), row + 0.5f);
        return awards.Select((award, column) => Plate.Rectangle(award, cell * (first + (Vector2.UnitX * column)), cell - new Vector2(Gap)));
    });

    private static IEnumerable<Plate> Wedges(float radius) => Wheel.Select((award, i) => Plate.Wedge(award, i, Wheel.Length, radius));

    private static SceneObject Tipped(SceneObject parent, string name, Vector3 position, float degrees) =>
        new(name, parent.Transform) { Transform = { LocalPose = new Pose(position, Turn.Euler(degrees, 0f, 0f)) } };

    private static SceneObject Upright(SceneObject field, string name, Award[][] rows)
    {
        var layout = field.Child(name, new Vector3(0f, Gap, UprightDistance));
        layout.Add(new MeshRenderer { Mesh = BoardMasts });
        foreach (var plate in Grid(rows, UprightBoard))
        {
            plate.Hang(layout);
        }

        return layout;
    }

    private static SceneObject Lying(SceneObject field, string name, FinishBonusType type, Award[][] rows)
    {
        var layout = Tipped(field, name, Vector3.UnitZ * FirstLying, 90f);
        foreach (var plate in Grid(rows, LyingBoard))
        {
            plate.Lay(layout, type);
        }

        return layout;
    }

    private static SceneObject UprightRoulette(SceneObject field)
    {
        var layout = field.Child("Vertical roulette", new Vector3(0f, 0f, UprightDistance));
        layout.Add(new MeshRenderer { Mesh = WheelMasts });

        // A spinner turns about its own up axis, which has to be the axle here.
        var axle = Tipped(layout, "Axle", Vector3.UnitY * (UprightWheel + Gap), -90f);
        var wheel = Tipped(axle, "Wheel", Vector3.Zero, 90f);
        foreach (var plate in Wedges(UprightWheel))
        {
            plate.Hang(wheel);
        }

        layout.Add(new SimpleSpinner { ATransform = axle.Transform, Speed = 40f });
        return layout;
    }

    /// <summary>It stops under the rider, and only then do its triggers rise from the ground to find the slice that was hit.</summary>
    private static SceneObject LyingRoulette(SceneObject field)
    {
        const float Deck = 0.05f;
        var layout = field.Child("Horizontal roulette", new Vector3(0f, 0f, 76f));
        layout.Tag = Tags.Terrain;
        var deck = new MeshBuilder().Lathe([new(LyingWheel + 1f, -0.3f), new(LyingWheel - 1f, Deck)], Color.Clear, sides: 16);
        layout.Add(new MeshCollider { Mesh = deck.Build(), IsConvex = true, Friction = 0f });

        var axle = layout.Child("Axle");
        var triggers = axle.Child("Triggers", -Vector3.UnitY);
        var (holder, picture) = (Tipped(triggers, "Wheel", Vector3.Zero, 90f), Tipped(axle, "Picture", Vector3.UnitY * Deck, 90f));
        foreach (var plate in Wedges(LyingWheel))
        {
            plate.LayOnWheel(holder, picture);
        }

        layout.Add(new Spinner { ATransform = axle.Transform, Triggers = triggers.Transform, Speed = 20f });
        return layout;
    }
}
