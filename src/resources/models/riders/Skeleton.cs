namespace Cranksprint.Resources.Models.Riders;

/// <summary>A rider's rigid pieces. The torso and head stand along their own y; a limb runs from its joint along its own z.</summary>
public enum Bone
{
    Torso,
    Head,
    UpperArm,
    Forearm,
    Thigh,
    Shin,
    Shoe,
}

/// <summary>One piece in its place; <paramref name="Side"/> is -1 on the left, 1 on the right and 0 in the middle.</summary>
public readonly record struct PlacedBone(Bone Bone, float Side, Pose Pose);

/// <summary>What one side of a rider holds on to.</summary>
public readonly record struct Holds(Pose Grip, Vector3 Pedal);

/// <summary>Seats the one build of rider on any bicycle: leans the torso until the hands reach, then bends elbows and knees.</summary>
public sealed class Skeleton
{
    public const int BoneCount = 12;
    public const float TorsoLength = 0.47f;
    public const float UpperArmLength = 0.25f;
    public const float ForearmLength = 0.24f;
    public const float ThighLength = 0.41f;
    public const float ShinLength = 0.41f;

    private const float ComfortableReach = 0.92f * (UpperArmLength + ForearmLength);
    private const float MostUpright = -12f;
    private const float MostCrouched = 68f;

    private static readonly Vector3 HipsAboveSaddle = new(0f, 0.095f, -0.01f);
    private static readonly Vector3 Shoulder = new(0.185f, 0.4f, 0f);
    private static readonly Vector3 Hip = new(0.095f, 0f, 0.01f);
    private static readonly Vector3 HeadAboveNeck = new(0f, 0.17f, 0.025f);
    private static readonly Vector3 AnkleAbovePedal = new(0f, 0.095f, -0.06f);

    private readonly Pose _torso;
    private readonly Pose _head;

    public Skeleton(Vector3 saddle, Vector3 rightGrip)
    {
        var lean = MostUpright;
        do
        {
            _torso = new Pose(saddle + HipsAboveSaddle, Turn.About(Vector3.UnitX, lean++));
        }
        while (lean < MostCrouched && Vector3.Distance(_torso.Apply(Shoulder), rightGrip + Wrist) > ComfortableReach);

        var nod = Turn.About(Vector3.UnitX, lean * 0.12f);
        var neck = Turn.About(Vector3.UnitX, lean * 0.5f);
        _head = new Pose(_torso.Apply(Vector3.UnitY * TorsoLength) + neck.Apply(HeadAboveNeck), nod);
    }

    /// <summary>From the middle of a grip to the wrist of the hand that holds it.</summary>
    public static Vector3 Wrist => new(0f, 0.045f, -0.085f);

    public static float LengthOf(Bone limb) => limb switch
    {
        Bone.UpperArm => UpperArmLength,
        Bone.Forearm => ForearmLength,
        Bone.Thigh => ThighLength,
        _ => ShinLength,
    };

    /// <summary>Torso and head, then the left limbs, then the right ones, each side in the order of <see cref="Bone"/>.</summary>
    public void Fit(Holds left, Holds right, Span<PlacedBone> bones)
    {
        bones[0] = new PlacedBone(Bone.Torso, 0f, _torso);
        bones[1] = new PlacedBone(Bone.Head, 0f, _head);
        FitSide(-1f, left, bones[2..]);
        FitSide(1f, right, bones[7..]);
    }

    /// <summary>Two bones from a root to a tip, their joint pushed towards <paramref name="bend"/>.</summary>
    private static (Pose Upper, Pose Lower) Reach(Vector3 root, Vector3 tip, float upper, float lower, Vector3 bend)
    {
        var direction = (tip - root).Unit();
        var distance = Math.Min(Vector3.Distance(root, tip), upper + lower);
        var along = ((upper * upper) - (lower * lower) + (distance * distance)) / (2f * distance);
        var aside = Vectors.ProjectOnPlane(bend, direction).Unit();
        var joint = root + (direction * along) + (aside * MathF.Sqrt(Math.Max((upper * upper) - (along * along), 0f)));
        return (new Pose(root, Turn.Look(joint - root, aside)), new Pose(joint, Turn.Look(tip - joint, aside)));
    }

    private void FitSide(float side, Holds holds, Span<PlacedBone> bones)
    {
        var mirror = new Vector3(side, 1f, 1f);
        var elbowOut = new Vector3(side * 0.8f, -0.6f, -0.5f);
        var kneeOut = new Vector3(side * 0.16f, 0.4f, 1f);
        var ankle = holds.Pedal + AnkleAbovePedal;
        var arm = Reach(_torso.Apply(Shoulder * mirror), holds.Grip.Apply(Wrist), UpperArmLength, ForearmLength, elbowOut);
        var leg = Reach(_torso.Apply(Hip * mirror), ankle, ThighLength, ShinLength, kneeOut);
        bones[0] = new PlacedBone(Bone.UpperArm, side, arm.Upper);
        bones[1] = new PlacedBone(Bone.Forearm, side, arm.Lower);
        bones[2] = new PlacedBone(Bone.Thigh, side, leg.Upper);
        bones[3] = new PlacedBone(Bone.Shin, side, leg.Lower);
        bones[4] = new PlacedBone(Bone.Shoe, side, new Pose(ankle, Quaternion.Identity));
    }
}
