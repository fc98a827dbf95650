using Cranksprint.Resources.Models.Bicycles;
using Cranksprint.Resources.Models.Kit;

namespace Cranksprint.Resources.Models.Riders;

/// <summary>A rider held still on a bicycle, at one moment of the pedal stroke.</summary>
public static class Seating
{
    public static PlacedBone[] Bones(BicycleDesign bike, float crankDegrees = 0f)
    {
        var pedal = Turn.About(Vector3.UnitX, crankDegrees).Apply(bike.PedalOffset);
        var left = new Holds(new Pose(bike.LeftGrip, Quaternion.Identity), bike.Crank - pedal);
        var right = new Holds(new Pose(bike.RightGrip, Quaternion.Identity), bike.Crank + pedal);
        var bones = new PlacedBone[Skeleton.BoneCount];
        new Skeleton(bike.Saddle, bike.RightGrip).Fit(left, right, bones);
        return bones;
    }

    public static MeshBuilder DrawBones(this MeshBuilder mesh, IEnumerable<PlacedBone> bones, Outfit outfit, Detail detail)
    {
        foreach (var (bone, _, pose) in bones)
        {
            using (mesh.At(pose))
            {
                BodyParts.Draw(mesh, bone, outfit, detail);
            }
        }

        return mesh;
    }

    /// <summary>Draws a right hand on the right grip, and its mirror image on the left.</summary>
    public static MeshBuilder DrawOnGrips(this MeshBuilder mesh, BicycleDesign bike, Action drawRightHand) => mesh.BothSides(() =>
    {
        using (mesh.At(bike.RightGrip))
        {
            drawRightHand();
        }
    });
}
