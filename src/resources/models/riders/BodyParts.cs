/*
 * Draws one bone of a rider per call, coloured by the outfit and simplified by the level of
 * detail. Draw picks the shape: arms and legs go through Limb, which runs along z from the joint
 * at the origin, the torso rises along y, and the head is passed to Heads. Coarser levels use
 * fewer sides, then drop rings and whole features. Hands for the player's own level are not drawn
 * here but by Hands, as separate meshes.
 */
using Cranksprint.Resources.Models.Kit;

namespace Cranksprint.Resources.Models.Riders;

/// <summary>How finely a rider is drawn: the player's own, then a rival close by, down the road and in the distance.</summary>
public enum Detail
{
    /// <summary>
    /// The order from fine to coarse is part of the logic: comparisons such as detail &lt;=
    /// Detail.Near decide which features are drawn, so a new level must be placed by its fineness.
    /// </summary>
    Hero,
    Near,
    Middle,
    Far,
}

/// <summary>Draws each bone of a rider in the bone's own space.</summary>
public static class BodyParts
{
    public static void Draw(MeshBuilder mesh, Bone bone, Outfit outfit, Detail detail)
    {
        switch (bone)
        {
            case Bone.Torso:
                Torso(mesh, outfit, detail);
                break;
            case Bone.Head:
                Heads.Draw(mesh, outfit, detail);
                break;
            case Bone.UpperArm:
                // The last argument colours the part below the hem: skin under a short sleeve, or
                // null for one colour down to the elbow.
                Limb(mesh, bone, detail, (0.068f, 0.05f), outfit.Shirt, outfit.HasLongSleeves ? null : outfit.Skin);
                break;
            case Bone.Forearm:
                Limb(mesh, bone, detail, (0.05f, 0.038f), outfit.HasLongSleeves ? outfit.Shirt : outfit.Skin);
                if (detail == Detail.Near)
                {
                    // Only the player's hands change gloves; a rival's can be part of the arm.
                    mesh.Ball(
                        Vector3.UnitZ * (Skeleton.ForearmLength + 0.05f),
                        new Vector3(0.06f, 0.055f, 0.075f),
                        outfit.Skin,
                        sides: 4,
                        rings: 3);
                }

                break;
            case Bone.Thigh:
                Limb(mesh, bone, detail, (0.092f, 0.066f), outfit.Trousers, outfit.HasLongTrousers ? null : outfit.Skin);
                break;
            case Bone.Shin:
                var shin = outfit.HasLongTrousers ? outfit.Trousers : outfit.Skin;
                // The sock is drawn only at Hero; at other levels the null makes the shin a single
                // colour.
                Limb(mesh, bone, detail, (0.066f, 0.044f), shin, detail == Detail.Hero ? outfit.Stripe : null);
                break;
            // At Middle and Far no case matches a shoe, so nothing is added to the mesh.
            case Bone.Shoe when detail <= Detail.Near:
                Shoe(mesh, outfit, detail);
                break;
        }
    }

    /// <summary>A tapering limb whose last quarter may have another colour: skin below a hem, or a sock.</summary>
    private static void Limb(MeshBuilder mesh, Bone bone, Detail detail, (float Root, float Tip) radius, Color color, Color? end = null)
    {
        const float Hem = 0.72f;

        var (length, isFromTorso) = (Skeleton.LengthOf(bone), bone is Bone.UpperArm or Bone.Thigh);

        // Without rounded ends, a limb runs a little past its joints to close the gap that a bend would open.
        var overlap = detail == Detail.Hero ? 0f : 0.025f;
        var (root, tip) = (new Knot(Vector3.UnitZ * -overlap, radius.Root), new Knot(Vector3.UnitZ * (length + overlap), radius.Tip));
        // The radius is taken at 0.57 of the way, not at the hem's own 0.72, which keeps the limb
        // fuller before it narrows. An upper arm going from 0.068 to 0.05 is about 0.058 wide
        // here, where a straight taper would give 0.055.
        var hem = new Knot(Vector3.UnitZ * length * Hem, float.Lerp(radius.Root, radius.Tip, Hem - 0.15f));
        var sweep = detail switch
        {
            Detail.Hero => new Sweep(7, Ends: Ends.Round),
            Detail.Near => isFromTorso ? new Sweep(5) : new Sweep(4, Ends: Ends.Open),
            _ => new Sweep(3, Ends: Ends.Open),
        };
        // Band 0 runs from root to hem and takes the main colour; the next band takes the end
        // colour. From Middle on, the hem ring is left out, so only band 0 remains and a short
        // sleeve's colour reaches the elbow.
        sweep.Draw(
            mesh, (band, _) => band == 0 ? color : end ?? color, end is null || detail > Detail.Near ? [root, tip] : [root, hem, tip]);
    }

