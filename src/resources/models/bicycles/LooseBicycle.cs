/*
 * Gives a riderless bicycle a Body and one box collider, sized from its design so that it encloses
 * the wheels, saddle and head tube.
 */
namespace Cranksprint.Resources.Models.Bicycles;

/// <summary>The rigid body of a bicycle that has lost its rider.</summary>
public static class LooseBicycle
{
    private const float Mass = 8f;

    public static Body AddBody(SceneObject owner, BicycleDesign bike)
    {
        var body = owner.Add(new Body { Mass = Mass, Drag = 0.1f, AngularDrag = 0.4f });
        // The box runs from tyre to tyre: axles at 0.5 and -0.5 with radii 0.4 and 0.2 give 0.9
        // and -0.7, so length 1.6 and centre 0.1.
        var (front, back) = (bike.FrontAxle.Z + bike.FrontRadius, bike.RearAxle.Z - bike.RearRadius);
        var halfWidth = Math.Max(bike.Layout.FrontTrack, bike.Layout.RearTrack) + 0.12f;
        var height = Math.Max(bike.Saddle.Y, bike.Head.Y);
        owner.Add(new BoxCollider
        {
            Center = new Vector3(0f, height / 2f, (front + back) / 2f),
            Size = new Vector3(halfWidth * 2f, height, front - back),
            Bounce = 0.3f,
        });
        return body;
    }
}
