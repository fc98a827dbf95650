namespace Cranksprint.Desktop.Drawing;

/// <summary>Paints a cloud: a heap of round puffs on a flat base, each shaded towards its underside.</summary>
internal static class CloudPicture
{
    private const int Height = 128;
    private const float Base = 0.14f;
    private const float Softness = 1.2f / Height;

    private static readonly Color Underside = Color.Hex(0xC9DCF5);

    public static Texture Paint(int seed)
    {
        var puffs = Heap(new Dice(seed));

        // The picture is two units wide and one high, y up.
        return new PaintedTexture(Height * 2, Height, uv => ColorAt(new Vector2(uv.X * 2f, 1f - uv.Y), puffs));
    }

    /// <summary>From the back to the front: tall puffs, then a row of low ones.</summary>
    private static (Vector2 Center, float Radius)[] Heap(Dice dice)
    {
        var peak = dice.Range(0.75f, 1f);
        return
        [
            (new Vector2(peak, 0.52f), dice.Range(0.32f, 0.4f)),
            (new Vector2(peak + 0.42f, 0.42f), dice.Range(0.22f, 0.3f)),
            (new Vector2(peak - 0.36f, 0.36f), dice.Range(0.2f, 0.26f)),
            .. Enumerable.Range(0, 6).Select(i => (new Vector2(0.25f + (i * 0.3f), 0.25f), dice.Range(0.15f, i is 0 or 5 ? 0.17f : 0.24f))),
        ];
    }

    private static Color ColorAt(Vector2 point, (Vector2 Center, float Radius)[] puffs)
    {
        var (cover, light) = (0f, 1f);
        foreach (var (center, radius) in puffs)
        {
            var offset = point - center;
            var inside = Scalar.SmoothStep(Softness, -Softness, offset.Length() - radius);
            cover = Math.Max(cover, inside);
            light = float.Lerp(light, Scalar.SmoothStep(-1.1f, 0.5f, (offset.Y - (offset.X * 0.3f)) / radius), inside);
        }

        var lit = Color.Lerp(Underside, Color.White, (light * 0.6f) + (Scalar.SmoothStep(Base, 0.45f, point.Y) * 0.45f));
        return lit with { A = cover * Scalar.SmoothStep(Base - Softness, Base + Softness, point.Y) };
    }
}
