/*
 * Draws a rider's head in one of three ways, chosen by detail. Hero gets a skull, a face and a
 * cover, Near a skull with two dark eyes and a cover, and the coarser levels a single sweep of
 * four rings. Cover adds hair or headwear as a dome slightly larger than the skull. Features that
 * come in pairs are drawn once, for the right, inside BothSides.
 */
using Cranksprint.Resources.Models.Kit;

namespace Cranksprint.Resources.Models.Riders;

/// <summary>Draws a head about its centre, looking along +z.</summary>
public static class Heads
{
    /// <summary>
    /// Cover scales its domes from these radii and Ragdoll sizes the head's collider by Y, so both
    /// follow a change here. The face does not: its features stand at fixed coordinates near this
    /// surface and must be moved by hand.
    /// </summary>
    public static Vector3 Radii => new(0.158f, 0.168f, 0.162f);

    public static void Draw(MeshBuilder mesh, Outfit outfit, Detail detail)
    {
        // Hats and helmets take the shirt's colour. A sweatband leaves the hair showing, so it
        // counts with the bare head.
        var top = outfit.Headwear is Headwear.None or Headwear.Sweatband ? outfit.Hair : outfit.Shirt;
        switch (detail)
        {
            case Detail.Hero:
                mesh.Ball(Vector3.Zero, Radii, outfit.Skin, sides: 12, rings: 7);
                Face(mesh, outfit);
                Cover(mesh, outfit, top, sides: 12, bands: 4);
                break;
            case Detail.Near:
                mesh.Ball(Vector3.Zero, Radii, outfit.Skin, sides: 7, rings: 4);
                mesh.BothSides(() => mesh.Ball(new(0.06f, 0.005f, 0.135f), new(0.028f, 0.04f, 0.026f), Swatches.Ink, sides: 4, rings: 2));
                Cover(mesh, outfit, top, sides: 7, bands: 3);
                break;
            default:
                // Chin and crown have no radius, so the shape closes to a point at both ends even
                // though the sweep is open.
                Knot chin = Level(-0.17f, 0f), jaw = Level(-0.07f, 0.135f), brow = Level(0.1f, 0.15f), crown = Level(0.2f, 0f);
                new Sweep(detail == Detail.Middle ? 5 : 3, Ends: Ends.Open)
                    .Draw(mesh, (band, _) => band == 0 ? outfit.Skin : top, chin, jaw, brow, crown);
                break;
        }

        static Knot Level(float height, float radius) => new(Vector3.UnitY * height, radius);
    }

    private static void Face(MeshBuilder mesh, Outfit outfit)
    {
        // The nose is the skin colour with less green and blue, which makes it a little redder on
        // any skin.
        mesh.Ball(new(0f, -0.028f, 0.16f), new(0.027f, 0.023f, 0.027f), outfit.Skin * new Color(1f, 0.88f, 0.85f), sides: 6, rings: 4);
        // The corners lie higher than the middle, at -0.062 against -0.087, and thin out to 0.003,
        // which makes a smile.
        new Sweep(4, Steps: 2, Ends.Open).Draw(
            mesh,
            Color.Hex(0x9C3A3A),
            new Knot(new(-0.058f, -0.062f, 0.133f), 0.003f),
            new Knot(new(0f, -0.087f, 0.134f), 0.011f),
            new Knot(new(0.058f, -0.062f, 0.133f), 0.003f));
        mesh.BothSides(() =>
        {
            // The ear reaches out to 0.176, just past the hair dome's 0.172, so it still shows
            // under hair.
            mesh.Ball(new(0.156f, -0.02f, 0f), new(0.02f, 0.04f, 0.03f), outfit.Skin, sides: 5, rings: 3);
            // The turn of 23 degrees matches the direction of this point from the head's centre,
            // as 0.06 / 0.139 is the tangent of about 23, so the eye lies flat on the curved face.
            using (mesh.At(new Vector3(0.06f, 0.018f, 0.139f), Turn.Euler(0f, 23f, 0f)))
            {
                Eye(mesh, outfit);
            }
        });
    }

