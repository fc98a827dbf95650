namespace Cranksprint.Gameplay.Race.Rivals.Falls;

public interface IRagdollController
{
    /// <summary>The figure, which a knock-off puts where the rival sat.</summary>
    Transform Transform { get; }

    /// <summary>The root, which is tagged and parked.</summary>
    Transform ThisTransform { get; }

    void AddForce(Vector3 force, ForceMode forceMode);

    void SetKinematic(bool isKinematic);
}

/// <summary>A jointed figure, handled as one. Its object also has the <see cref="BodySkinSelector"/>.</summary>
public sealed class RagdollController : Component, IRagdollController, IBodySkinSelector
{
    private (Transform Part, Pose Pose)[] _seatedPose = [];

    public required IReadOnlyList<Body> Rigidbodies { get; init; }

    /// <summary>The figure: all the limbs are below it.</summary>
    public required Transform Body { get; init; }

    public Transform ThisTransform => Transform;

    Transform IRagdollController.Transform => Body;

    public void AddForce(Vector3 force, ForceMode forceMode)
    {
        foreach (var limb in Rigidbodies)
        {
            limb.AddForce(force, forceMode);
        }
    }

    public void SetKinematic(bool isKinematic)
    {
        foreach (var limb in Rigidbodies)
        {
            limb.IsKinematic = isKinematic;
        }
    }

    public void SelectSkin(BodyType type) => Owner.Require<BodySkinSelector>().SelectSkin(type);

    /// <summary>Brings the limbs to rest in the pose they were built in. The last fall has left them far from the figure.</summary>
    public void Recompose()
    {
        foreach (var (part, pose) in _seatedPose)
        {
            part.LocalPose = pose;
            part.Snap();
        }

        foreach (var limb in Rigidbodies)
        {
            limb.Velocity = limb.AngularVelocity = Vector3.Zero;
        }
    }

    protected override void OnCreate() =>
        _seatedPose = [.. Rigidbodies.Select(limb => limb.Transform).Append(Body).Select(part => (part, part.LocalPose))];
}
