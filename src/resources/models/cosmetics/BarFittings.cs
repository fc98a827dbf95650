using Cranksprint.Gameplay.Lobby.Cosmetics;
using Cranksprint.Resources.Models.Bicycles.Parts;
using Cranksprint.Resources.Models.Kit;

namespace Cranksprint.Resources.Models.Cosmetics;

/// <summary>Draws the horns and speedometers, about the point of the bar that they are clamped to.</summary>
public static class BarFittings
{
    /// <summary>Degrees from a dial's first mark to its last.</summary>
    public const float NeedleTravel = 240f;

    private const int Marks = 9;
    private const int RedMarks = 3;
    private const float DialDepth = 0.014f;

    /// <summary>Tipped back, so that the dial faces the rider.</summary>
    public static Quaternion DialTilt => Turn.About(Vector3.UnitX, -46f);

    public static void Bracket(MeshBuilder mesh) => mesh
        .Drum(Swatches.Graphite, Vector3.Zero, Handlebars.Radius + 0.009f, 0.012f, sides: 8)
        .Pipe(Swatches.Graphite, 0.009f, Vector3.Zero, new Vector3(0f, 0.04f, 0.02f));

    public static void Klaxon(MeshBuilder mesh, KlaxonType type)
    {
        Bracket(mesh);
        if (type == KlaxonType.Bell)
        {
            using (mesh.At(new Vector3(0f, 0.036f, 0.018f)))
            {
                Vector2[] dome = [new(0.044f, 0.006f), new(0.042f, 0.022f), new(0.033f, 0.037f), new(0.018f, 0.046f), new(0f, 0.049f)];
                mesh.Lathe(dome, Swatches.Gold, sides: 14, smooth: true)
                    .Tube(Vector3.UnitY * -0.004f, Vector3.UnitY * 0.006f, 0.047f, Swatches.Chrome, sides: 14)
                    .Bead(Swatches.Chrome, Vector3.UnitY * 0.051f, 0.008f)
                    .Pipe(Swatches.Graphite, 0.006f, Vector3.Zero, new Vector3(0.03f, -0.004f, -0.05f))
                    .Bead(Swatches.Red, new Vector3(0.03f, -0.002f, -0.052f), 0.012f);
            }

            return;
        }

        using (mesh.At(new Vector3(0f, 0.05f, 0.02f), Turn.Euler(82f, 0f, 0f)))
        {
            Vector2[] trumpet = [new(0.011f, -0.03f), new(0.013f, 0.04f), new(0.022f, 0.085f), new(0.046f, 0.115f), new(0.046f, 0.12f)];
            mesh.Lathe(trumpet, Swatches.Gold, sides: 12, smooth: true)
                .Lathe([new(0.046f, 0.12f), new(0f, 0.08f)], Swatches.Leather, sides: 12, smooth: true)
                .Ball(Vector3.UnitY * -0.055f, new Vector3(0.033f, 0.042f, 0.033f), Swatches.Red);
        }
    }

    /// <summary>The middle of the dial's face; its up axis is the needle's pin.</summary>
    public static Pose Dial(SpeedometerType type) => new(new Vector3(0f, 0.028f + (Radius(type) * 0.6f), 0.016f), DialTilt);

    public static Pose NeedleAtRest(SpeedometerType type) =>
        Dial(type) with { Rotation = DialTilt * Turn.About(Vector3.UnitY, -NeedleTravel / 2f) };

    public static void Housing(MeshBuilder mesh, SpeedometerType type)
    {
        var radius = Radius(type);
        var (bezel, face, marks) = type == SpeedometerType.Big
            ? (Swatches.Chrome, Swatches.Paper, Swatches.Ink)
            : (Swatches.Orange, Swatches.Ink, Swatches.Paper);
        using (mesh.At(Dial(type)))
        {
            Vector2[] bowl = [new(0f, -DialDepth * 2.6f), new(radius * 0.75f, -DialDepth * 2f), new(radius, 0f)];
            mesh.Lathe(bowl, Swatches.Graphite, sides: 18, smooth: true)
                .Ring(Vector3.Zero, Vector3.UnitY, radius * 0.94f, radius * 0.22f, bezel, segments: 18, sides: 4)
                .Disc(0f, radius * 0.92f, face, sides: 18);
            for (var i = 0; i < Marks; i++)
            {
                var degrees = NeedleTravel * ((i / (Marks - 1f)) - 0.5f);
                using (mesh.At(Vector3.UnitY * 0.001f, Turn.About(Vector3.UnitY, degrees), new Vector3(radius)))
                {
                    var color = i >= Marks - RedMarks ? Swatches.Red : marks;
                    mesh.Polygon([new(-0.04f, 0f, 0.55f), new(-0.05f, 0f, 0.78f), new(0.05f, 0f, 0.78f), new(0.04f, 0f, 0.55f)], color);
                }
            }
        }
    }

    /// <summary>About its pin, pointing along +z.</summary>
    public static void Needle(MeshBuilder mesh, SpeedometerType type)
    {
        using (mesh.At(Vector3.UnitY * 0.004f, scale: new Vector3(Radius(type))))
        {
            var color = type == SpeedometerType.Big ? Swatches.Red : Swatches.Gold;
            mesh.Polygon([new(-0.09f, 0f, -0.18f), new(-0.02f, 0f, 0.74f), new(0.02f, 0f, 0.74f), new(0.09f, 0f, -0.18f)], color)
                .Ball(Vector3.Zero, new Vector3(0.15f, 0.07f, 0.15f), Swatches.Steel, sides: 8, rings: 3);
        }
    }

    private static float Radius(SpeedometerType type) => type == SpeedometerType.Big ? 0.062f : 0.044f;
}
