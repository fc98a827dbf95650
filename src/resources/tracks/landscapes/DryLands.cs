/*
 * Builds the desert and the canyon as Landscape values. Each method first makes the props and
 * colours that it uses more than once, then hands the same instances to several members of the
 * record, so that scattered growth, trail trees, dangers and rock formations match. Both take
 * their ground cover from Scrub, which differs only in the colour of its pebbles. Air, Skyline and
 * Weather are stored as delegates, so nothing in them runs while the landscape is built.
 * LandscapeCatalogue calls the methods through Lazy, and Daylight may then wrap Air and replace
 * the sun.
 */
using Cranksprint.Resources.Effects;
using Cranksprint.Resources.Models.Kit;
using Cranksprint.Resources.Models.Scenery;
using Cranksprint.Resources.Tracks.Layout;
using static Cranksprint.Resources.Tracks.Landscapes.Shorthand;

namespace Cranksprint.Resources.Tracks.Landscapes;

/// <summary>The landscapes of sand and bare rock.</summary>
internal static class DryLands
{
    /// <summary>Dunes and cacti under red mesas.</summary>
    public static Landscape Desert()
    {
        // Colours the steep land, the hoodoos and the arch alike, so a change here keeps the rock
        // formations in tune with the ground.
        var redRock = Colors(0xD9693A, 0xC4532F, 0xF0A066, 0xCE5C34);
        // The same three cacti stand sparsely near the foot of the slope, larger and farther out,
        // and again as the trail's trees.
        Prop[] cacti = [Trees.Cactus(1), Trees.Cactus(2), Trees.Cactus(3)];
        // The two-parameter lambda picks the Variants overload that numbers its props from 1, so
        // 0xC4532F gets seed 1 and 0xB04A30 gets seed 2.
        var boulders = Variants((color, seed) => Stones.Boulder(color, seed), 0xC4532F, 0xB04A30);
        // Air makes a new Atmosphere at each call, which lets Daylight derive another from it. At
        // dawn, with a clarity of 0.72, the fog starts at 100 × 0.72 × 0.72 = 51.84 instead of 100
        // and ends at 540 × 0.72 = 388.8. Daylight leaves Weather alone, so the dust blows at
        // every hour.
        return new Landscape
        {
            Relief = new Relief(new Curve((0f, 0f), (25f, 2f), (140f, 7f)), Roughness: 13f, HillWidth: 42f),
            Trail = Surfaces.Earth(Hex(0xF0AE6C), Hex(0xD99054)),
            Litter = Variants(Stones.Grit, 0xFFE0B0, 0xB8623A),
            Verge = Colors(0xFFF0C4),
            Grain = Surfaces.Ripples(0.09f),
            Land = Colors(0xFFD984, 0xFACD74, 0xFFE096),
            Strata = redRock,
            Growth =
            [
                new(cacti, 11f, (0f, 17f), (0.75f, 1.4f)),
                new(cacti, 7f, (18f, 80f), (1f, 1.7f)),
                new(boulders, 5f, (0f, 30f), (0.7f, 2.4f)),
                new([Stones.Hoodoo(redRock, 1), Stones.Hoodoo(redRock, 2)], 2.4f, (12f, 90f), (0.9f, 2.4f)),
                new(Variants(Plants.Bush, 0xA9AE52, 0xC2A04E), 4f, (0f, 14f), (0.5f, 0.9f)),
            ],
            GroundCover = Scrub(0xD98A52),
            Fence = Fences.Cairns(Hex(0xD9763F)),
            Arch = Stones.Arch(redRock, 1),
            Landmarks = [new(Buildings.Tower(Hex(0x2FB5B0), Hex(0x8A4A2E))), new(Stones.Hoodoo(redRock, 5))],
            TrailTrees = cacti,
            Dangers = boulders,
            Sun = new Sunlight(Hex(0xFFF0D0), 1.05f, Bearing: -105f, Elevation: 44f),
            Air = () => new Atmosphere
            {
                Zenith = Hex(0x22A4E6),
                Horizon = Hex(0xFFEBC8),
                SkyLight = Hex(0xA09CB8),
                GroundLight = Hex(0xA8866A),
                FogStart = 100f,
                FogEnd = 540f,
                CloudCover = 0.15f,
                SunDiscDirection = new Vector3(-0.2f, 0.42f, 1f),
            },
            Weather = sky => Weather.AddDust(sky.Owner),
            Skyline = skyline => skyline
                .Mesas(16, (5f, 9f), Colors(0xF0BC9C, 0xE8A88E), Hex(0xE0D8EC))
                .Mesas(11, (8f, 14f), Colors(0xF09A5E, 0xE0703F, 0xF8B880, 0xD9633A), Hex(0xC4B0D0)),
        };
    }