    private static void Torso(MeshBuilder mesh, Outfit outfit, Detail detail)
    {
        Knot seat = Level(-0.01f, 0.165f, 0.115f), belt = Level(0.08f, 0.16f, 0.118f), shoulders = Level(0.39f, 0.19f, 0.115f);
        switch (detail)
        {
            case Detail.Hero or Detail.Near:
                // One colour for each gap between the five rings below: trousers up to 0.08, shirt
                // to 0.23, stripe to 0.295, then shirt again. A ring added there needs a colour
                // added here.
                Color[] bands = [outfit.Trousers, outfit.Shirt, outfit.Stripe, outfit.Shirt];
                new Sweep(detail == Detail.Hero ? 10 : 6, Ends: Ends.Round)
                    .Draw(
                        mesh, (band, _) => bands[band], seat, belt, Level(0.23f, 0.172f, 0.128f), Level(0.295f, 0.184f, 0.13f), shoulders);
                break;
            case Detail.Middle:
                // With no rounded ends to extend it, this torso spreads its rings from -0.09 to
                // 0.46, where the finer one has them from -0.01 to 0.39. The stripe is given up.
                new Sweep(5).Draw(
                    mesh,
                    (band, _) => band == 0 ? outfit.Trousers : outfit.Shirt,
                    Level(-0.09f, 0.13f, 0.09f),
                    belt,
                    Level(0.46f, 0.18f, 0.11f));
                break;
            default:
                new Sweep(4, Ends: Ends.Open).Draw(mesh, outfit.Shirt, Level(-0.05f, 0.14f, 0.1f), Level(0.47f, 0.2f, 0.11f));
                break;
        }

        if (detail == Detail.Hero)
        {
            // The neck, then a collar that narrows from 0.09 to 0.06 and so stays just outside the
            // neck's 0.058.
            mesh.Tube(Vector3.UnitY * 0.46f, Vector3.UnitY * 0.58f, 0.058f, outfit.Skin, sides: 6, caps: false)
                .Tube(Vector3.UnitY * 0.47f, Vector3.UnitY * 0.52f, 0.09f, outfit.Stripe, endRadius: 0.06f, caps: false);
        }

        // The pack sits at negative z, which is behind the rider, as heads look along +z.
        if (outfit.HasBackpack && detail <= Detail.Near)
        {
            new Sweep(4)
                .Draw(
                    mesh, outfit.Stripe, new Knot(new(0f, 0.13f, -0.16f), 0.115f, 0.06f), new Knot(new(0f, 0.39f, -0.15f), 0.095f, 0.04f));
        }

        static Knot Level(float height, float width, float depth) => new(Vector3.UnitY * height, width, depth);
    }

    private static void Shoe(MeshBuilder mesh, Outfit outfit, Detail detail)
    {
        Knot heel = new(new(0f, -0.028f, -0.02f), 0.05f, 0.052f), toe = new(new(0f, -0.046f, 0.135f), 0.052f, 0.034f);
        if (detail == Detail.Hero)
        {
            new Sweep(8, Ends: Ends.Round).Draw(mesh, (_, side) => side is >= 3 and <= 5 ? Swatches.Red : outfit.Shoes, heel, toe);
        }
        else
        {
            // This shape lacks the rounded ends that lengthen the Hero shoe, so its heel ring is
            // shifted by 0.04 while keeping its radii.
            new Sweep(4).Draw(mesh, outfit.Shoes, heel with { At = heel.At.By(-0.04f, 0f) }, toe);
        }
    }
}
