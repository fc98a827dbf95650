using Cranksprint.Resources.Tracks.Recipes;
using static Cranksprint.Resources.Tracks.Landscapes.Shorthand;

namespace Cranksprint.Resources.Tracks.Landscapes;

/// <summary>The light of a low sun, which can be laid over any daytime landscape so that a second visit looks different.</summary>
/// <param name="Glow">What it lays on the clouds and the skyline.</param>
/// <param name="Clarity">A factor on how far one can see.</param>
public sealed record Daylight(Color Zenith, Color Horizon, Color Glow, Color Sun, Color Ambient, float Clarity)
{
    private const float SunElevation = 30f;

    /// <summary>Makes up for the slant of the light, so that the trail stays bright.</summary>
    private const float SunIntensity = 1.45f;

    private static readonly Daylight Dawn =
        new(Zenith: Hex(0x6C9CEC), Horizon: Hex(0xFFDDE0), Glow: Hex(0xFFEAF0), Sun: Hex(0xFFEEDC), Ambient: Hex(0x9CA0CC), Clarity: 0.72f);

    private static readonly Daylight Sunset =
        new(Zenith: Hex(0x8A6CE6), Horizon: Hex(0xFFC47C), Glow: Hex(0xFFCCD8), Sun: Hex(0xFFDCA8), Ambient: Hex(0xAA9EC4), Clarity: 0.95f);

    public static Landscape At(Hour hour, Landscape landscape) => hour switch
    {
        Hour.Dawn => Dawn.Over(landscape),
        Hour.Sunset => Sunset.Over(landscape),
        _ => landscape,
    };

    private Landscape Over(Landscape day) => day with
    {
        Sun = new Sunlight(Sun, SunIntensity, -day.Sun.Bearing, SunElevation),
        Air = () => Over(day.Air()),
        SkylineTint = Glow,
    };

    private Atmosphere Over(Atmosphere day) => new()
    {
        Zenith = Zenith,
        Horizon = Horizon,
        SkyLight = Ambient,
        GroundLight = day.GroundLight,
        FogStart = day.FogStart * Clarity * Clarity,
        FogEnd = day.FogEnd * Clarity,
        CloudCover = day.CloudCover,
        CloudColor = Glow,
        SunDisc = Color.Lerp(day.SunDisc, Sun, 0.4f),
        SunDiscDirection = day.SunDiscDirection * new Vector3(-1f, 0.65f, 1f),
    };
}
