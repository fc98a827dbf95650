/*
 * Draws the novelty frames: a shark, a pony, a banana and a pencil. Each method takes its main
 * points from the saddle and the head tube, so the body stretches with the bicycle's layout, then
 * adds details at fixed offsets from those points. Undercarriage finally ties the body to the
 * cranks and the rear wheel. The arguments of By run ahead, up and then sideways, and what is
 * drawn inside BothSides is given for the right side and mirrored.
 */
using Cranksprint.Resources.Models.Kit;

namespace Cranksprint.Resources.Models.Bicycles.Parts;

/// <summary>Bicycles dressed up as something else.</summary>
internal static class CarnivalFrames
{
    public static void Shark(MeshBuilder mesh, BicycleDesign bike)
    {
        var (tail, snout) = (bike.Saddle.By(-0.5f, -0.1f), bike.Head.By(0.17f, -0.12f));
        var (back, gills) = (bike.Saddle.By(0.05f, -0.18f), bike.Head.By(-0.1f, -0.16f));
        // Sides 4 to 6 of the ten take the paper colour, which makes one pale strip along the
        // whole body.
        new Sweep(10, Steps: 2, Ends.Round).Draw(
            mesh,
            (_, side) => side is >= 4 and <= 6 ? Swatches.Paper : bike.Paint,
            new(tail, 0.02f, 0.03f),
            new(back, 0.085f, 0.125f),
            new(gills, 0.11f, 0.13f),
            new(snout, 0.04f, 0.035f));
        var fin = back.Toward(gills, 0.6f).By(0f, 0.11f);
        mesh.Plate(bike.Paint, 0.018f, tail.By(0.08f, 0f), tail.By(-0.17f, 0.25f), tail.By(-0.08f, 0.02f), tail.By(-0.15f, -0.13f))
            .Plate(bike.Paint, 0.018f, fin.By(0.1f, 0f), fin.By(-0.09f, 0.18f), fin.By(-0.08f, 0f))
            .BothSides(() =>
            {
                // Eyes, side fins and mouth follow the gills when those move, but their sideways
                // distances are fixed. If the body's radii change, these must be set again or they
                // sink in or float.
                Eye(mesh, gills.By(0.12f, 0.06f, 0.072f));
                mesh.Beam(
                    bike.Paint, new(gills.By(-0.04f, -0.06f, 0.08f), 0.06f, 0.012f), new(gills.By(-0.15f, -0.17f, 0.23f), 0.01f, 0.004f))
                    .Wire(
                        Swatches.Red,
                        0.01f,
                        gills.By(0.02f, -0.02f, 0.115f),
                        gills.By(0.11f, -0.04f, 0.08f),
                        gills.By(0.21f, -0.02f, 0.04f));
            });
        Undercarriage(mesh, bike, back);
    }

    public static void Pony(MeshBuilder mesh, BicycleDesign bike)
    {
        var (rump, chest) = (bike.Saddle.By(-0.14f, -0.17f), bike.Head.By(-0.12f, -0.18f));
        var poll = bike.Head.By(0.17f, 0.05f);
        // The neck starts at the chest with radius 0.08, inside the trunk's end of 0.1 by 0.12, so
        // no gap shows at the joint. The horn and ears start within the head, which is why they
        // can do without caps.
        mesh.Hull(bike.Paint, new(rump, 0.11f, 0.12f), new(rump.Toward(chest, 0.5f), 0.09f, 0.11f), new(chest, 0.1f, 0.12f))
            .Hull(bike.Paint, new(chest, 0.08f), new(poll.By(-0.02f, -0.03f), 0.058f))
            .Hull(bike.Paint, new(poll, 0.07f, 0.075f), new(poll.By(0.14f, -0.07f), 0.052f))
            .Tube(poll.By(0.04f, 0.05f), poll.By(0.13f, 0.19f), 0.022f, Swatches.Gold, endRadius: 0f, sides: 6, caps: false)
            .Hull(bike.Trim, new(rump.By(-0.1f, 0.05f), 0.02f), new(rump.By(-0.26f, 0.13f), 0.055f), new(rump.By(-0.45f, 0.03f), 0.015f))
            .BothSides(() =>
            {
                Eye(mesh, poll.By(0.04f, 0.012f, 0.054f));
                mesh.Tube(
                    poll.By(-0.02f, 0.04f, 0.04f),
                    poll.By(-0.04f, 0.14f, 0.065f),
                    0.026f,
                    bike.Paint,
                    endRadius: 0f,
                    sides: 5,
                    caps: false);
            });
        // The mane steps back 0.055 and down 0.035 a time. That puts the beads about 0.065 apart,
        // less than their width of 0.096, so they overlap into one crest.
        for (var i = 0; i < 3; i++)
        {
            mesh.Bead(bike.Trim, poll.By(-0.05f - (i * 0.055f), 0.04f - (i * 0.035f)), 0.048f);
        }

        Undercarriage(mesh, bike, rump.Toward(chest, 0.3f));
    }

