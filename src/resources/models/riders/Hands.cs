/*
 * Draws a right hand in three poses from swept fingers and balls. A null skin means a glove in
 * each of them: the main parts turn white, some parts take the grey Padding, and extra pads or a
 * cuff appear. Gripping and Fist share Back and are placed about a grip through the origin,
 * whereas Open has its own space with the fingers pointing up y.
 */
using Cranksprint.Resources.Models.Kit;

namespace Cranksprint.Resources.Models.Riders;

/// <summary>Draws a right hand, bare or gloved. Gloves are drawn in greys, and take their colour from their material.</summary>
public static class Hands
{
    private const float FingerRadius = 0.0145f;
    /// <summary>
    /// Slightly less than a finger's full width of 0.029, so neighbouring fingers touch and no gap
    /// shows between them.
    /// </summary>
    private const float FingerGap = 0.0275f;

    private static readonly Color Padding = new(0.68f, 0.68f, 0.74f);

    /// <summary>Closed round a grip that runs along x through the origin, with every finger: for the view from the saddle.</summary>
    public static void Gripping(MeshBuilder mesh, Color? skin)
    {
        var color = skin ?? Color.White;
        var finger = new Sweep(6, Ends: Ends.Round);
        Back(mesh, skin, sides: 10);
        for (var i = 0; i < 4; i++)
        {
            // The offsets centre four fingers on the origin, at about -0.041, -0.014, 0.014 and
            // 0.041. The middle two stand 0.006 further forward.
            var root = new Vector3((i - 1.5f) * FingerGap, 0f, i is 1 or 2 ? 0.006f : 0f);
            finger.Draw(
                mesh,
                skin ?? Padding,
                new Knot(root.By(-0.004f, 0.048f), FingerRadius),
                new Knot(root.By(0.034f, 0.037f), FingerRadius),
                new Knot(root.By(0.042f, 0f), FingerRadius),
                new Knot(root.By(0.018f, -0.03f), FingerRadius * 0.9f));
        }

        // The thumb lies on the -x side, beyond the first finger. On a glove it is white like the
        // back of the hand, while the fingers are Padding.
        finger.Draw(
            mesh,
            color,
            new Knot(new(-0.03f, 0.028f, -0.055f), 0.022f),
            new Knot(new(-0.066f, 0.012f, -0.04f), 0.017f),
            new Knot(new(-0.078f, -0.012f, -0.02f), 0.015f));
    }

    /// <summary>The same grip as a mitten, for a rider seen whole.</summary>
    public static void Fist(MeshBuilder mesh, Color? skin)
    {
        Back(mesh, skin, sides: 6);
        // One ball stands in for fingers and thumb. Its half-width of 0.062 just covers the four
        // fingers, which reach about 0.056.
        mesh.Ball(new(0f, 0.008f, 0.012f), new(0.062f, 0.05f, 0.046f), skin ?? Color.White, sides: 6, rings: 4);
    }

    /// <summary>Held up with the fingers spread, its back towards -z: for the shop.</summary>
    public static void Open(MeshBuilder mesh, Color? skin)
    {
        var color = skin ?? Color.White;
        var finger = new Sweep(8, Ends: Ends.Round);
        new Sweep(12, Steps: 2, Ends.Round).Draw(
            mesh,
            color,
            new Knot(new(0f, -0.07f, 0f), 0.04f, 0.026f),
            new Knot(new(0f, -0.02f, 0f), 0.058f, 0.028f),
            new Knot(new(0f, 0.03f, 0f), 0.06f, 0.022f));
        for (var i = 0; i < 4; i++)
        {
            var x = (i - 1.5f) * 0.03f;
            var root = new Vector3(x, 0.03f, 0f);
            // Fingertips fan out by 1.45, and their height falls off with x squared and a small
            // slope. From the thumb's side the tips are at about 0.112, 0.130, 0.125 and 0.099, so
            // the little finger is the shortest.
            finger.Draw(
                mesh, color, new Knot(root, 0.017f), new Knot(new(x * 1.45f, 0.13f - (x * x * 12f) - (x * 0.15f), 0.006f), 0.0155f));
            if (skin is null)
            {
                mesh.Ball(root.By(-0.019f, 0f), new(0.013f, 0.017f, 0.01f), Padding, sides: 8, rings: 4);
            }
        }

        finger.Draw(mesh, color, new Knot(new(-0.035f, -0.035f, 0.004f), 0.023f), new Knot(new(-0.1f, 0.02f, 0.012f), 0.017f));
        // Closes the hand below the palm: a wrist in skin colour, or a grey cuff on a glove.
        new Sweep(12)
            .Draw(mesh, skin ?? Padding, new Knot(new(0f, -0.11f, 0f), 0.05f, 0.036f), new Knot(new(0f, -0.068f, 0f), 0.046f, 0.033f));
    }

    private static void Back(MeshBuilder mesh, Color? skin, int sides)
    {
        var knuckles = new Vector3(0f, 0.028f, -0.014f);
        new Sweep(sides, Ends: Ends.Round)
            .Draw(mesh, skin ?? Color.White, new Knot(Skeleton.Wrist, 0.04f, 0.032f), new Knot(knuckles, 0.058f, 0.032f));
        if (skin is null)
        {
            // The cuff ends at 0.047 by 0.044 around a wrist of 0.04 by 0.032, so it stays outside
            // the hand instead of sinking into it.
            new Sweep(sides)
                .Draw(mesh, Padding, new Knot(Skeleton.Wrist.By(-0.03f, 0.006f), 0.049f), new Knot(Skeleton.Wrist, 0.047f, 0.044f));
        }
    }
}
