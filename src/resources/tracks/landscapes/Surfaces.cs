using Cranksprint.Resources.Tracks.Layout;

namespace Cranksprint.Resources.Tracks.Landscapes;

/// <summary>Paints the ground's textures.</summary>
public static class Surfaces
{
    /// <summary>
    /// How many metres of trail one texture covers. Its texels are longer than wide, which keeps the ruts sharp at the low angle
    /// from which a rider sees them.
    /// </summary>
    public const float TrailRepeat = 32f;

    public const float GrainRepeat = 14f;

    private const int TrailSize = 512;
    private const int GrainSize = 256;

    /// <summary>Packed earth, sand or snow, with two worn ruts and tyre marks.</summary>
    public static Texture Earth(Color earth, Color rut) => new PaintedTexture(TrailSize, TrailSize, uv =>
    {
        var sway = (Noise.Repeating(uv, 3, 3, 1) - 0.5f) * 0.035f;
        var fromRut = MathF.Abs(MathF.Abs(uv.X + sway - 0.5f) - 0.15f) + ((Noise.Repeating(uv, 24, 20, 2) - 0.5f) * 0.014f);
        var color = Color.Lerp(earth, rut, Scalar.SmoothStep(0.047f, 0.042f, fromRut) * 0.85f);
        color = Color.Lerp(color, rut, 0.4f * Scalar.SmoothStep(0.66f, 0.7f, Noise.Repeating(uv, 11, 9, 3)));
        var marks = Scalar.SmoothStep(0.76f, 0.86f, Noise.Repeating(uv with { X = Scalar.Wrap(uv.X + sway, 1f) }, 150, 4, 4));
        var scuffs = Scalar.SmoothStep(0.68f, 0.74f, Noise.Repeating(uv, 44, 48, 5))
            - Scalar.SmoothStep(0.3f, 0.24f, Noise.Repeating(uv, 36, 30, 6));
        return color.Shade(
            0.985f + (0.04f * scuffs) + (0.03f * Noise.Cell((int)(uv.X * TrailSize), (int)(uv.Y * TrailSize), 7)) - (0.07f * marks));
    });

    public static Texture Asphalt(Color tar, Color marking) => new PaintedTexture(TrailSize, TrailSize, uv =>
    {
        var fromMiddle = MathF.Abs(uv.X - 0.5f);
        var isDash = MathF.Abs(fromMiddle - 0.16f) < 0.008f && Scalar.Wrap(uv.Y * 4f, 1f) < 0.5f;
        var isEdgeLine = MathF.Abs(fromMiddle - 0.46f) < 0.008f;
        var pool = 0.9f + (0.2f * MathF.Cos(uv.Y * MathF.Tau));
        var wear = (0.12f * Noise.Repeating(uv, 170, 220, 1)) + (0.14f * Noise.Repeating(uv, 50, 3, 2));
        return (isDash || isEdgeLine ? marking : tar.Shade(0.86f + wear)).Shade(pool);
    });

    /// <summary>Arrows that point along the trail.</summary>
    public static Texture Chevrons(Color first, Color second) => new PaintedTexture(TrailSize, TrailSize, uv =>
    {
        var phase = Scalar.Wrap((uv.Y * 6f) + (MathF.Abs(uv.X - 0.5f) * 4f), 1f);
        return Color.Lerp(first, second, Scalar.SmoothStep(0.23f, 0.27f, MathF.Abs(phase - 0.5f)));
    });

    /// <summary>Clumps and blades.</summary>
    public static Texture Grass() => Grain(uv =>
        0.87f + (0.07f * Scalar.SmoothStep(0.45f, 0.55f, Noise.Repeating(uv, 7, 7, 1))) + (0.07f * Noise.Repeating(uv, 64, 64, 2)));

    /// <summary>Wind-blown ridges in sand or snow.</summary>
    public static Texture Ripples(float depth) => Grain(uv =>
        1f - (depth * Scalar.Wrap((uv.Y * 8f) + (uv.X * 3f) + (2.2f * Noise.Repeating(uv, 5, 4, 1)), 1f))
            - (0.03f * Noise.Repeating(uv, 90, 90, 2)));

    public static Texture Gravel() => Grain(uv =>
        0.84f + (0.08f * MathF.Round(2f * Noise.Repeating(uv, 9, 9, 1)) / 2f) + (0.09f * Noise.Repeating(uv, 70, 70, 2)));

    private static PaintedTexture Grain(Func<Vector2, float> brightness) =>
        new(GrainSize, GrainSize, uv => Color.White.Shade(brightness(uv)));
}