    public static void Banana(MeshBuilder mesh, BicycleDesign bike)
    {
        var (stalk, tip) = (bike.Saddle.By(-0.45f, 0.12f), bike.Head.By(0.1f, -0.02f));
        // The belly hangs 0.25 below the midpoint of saddle and head, lower than the points around
        // it, and this gives the banana its bend.
        var (back, belly) = (bike.Saddle.By(-0.12f, -0.14f), bike.Saddle.Toward(bike.Head, 0.5f).By(0f, -0.25f));
        // The first band is the brown stalk end; after it two shades alternate round the body. The
        // number of sides must stay even, or two equal shades would meet at the seam.
        new Sweep(6, Steps: 3).Draw(
            mesh,
            (band, side) => band == 0 ? Swatches.Leather : side % 2 == 0 ? bike.Paint : bike.Paint.Shade(0.93f),
            new(stalk.By(-0.03f, 0.08f), 0.024f),
            new(stalk, 0.026f),
            new(back, 0.09f),
            new(belly, 0.105f),
            new(tip.By(-0.13f, -0.11f), 0.08f),
            new(tip, 0.025f));
        // The blue drum reaches 0.118 to each side while the belly's radius is 0.105, so it shows
        // as a round sticker on both flanks.
        mesh.Bead(Swatches.Leather, tip, 0.032f).Drum(Swatches.Blue, belly.By(0.1f, 0.02f), 0.04f, 0.118f);
        Undercarriage(mesh, bike, back.Toward(belly, 0.5f));
    }

    public static void Pencil(MeshBuilder mesh, BicycleDesign bike)
    {
        const float Radius = 0.068f;

        var (rubber, point) = (bike.Saddle.By(-0.42f, -0.13f), bike.Head.By(0.32f, -0.06f));
        Color[] bands = [Swatches.Pink, Swatches.Chrome, bike.Paint, Color.Hex(0xF7D9A8), Swatches.Ink];
        // Six knots leave five gaps, and bands needs one colour for each. The tip is a straight
        // cone: it narrows from 82% of the length to 100%, so at 94% a third of the way is left
        // and the radius is a third.
        new Sweep(6, IsFaceted: true).Draw(
            mesh,
            (band, _) => bands[band],
            new(rubber, Radius),
            new(rubber.Toward(point, 0.08f), Radius),
            new(rubber.Toward(point, 0.15f), Radius),
            new(rubber.Toward(point, 0.82f), Radius),
            new(rubber.Toward(point, 0.94f), Radius / 3f),
            new(point, 0f));
        Undercarriage(mesh, bike, rubber.Toward(point, 0.36f));
        mesh.Pipe(bike.Trim, 0.022f, bike.Crank, bike.Crown);
    }

    /// <summary>
    /// The pupil is set outward along positive X, so this must be called for the right side within
    /// BothSides. It reaches about 0.035 from the eye's centre, past the white's 0.028, and so
    /// stays visible.
    /// </summary>
    private static void Eye(MeshBuilder mesh, Vector3 at) =>
        mesh.Bead(Color.White, at, 0.028f).Bead(Swatches.Ink, at.By(0.006f, 0.003f, 0.017f), 0.017f);

    /// <summary>Hangs the cranks and the rear wheel from a point inside the body.</summary>
    private static void Undercarriage(MeshBuilder mesh, BicycleDesign bike, Vector3 from) =>
        mesh.Pipe(bike.Trim, 0.026f, bike.Crank, from).Stays(bike, bike.Crank, bike.Trim).Stays(bike, from, bike.Trim);
}
