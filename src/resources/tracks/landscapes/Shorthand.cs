using Cranksprint.Resources.Models.Scenery;

namespace Cranksprint.Resources.Tracks.Landscapes;

/// <summary>Short ways to write a landscape's colours and props.</summary>
internal static class Shorthand
{
    public static Color Hex(uint rgb) => Color.Hex(rgb);

    public static Color[] Colors(params uint[] rgb) => Array.ConvertAll(rgb, Hex);

    /// <summary>One prop in each colour, each with a shape of its own.</summary>
    public static Prop[] Variants(Func<Color, int, Prop> make, params uint[] rgb) =>
        [.. rgb.Select((color, seed) => make(Hex(color), seed + 1))];

    public static Prop[] Variants(Func<Color, Prop> make, params uint[] rgb) => Variants((color, _) => make(color), rgb);
}
