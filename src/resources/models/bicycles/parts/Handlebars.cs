/*
 * Draws the stem, the grips and a bar in one of seven styles, all placed from the right grip.
 * Mount gives the point where the bar runs beside the stem, and Middle is found from it, so a
 * change to an offset in Mount moves the bar, the stem and whatever is placed from either point.
 * Draw then joins collar, middle, mount and grip, and calls End for the styles that use the plain
 * bar.
 */
using Cranksprint.Resources.Models.Kit;

namespace Cranksprint.Resources.Models.Bicycles.Parts;

public enum BarStyle
{
    Flat,
    Riser,
    Swept,
    Drop,
    Bullhorn,

    /// <summary>Two uprights and a crossbar.</summary>
    Tall,
    Wing,
}

/// <summary>Draws the stem, bar and grips. Every style has the same grips, and room between them for a horn and a speedometer.</summary>
public static class Handlebars
{
    public const float Radius = 0.016f;

    private const float GripHalfLength = 0.075f;
    private const float MountSpan = 0.098f;

    /// <summary>The point of the bar, right of the stem, where something can be clamped.</summary>
    public static Vector3 Mount(BicycleDesign bike) => bike.RightGrip with { X = MountSpan } + bike.Bar switch
    {
        BarStyle.Riser => new Vector3(0f, -0.02f, 0.025f),
        BarStyle.Swept => new Vector3(0f, -0.015f, 0.085f),
        BarStyle.Tall => new Vector3(0f, -0.035f, 0.02f),
        BarStyle.Wing => new Vector3(0f, 0f, 0.045f),
        _ => new Vector3(0f, -0.004f, 0.012f),
    };

    /// <summary>
    /// Taking MountSpan off again brings the point back to X = 0. The riser drops another 0.02, so
    /// its bar climbs from 0.04 below the grip at the middle, through 0.02 at the mount, to the
    /// grip's own height.
    /// </summary>
    public static Vector3 Middle(BicycleDesign bike) => Mount(bike).By(0f, bike.Bar == BarStyle.Riser ? -0.02f : 0f, -MountSpan);

    public static void Draw(MeshBuilder mesh, BicycleDesign bike)
    {
        var (mount, middle, collar) = (Mount(bike), Middle(bike), bike.Head + (bike.SteeringAxis * 0.035f));
        var (inner, outer) = (bike.RightGrip.By(0f, 0f, -GripHalfLength), bike.RightGrip.By(0f, 0f, GripHalfLength));
        mesh.Pipe(Swatches.Graphite, 0.03f, bike.Head, collar);
        // The tall bar has no central stem, because its two uprights start at the collar
        // themselves.
        if (bike.Bar != BarStyle.Tall)
        {
            mesh.Pipe(Swatches.Graphite, 0.022f, collar, middle).Drum(bike.Trim, middle, 0.03f, 0.03f, sides: 8);
        }

        mesh.BothSides(() =>
        {
            mesh.Pipe(bike.Seat, 0.023f, inner, outer).Drum(bike.Trim, outer, 0.028f, 0.007f, sides: 6);
            switch (bike.Bar)
            {
                case BarStyle.Tall:
                    var shoulder = mount.By(0f, 0f, 0.012f);
                    mesh.Pipe(
                        Swatches.Chrome, Radius, collar, collar.By(0f, 0.015f, 0.055f), shoulder, inner.By(0f, -0.004f, -0.025f), inner)
                        .Wire(Swatches.Chrome, 0.008f, middle, shoulder)
                        .Pipe(bike.Trim, 0.022f, middle, middle.By(0f, 0f, 0.06f));
                    break;
                case BarStyle.Wing:
                    mesh.Beam(bike.Paint, new Knot(middle.By(0.015f, 0f), 0.06f, 0.018f), new Knot(inner, 0.028f, 0.018f));
                    break;
                default:
                    // The bar runs 0.02 past the inner end of the grip, which is thicker (0.023
                    // against 0.016) and hides the joint.
                    mesh.Pipe(Swatches.Chrome, Radius, middle, mount, inner.By(0f, 0f, -0.012f), inner.By(0f, 0f, 0.02f));
                    End(mesh, bike, outer);
                    break;
            }
        });
    }

    private static void End(MeshBuilder mesh, BicycleDesign bike, Vector3 end)
    {
        switch (bike.Bar)
        {
            case BarStyle.Drop:
                mesh.Pipe(
                    bike.Seat, 0.018f, end, end.By(0.11f, -0.01f), end.By(0.13f, -0.11f), end.By(0.06f, -0.16f), end.By(-0.04f, -0.16f));
                break;
            case BarStyle.Bullhorn:
                mesh.Pipe(bike.Seat, 0.018f, end, end.By(0.12f, 0f), end.By(0.19f, 0.06f, -0.015f));
                break;
            case BarStyle.Flat or BarStyle.Riser:
                // The lever starts 0.16 in from the outer end. The grip is 0.15 long, so the clamp
                // sits on bare bar, 0.01 inside it.
                mesh.Wire(Swatches.Steel, 0.007f, end.By(0f, 0f, -0.16f), end.By(0.07f, -0.012f, -0.14f), end.By(0.08f, -0.018f, -0.02f));
                break;
        }
    }
}