    private static void Eye(MeshBuilder mesh, Outfit outfit)
    {
        if (outfit.HasShades)
        {
            // Each lens is wider than its distance from the middle of the face, so the mirrored
            // pair meets as one strip. It takes the place of the eye and the eyebrow.
            mesh.Ball(Vector3.Zero, new(0.075f, 0.04f, 0.028f), Swatches.Ink, sides: 8, rings: 4);
            return;
        }

        // A ball is roundest seen from its pole, so the eye's pole looks forward.
        using (mesh.At(Vector3.Zero, Turn.Euler(90f, 0f, 0f)))
        {
            // In this turned space y points forward and z runs up and down, so 0.018 is the eye's
            // depth and 0.04 its height. The pupil reaches 0.023 forward and so shows in front of
            // the white.
            mesh.Ball(Vector3.Zero, new(0.033f, 0.018f, 0.04f), Color.White, sides: 8, rings: 3)
                .Ball(new(-0.005f, 0.013f, 0.002f), new(0.02f, 0.01f, 0.026f), Swatches.Ink, sides: 8, rings: 2);
        }

        // Drawn after the turned space has ended, so y is up again for the eyebrow.
        mesh.Wire(outfit.Hair, 0.006f, new(-0.026f, 0.052f, 0.002f), new(0.002f, 0.058f, 0.002f), new(0.03f, 0.049f, -0.002f));
    }

    private static void Cover(MeshBuilder mesh, Outfit outfit, Color top, int sides, int bands)
    {
        // The domes clear the skull by different amounts: its half-width of 0.158 becomes about
        // 0.172 for hair and 0.193 for a helmet. The cases below adjust copies of these two.
        var hair = new Dome(Radii * 1.09f, Brow: 54f, Ear: 88f, Nape: 128f) { Sides = sides, Bands = bands };
        var helmet = new Dome(Radii * 1.22f, Brow: 68f, Ear: 88f, Nape: 108f) { Sides = sides, Bands = bands };
        switch (outfit.Headwear)
        {
            case Headwear.None:
                hair.Draw(mesh, top);
                // Three tufts form a fringe that curves with the forehead: the outer ones, at 0.06
                // to the side, sit 0.0144 lower and further back than the middle one.
                foreach (var x in (ReadOnlySpan<float>)[-0.06f, 0f, 0.06f])
                {
                    mesh.Ball(new(x, 0.122f - (x * x * 4f), 0.112f - (x * x * 4f)), new(0.046f, 0.032f, 0.044f), top, sides: 6, rings: 3);
                }

                break;
            case Headwear.Sweatband:
                (hair with { Brow = 70f }).Draw(mesh, (band, _) => band == bands - 1 ? outfit.Shirt : top);
                // A ponytail behind the head, tapering to a point. Here top is the hair colour,
                // and the shirt's colour is on the dome's last band, the sweatband itself.
                new Sweep(4, Ends: Ends.Open).Draw(
                    mesh,
                    top,
                    new Knot(new(0f, 0.1f, -0.13f), 0.02f),
                    new Knot(new(0f, 0.08f, -0.26f), 0.055f),
                    new Knot(new(0f, -0.14f, -0.3f), 0f));
                break;
            case Headwear.BackwardsCap:
                (hair with { Brow = 64f }).Draw(mesh, (band, side) => band >= bands - 1 && side != 0 ? outfit.Hair : top);
                // The cap's peak is a flat sweep towards negative z, behind the head.
                new Sweep(4).Draw(mesh, top, new Knot(new(0f, 0.04f, -0.12f), 0.11f, 0.012f), new Knot(new(0f, 0f, -0.3f), 0.08f, 0.008f));
                break;
            // One side more than the skull has changes which sides carry the pale stripes: at Hero
            // 13 sides give 0, 6 and 12, at Near 8 sides give 0 and 4.
            case Headwear.Helmet:
                (helmet with { Sides = sides + 1, Tail = 0.04f })
                    .Draw(mesh, (_, side) => side % ((sides + 1) / 2) == 0 ? Swatches.Paper : top);
                break;
            case Headwear.Horns:
                helmet.Draw(mesh, (band, _) => band >= bands - 1 ? outfit.Stripe : top);
                // Each horn starts at a point inside the helmet's dome, which hides most of its
                // open root.
                mesh.BothSides(() => Horn(mesh, outfit.Stripe));
                break;
        }
    }

    /// <summary>The right one of a pair of horns on a helmet.</summary>
    public static void Horn(MeshBuilder mesh, Color color) => new Sweep(6, Steps: 2, Ends.Open).Draw(
        mesh,
        color,
        new Knot(new(0.13f, 0.1f, 0f), 0.05f),
        new Knot(new(0.25f, 0.17f, 0.01f), 0.036f),
        new Knot(new(0.26f, 0.32f, 0.04f), 0f));
}
