using Cranksprint.Gameplay.Race;
using Cranksprint.Gameplay.Race.Finish;
using Cranksprint.Gameplay.Race.Props;
using Cranksprint.Resources.Effects;
using Cranksprint.Resources.Models.Kit;
using Cranksprint.Resources.Models.Scenery;

namespace Cranksprint.Resources.Tracks.Finish;

/// <summary>What a plate pays. A reward plate pays three times that for a video.</summary>
public readonly record struct Award(int Amount, bool IsReward = false)
{
    public static implicit operator Award(int amount) => new(amount);

    public Color Color => IsReward ? Swatches.Red : Amount switch
    {
        < 200 => Swatches.Blue,
        < 250 => Swatches.Teal,
        < 300 => Swatches.Green,
        < 400 => Swatches.Violet,
        < 500 => Swatches.Orange,
        _ => Swatches.Gold,
    };
}

/// <summary>
/// A numbered plate. It is drawn in the x-y plane of its holder and faces -z, so a holder that is tipped forward lays it on the ground.
/// </summary>
/// <param name="Outline">Convex and clockwise, about the plate's middle.</param>
/// <param name="TextWidth">How many metres the number may take.</param>
public sealed record Plate(Award Award, Pose Place, IReadOnlyList<Vector2> Outline, float TextWidth)
{
    private const float Border = 0.22f;
    private const float WidestText = 9f;

    /// <summary>How far above a lying plate a rider still touches it.</summary>
    private const float Touch = 0.8f;

    /// <summary>A number on the ground is drawn out, like a road marking, since it is read at a low angle.</summary>
    private const float GroundStretch = 2.4f;

    /// <summary>The thickness of each layer of a lying plate: the wheels of a rider who stops on it must not sink in.</summary>
    private const float Coat = 0.012f;

    private const float FloatingHeight = 4.2f;
    private const float FloatingScale = 0.8f;

    /// <summary>A number that is read from the ramp is only a blur to a rider who has come right up to it.</summary>
    private static readonly Curve UprightNumber = new((0f, 0.15f), (9f, 1f));

    /// <inheritdoc cref="UprightNumber"/>
    private static readonly Curve LyingNumber = new((5f, 0.22f), (32f, 1f));

    public static Plate Rectangle(Award award, Vector2 middle, Vector2 size)
    {
        var (x, y, cut) = (size.X / 2f, size.Y / 2f, 0.4f);
        Vector2[] half = [new(-x, cut - y), new(-x, y - cut), new(cut - x, y), new(x - cut, y)];
        Vector2[] outline = [.. half, .. half.Select(Vector2.Negate)];
        return new Plate(award, new Pose(new Vector3(middle, 0f), Quaternion.Identity), outline, Math.Min(size.X * 0.8f, WidestText));
    }

    /// <summary>One of <paramref name="count"/> slices of a wheel.</summary>
    public static Plate Wedge(Award award, int index, int count, float radius)
    {
        const int ArcSteps = 3;
        var middle = Vector2.UnitY * radius * 0.68f;
        var arc = Enumerable.Range(0, ArcSteps + 1).Select(step => MathF.SinCos(MathF.Tau / count * (((float)step / ArcSteps) - 0.5f)));
        var turn = Turn.Euler(0f, 0f, 360f * index / count);
        return new Plate(
            award,
            new Pose(turn.Apply(new Vector3(middle, 0f)), turn),
            [-middle, .. arc.Select(corner => (new Vector2(corner.Sin, corner.Cos) * radius) - middle)],
            Math.Min(radius * 3.6f / count, WidestText));
    }

    /// <summary>Upright, numbered on both sides, and knocked out of its frame by the rider.</summary>
    public void Hang(SceneObject holder)
    {
        var plate = Put(holder, "Plate");

        // Unlit, so that the colours tell the values apart even against the sun.
        plate.Add(new MeshRenderer { Mesh = Model(halfThickness: 0.15f, coat: 0.05f), Material = Material.Unlit });
        var back = plate.Child("Back", Vector3.UnitZ * 0.3f);
        back.Transform.LocalRotation = Turn.Euler(0f, 180f, 0f);
        var front = plate.Child("Front", Vector3.UnitZ * -0.3f);
        front.Add(new NearShrink { Share = UprightNumber });
        plate.Add(new FinishPlateDoubleNum { Front = Number(front), Back = Number(back) });
        Arm(plate, FinishBonusType.Darts, front, -0.2f, 0.2f);
    }

