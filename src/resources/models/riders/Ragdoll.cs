using Cranksprint.Resources.Models.Kit;

namespace Cranksprint.Resources.Models.Riders;

/// <summary>A rider's bones as jointed rigid bodies, in the pose of riding. It has no meshes of its own.</summary>
public sealed class Ragdoll
{
    private const float LimbMass = 1.6f;
    private const float TightestBend = 140f;

    /// <summary>A crash throws the spine between its own y and z. Turned so, the rider bounces aside, clear of what was hit.</summary>
    private static readonly Quaternion SpineAxes = Turn.Euler(4f, 100f, 0f);

    private readonly List<(Bone Bone, SceneObject Piece)> _pieces = [];

    /// <param name="torsoMass">Against the limbs' fixed masses, this decides how much of a push on the torso the whole body keeps.</param>
    public Ragdoll(SceneObject parent, IReadOnlyList<PlacedBone> bones, float torsoMass)
    {
        var spine = parent.Child("Spine", bones[0].Pose with { Rotation = SpineAxes });
        Torso = AddBody(spine, torsoMass);
        var torso = spine.Child(nameof(Bone.Torso), new Pose(Vector3.Zero, SpineAxes.Inverse() * bones[0].Pose.Rotation));
        torso.Add(new BoxCollider { Center = new Vector3(0f, 0.2f, 0f), Size = new Vector3(0.36f, 0.58f, 0.25f) });
        _pieces.Add((Bone.Torso, torso));
        for (var i = 1; i < bones.Count; i++)
        {
            _pieces.Add((bones[i].Bone, AddPiece(parent, bones[i], bones[i - 1].Pose, _pieces[^1].Piece)));
        }
    }

    public Body Torso { get; }

    public IReadOnlyList<(Bone Bone, SceneObject Piece)> Pieces => _pieces;

    public IEnumerable<SceneObject> All(Bone bone) => _pieces.Where(piece => piece.Bone == bone).Select(piece => piece.Piece);

    private static Body AddBody(SceneObject piece, float mass) => piece.Add(new Body { Mass = mass, Drag = 0.15f, AngularDrag = 1.2f });

    private static void AddLimb(SceneObject piece, float length, float radius)
    {
        AddBody(piece, LimbMass);
        piece.Add(
            new BoxCollider { Center = Vector3.UnitZ * (length / 2f), Size = new Vector3(radius * 2f, radius * 2f, length + radius) });
    }

    /// <summary>A bone comes straight after the one that it hangs from, unless that is the torso.</summary>
    private SceneObject AddPiece(SceneObject parent, PlacedBone placed, Pose previousPose, SceneObject previous)
    {
        var piece = parent.Child($"{placed.Bone}", placed.Pose);
        switch (placed.Bone)
        {
            case Bone.Head:
                AddBody(piece, LimbMass * 1.5f);
                piece.Add(new SphereCollider { Radius = Heads.Radii.Y });
                piece.Add(new BallJoint { ConnectedBody = Torso, Anchor = Vector3.UnitY * -0.16f, Axis = Vector3.UnitY, SwingLimit = 35f });
                break;
            case Bone.UpperArm or Bone.Thigh:
                AddLimb(piece, Skeleton.LengthOf(placed.Bone), 0.07f);
                piece.Add(new BallJoint { ConnectedBody = Torso, Axis = Vector3.UnitZ, SwingLimit = 75f, TwistLimit = 30f });
                break;
            case Bone.Forearm or Bone.Shin:
                var bend = Vectors.Angle(previousPose.Rotation.Apply(Vector3.UnitZ), placed.Pose.Rotation.Apply(Vector3.UnitZ));
                AddLimb(piece, Skeleton.LengthOf(placed.Bone) + 0.07f, 0.055f);
                piece.Add(new HingeJoint
                {
                    ConnectedBody = previous.Require<Body>(),
                    Axis = Vector3.UnitX,
                    MinAngle = -bend,
                    MaxAngle = Math.Max(TightestBend - bend, 0f),
                });
                break;
            default:
                piece.Transform.SetParent(previous.Transform);
                break;
        }

        return piece;
    }
}