    /// <summary>The floor of a deep, banded canyon.</summary>
    public static Landscape Canyon()
    {
        // Shared by the steep land, the arch and the landmark hoodoo, so the bands of all three
        // agree.
        var strata = Colors(0xE09868, 0xBC6C58, 0xF7D0A0, 0xD27E54, 0xB5786E);
        // Dangers takes boulders[2] and boulders[0] by index, so at least three colours are needed
        // here, and their order decides which boulders become dangers.
        var boulders = Variants((color, seed) => Stones.Boulder(color, seed), 0x8F7A78, 0xA8705A, 0x776B74);
        // The curve climbs in steps: from 6 to 10 it gains only 2, then 14 between 10 and 15, and
        // past 22 it flattens out. The bushes are spread from 6 to 10 and the firs from 22 to 50,
        // so move those intervals along with these points.
        var cliffs = new Curve((0f, 0f), (2.5f, 5f), (6f, 13f), (10f, 15f), (15f, 29f), (22f, 38f), (43f, 44f), (140f, 48f));
        // Used as trail trees and in Growth, where the interval from -0.6 to 0 puts them just on
        // the trail's side of the slope's foot.
        Prop[] snags = [Trees.Dead(Hex(0x5E4034), 1), Trees.Dead(Hex(0x6B4A38), 2)];
        // Weather, Rows and Aloft are left at their defaults, so the canyon has no weather
        // delegate, no lining props and nothing afloat.
        return new Landscape
        {
            Relief = new Relief(cliffs, Roughness: 14f, HillWidth: 19f, Crag: 1.7f),
            Trail = Surfaces.Earth(Hex(0xD6BC9C), Hex(0xB79A7C)),
            Litter = Variants(Stones.Grit, 0x9C8478, 0xF0DCC0, 0xB87258),
            Verge = Colors(0x9A7460),
            Grain = Surfaces.Gravel(),
            Land = Colors(0xD9A677, 0xCC9868, 0xB5A45E),
            Strata = strata,
            Growth =
            [
                new(boulders, 13f, (-0.6f, 0f), (0.8f, 2.1f)),
                new(boulders, 5f, (6f, 30f), (1.2f, 3f)),
                new(Variants(Plants.Bush, 0x6FA046, 0x8CA842), 12f, (6f, 10f), (0.9f, 1.8f)),
                new(Variants((color, seed) => Trees.Fir(color, seed), 0x4C8F4E), 14f, (22f, 50f), (0.6f, 1f)),
                new(snags, 2f, (-0.6f, 0f), (0.7f, 1f)),
            ],
            GroundCover = Scrub(0x9C8478),
            Fence = Fences.Cairns(Hex(0x94807A)),
            Arch = Stones.Arch(strata, 2),
            Landmarks = [new(Stones.Hoodoo(strata, 3)), new(Buildings.Tower(Hex(0xB5442E), Swatches.Steel))],
            TrailTrees = snags,
            Dangers = [boulders[2], boulders[0], Hazards.Barrels(Swatches.Red)],
            Sun = new Sunlight(Hex(0xFFEBCB), 1.05f, Bearing: 140f, Elevation: 54f),
            Air = () => new Atmosphere
            {
                Zenith = Hex(0x2B78DC),
                Horizon = Hex(0xE6DCEB),
                SkyLight = Hex(0x9C9CC0),
                GroundLight = Hex(0xB89882),
                FogStart = 70f,
                FogEnd = 440f,
                CloudCover = 0.35f,
                SunDiscDirection = new Vector3(0.1f, 0.62f, 1f),
            },
            Skyline = skyline => skyline.Mesas(18, (9f, 15f), Colors(0xD6B4AC, 0xC49EA0, 0xE0C4B4), Hex(0xD0CCE8)),
        };
    }

    /// <summary>
    /// Ground cover is measured from the trail's edge, so the pebbles, which start at -1.2, also
    /// lie on the trail, while tufts and agaves begin beyond it. Counts are for each side: 70
    /// pebbles mean 140 for every hundred metres of trail.
    /// </summary>
    private static Scatter[] Scrub(uint pebble) =>
    [
        new([Plants.Tuft(Hex(0xB8923E), Hex(0xF0DC8C))], 40f, (0.5f, 4.5f), (0.8f, 1.5f)),
        new([Plants.Agave(Hex(0x52A884))], 9f, (1.2f, 4.5f), (0.6f, 1.1f)),
        new([Stones.Pebble(Hex(pebble))], 70f, (-1.2f, 4f), (0.5f, 1.8f)),
    ];
}
