using Cranksprint.Gameplay.Lobby.Cosmetics;
using Cranksprint.Resources.Models.Kit;
using Cranksprint.Resources.Models.Riders;

namespace Cranksprint.Resources.Models.Cosmetics;

/// <summary>Draws the helmets of the shop, about the centre of the head that wears them.</summary>
public static class HelmetShapes
{
    private const int Sides = 16;
    private const int Bands = 5;

    private static readonly Dome Shell = new(Heads.Radii * 1.27f, Brow: 67f, Ear: 86f, Nape: 104f) { Sides = Sides, Bands = Bands };

    public static void Draw(MeshBuilder mesh, HelmetType type)
    {
        switch (type)
        {
            case HelmetType.Default:
                Paint(mesh, Shell with { Tail = 0.03f }, (band, side) => band is 1 or 2 && side % 2 == 1 ? Swatches.Ink : Swatches.Gold);
                Peak(mesh, Swatches.Ink, height: 0.09f, rise: -0.012f, length: 0.075f);
                break;
            case HelmetType.Simple:
                Paint(mesh, Shell with { Nape = 114f }, (_, side) => FromMiddle(side) == 0 ? Swatches.Paper : Swatches.Red);
                break;
            case HelmetType.Aero:
                Paint(
                    mesh, Shell with { Tail = 0.19f }, (band, side) => band == 3 || FromMiddle(side) == 0 ? Swatches.Blue : Swatches.Paper);
                break;
            case HelmetType.Aero2:
                Paint(mesh, Shell with { Tail = 0.28f, Ear = 100f }, (_, side) => FromMiddle(side) == 1 ? Swatches.Paper : Swatches.Green);
                Visor(mesh, Swatches.Ink);
                break;
            case HelmetType.Aero3:
                Paint(mesh, Shell with { Tail = 0.16f, Ear = 100f }, (band, _) => band == Bands - 1 ? Swatches.Teal : Swatches.Rubber);
                Visor(mesh, Swatches.Gold);
                mesh.Plate(
                    Swatches.Teal, 0.016f, new(0f, 0.18f, 0.1f), new(0f, 0.3f, -0.08f), new(0f, 0.3f, -0.3f), new(0f, 0.11f, -0.17f));
                break;
            case HelmetType.Extreme:
                FullFace(mesh, Swatches.Orange, Swatches.Paper);
                Peak(mesh, Swatches.Paper, height: 0.125f, rise: 0.035f, length: 0.14f);
                break;
            case HelmetType.Extreme2:
                FullFace(mesh, Swatches.Violet, Swatches.Ink);
                Visor(mesh, Swatches.Glass);
                for (var degrees = -80f; degrees <= 45f; degrees += 25f)
                {
                    mesh.Tube(
                        Vector3.Zero.Around(0.195f, degrees),
                        Vector3.Zero.Around(0.33f, degrees - 6f),
                        0.04f,
                        Swatches.Pink,
                        0f,
                        6,
                        caps: false);
                }

                break;
            case HelmetType.Extreme3:
                Paint(mesh, Shell, (band, side) => band == Bands - 1 || side % 4 == 0 ? Swatches.Gold : Swatches.Steel);
                mesh.BothSides(() => Heads.Horn(mesh, Color.Hex(0xFFF0CC))).Bead(Swatches.Gold, Vector3.UnitY * 0.22f, 0.03f);
                break;
        }
    }

    /// <summary>How many cells a side lies from the line that runs from brow to nape.</summary>
    private static int FromMiddle(int side) => Math.Min(side % (Sides / 2), (Sides / 2) - (side % (Sides / 2)));

    private static void Paint(MeshBuilder mesh, Dome shell, CellPaint paint) =>
        shell.Draw(mesh, (band, side) => band == Bands ? Swatches.Ink : paint(band, side));

    private static void Peak(MeshBuilder mesh, Color color, float height, float rise, float length)
    {
        var root = new Vector3(0f, height, 0.11f);
        new Sweep(8).Draw(
            mesh,
            color,
            new(root, 0.14f, 0.022f),
            new(root.By(0.06f + (length / 2f), rise / 2f), 0.115f, 0.012f),
            new(root.By(0.06f + length, rise), 0.07f, 0.006f));
    }

    private static void Visor(MeshBuilder mesh, Color color) =>
        AroundFace(mesh, color, height: 0.035f, reach: 0.19f, halfHeight: 0.052f, thickness: 0.008f);

    private static void FullFace(MeshBuilder mesh, Color color, Color stripe)
    {
        Paint(mesh, Shell with { Ear = 128f, Nape = 128f, Brow = 52f }, (_, side) => FromMiddle(side) == 1 ? stripe : color);
        AroundFace(mesh, color, height: -0.115f, reach: 0.21f, halfHeight: 0.045f, thickness: 0.022f);
        mesh.Box(new Vector3(0f, -0.115f, 0.226f), new Vector3(0.07f, 0.04f, 0.02f), Swatches.Ink);
    }

    /// <summary>A band from ear to ear.</summary>
    private static void AroundFace(MeshBuilder mesh, Color color, float height, float reach, float halfHeight, float thickness)
    {
        const float EarSpan = 0.165f;

        Knot Station(float degrees)
        {
            var (sin, cos) = MathF.SinCos(degrees * Scalar.ToRadians);
            return new Knot(new Vector3(sin * EarSpan, height, cos * reach), thickness, halfHeight);
        }

        new Sweep(6, Steps: 2).Draw(mesh, color, Station(-90f), Station(-50f), Station(0f), Station(50f), Station(90f));
    }
}