    /// <summary>Lying on the ground, with its number painted on.</summary>
    public void Lay(SceneObject holder, FinishBonusType type)
    {
        var plate = Put(holder, "Plate");
        var front = Spread(plate).Child("Front", Vector3.UnitZ * -3f * Coat);
        front.Transform.LocalScale = new Vector3(1f, GroundStretch, 1f);
        front.Add(new NearShrink { Share = LyingNumber });
        plate.Add(new FinishPlateSingleNum { Front = Number(front) });
        Arm(plate, type, front, -Touch, 0f);
    }

    /// <summary>Lying on a turning wheel, where a painted number would mostly be sideways; so it floats, and faces the rider.</summary>
    /// <param name="holder">Takes the plate's trigger.</param>
    /// <param name="picture">Takes what is seen, which stays put while the trigger moves.</param>
    public void LayOnWheel(SceneObject holder, SceneObject picture)
    {
        var plate = Put(holder, "Plate");
        var front = Spread(Put(picture, "Plate picture")).Child("Front", Vector3.UnitZ * -FloatingHeight);
        front.Transform.LocalRotation = Turn.Euler(-90f, 0f, 0f);
        front.Transform.LocalScale = new Vector3(FloatingScale);
        front.Add<TitleRotator>();
        plate.Add(new FinishPlateSingleNum { Front = Number(front) });
        Arm(plate, FinishBonusType.Ruler, front, -Touch, 0f);
    }

    private SceneObject Spread(SceneObject seen)
    {
        seen.Add(new MeshRenderer { Mesh = Model(halfThickness: Coat, Coat), CastsShadow = false });
        return seen;
    }

    private SceneObject Put(SceneObject holder, string name) => new(name, holder.Transform) { Transform = { LocalPose = Place } };

    private Mesh Model(float halfThickness, float coat)
    {
        var middle = Outline.Aggregate(Vector2.Add) / Outline.Count;
        var inset = Border * Math.Max(TextWidth / 4f, 1f);
        Vector2[] face = [.. Outline.Select(corner => corner + (Vector2.Normalize(middle - corner) * inset * 1.5f))];
        return new MeshBuilder()
            .Slab(Outline, -halfThickness, halfThickness, Swatches.Paper)
            .Slab(face, -halfThickness - coat, halfThickness + coat, Award.Color)
            .Build();
    }

    private FinishPlateNum Number(SceneObject face) =>
        face.Add(new FinishPlateNum { Text = face.Add(new TextMesh { Size = TextWidth * 0.52f, MostWidth = TextWidth }) });

    private void Arm(SceneObject plate, FinishBonusType type, SceneObject face, float front, float back)
    {
        plate.Tag = Tags.FinishPlate;
        plate.Add(new Body { IsKinematic = true, UseGravity = false });
        plate.Add(new MeshCollider { Mesh = new MeshBuilder().Slab(Outline, front, back, Color.Clear).Build(), IsTrigger = true });
        plate.Add(new FinishPlate
        {
            AwardAmount = Award.Amount,
            Type = type,
            IsRewardPlate = Award.IsReward,
            RewardDecoration = Award.IsReward ? [Decorate(face)] : [],
        });
    }

    private SceneObject Decorate(SceneObject face)
    {
        var decoration = face.Child("Reward");
        decoration.Child("Video", Vector3.UnitY * TextWidth * -0.36f)
            .Add(new SpriteRenderer { Sprite = "video", Size = new Vector2(TextWidth * 0.34f) });
        foreach (var side in new[] { -1f, 1f })
        {
            var flame = Flames.Add(decoration, new Vector3(side * 0.38f, -0.48f, 0f) * TextWidth, size: TextWidth * 0.16f);
            flame.Transform.Rotation = Quaternion.Identity;
        }

        return decoration;
    }
}
