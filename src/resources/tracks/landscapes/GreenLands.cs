/*
 * Builds three grassy landscapes: fir-clad mountains, autumn fields and a bike park. Each method
 * makes its trees first and uses them for the near growth, the far growth and the trail's trees,
 * so one list of colours sets the look of them all. Meadow supplies the ground cover for all three
 * from a handful of colours. The sky, the skyline and the falling leaves are delegates that run
 * later, when the landscape is used. Members that a method leaves out keep the defaults of
 * Landscape or Atmosphere.
 */
using Cranksprint.Resources.Effects;
using Cranksprint.Resources.Models.Kit;
using Cranksprint.Resources.Models.Scenery;
using Cranksprint.Resources.Tracks.Layout;
using static Cranksprint.Resources.Tracks.Landscapes.Shorthand;

namespace Cranksprint.Resources.Tracks.Landscapes;

/// <summary>The landscapes where grass grows.</summary>
internal static class GreenLands
{
    /// <summary>A trail through firs, under snowy peaks.</summary>
    public static Landscape Alps()
    {
        // Seeds run from 1 to 3 along the colours. The same firs fill a thin belt near the trail
        // and a denser one beyond 18, which together make 27 + 64 = 91 on each side for every
        // hundred metres.
        var firs = Variants((color, seed) => Trees.Fir(color, seed), 0x2FA05A, 0x238C52, 0x3BAE5C);
        // Dangers uses boulders[1], which is the 0x97A1B4 one with seed 2, so this list must keep
        // at least two colours.
        var boulders = Variants((color, seed) => Stones.Boulder(color, seed), 0xA9B2C2, 0x97A1B4);
        // Air sets only the fog and the sun's disc, so the colours of this sky are Atmosphere's
        // own defaults and change with them. At dawn or sunset Daylight mirrors the light: the
        // bearing of 132 becomes -132, and the disc's direction (0.22, 0.46, 1) becomes (-0.22,
        // 0.299, 1).
        return new Landscape
        {
            Relief = new Relief(new Curve((0f, 0f), (20f, 2.5f), (70f, 11f), (140f, 20f)), Roughness: 11f, HillWidth: 60f),
            Trail = Surfaces.Earth(Hex(0xE0AE6C), Hex(0xC48F54)),
            Litter = Variants(Stones.Grit, 0xF5DFB0, 0xB98650, 0xC9C2B8),
            Verge = Colors(0xFFE6A6),
            Grain = Surfaces.Grass(),
            Land = Colors(0x68C446, 0x5AB844, 0x78CC4C),
            Strata = Colors(0x9AA3B4, 0x8A94A8),
            Growth =
            [
                new(firs, 27f, (0f, 17f), (0.8f, 1.5f)),
                new(firs, 64f, (18f, 110f), (1.1f, 1.8f)),
                new(boulders, 3f, (0f, 12f), (0.6f, 1.8f)),
                new(Variants(Plants.Bush, 0x3FA848, 0x58B83E), 6f, (0f, 6f), (0.7f, 1.3f)),
            ],
            GroundCover = Meadow(0x4FA83A, 0x9BE05A, 0xB9BFCB, 0xFFFFFF, 0xFFD93B, 0xB58CFF),
            Fence = Fences.Tape(Swatches.Wood, Swatches.Red, Swatches.Paper),
            Arch = Fixtures.Bunting(),
            Landmarks =
            [
                new(Buildings.House(Hex(0xC98A4B), Hex(0xD9483B), Swatches.Paper)),
                new(Buildings.Tower(Swatches.Wood, Hex(0x2E7D5B))),
            ],
            TrailTrees = firs,
            Dangers = [Hazards.Logs(), boulders[1]],
            Sun = new Sunlight(Hex(0xFFF3D6), 1f, Bearing: 132f, Elevation: 48f),
            Air = () => new Atmosphere { FogStart = 90f, FogEnd = 520f, SunDiscDirection = new Vector3(0.22f, 0.46f, 1f) },
            Skyline = skyline => skyline
                .Peaks(15, (13f, 19f), Hex(0xB4C8E6), Hex(0x8FA6D0), Swatches.Snow, capShare: 0.27f)
                .Peaks(19, (6f, 11f), Hex(0x93B2D6), Hex(0x6F8FBE), Swatches.Snow, capShare: 0.16f, spread: 1.6f),
        };
    }

    /// <summary>Fenced fields and round crowns on a golden afternoon.</summary>
    public static Landscape AutumnMeadows()
    {
        // Five colours give five shapes, with seeds 1 to 5. Adding a colour widens the mix without
        // planting more trees, because each Scatter has its own count.
        var trees = Variants((color, seed) => Trees.Round(color, seed), 0xFF9A2B, 0xF2622E, 0xFFC53A, 0xDB4437, 0xF7B030);
        // Stands first and last in Landmarks, so that list has three entries but only two
        // different landmarks. TurnSails is kept as a delegate and adds the sails to whichever
        // object it is given, so both entries can share it.
        var windmill = new Landmark(Buildings.WindmillTower(), Animations.TurnSails);
        // The falling leaves repeat the three colours of Litter, so change both lists together to
        // keep the leaves in the air like those on the trail. The hay bales get a single number as
        // their scale, so they do not vary in size. At dawn and sunset Daylight replaces the
        // intensity of 1.3 with its own 1.45, and the cloud colour with its glow.
        return new Landscape
        {
            Relief = new Relief(new Curve((0f, 0f), (30f, 1.5f), (90f, 7f), (140f, 12f)), Roughness: 12f, HillWidth: 75f),
            Trail = Surfaces.Earth(Hex(0xD6A878), Hex(0xB5845A)),
            Litter = Variants(Plants.Leaf, 0xFF9A2B, 0xDB4437, 0xFFC53A),
            Weather = sky => Weather.AddLeaves(sky.Owner, Colors(0xFF9A2B, 0xDB4437, 0xFFC53A)),
            Verge = Colors(0xF7D98B),
            Grain = Surfaces.Grass(),
            Land = Colors(0xB9C444, 0xE8C446, 0xA3BA3E, 0xE0A63C),
            Strata = Colors(0xB98B55, 0xA87A48),
            Growth =
            [
                new(trees, 14f, (0.5f, 17f), (0.9f, 1.55f)),
                new(trees, 28f, (18f, 110f), (1f, 1.7f)),
                new(Variants(Trees.Poplar, 0xFFD23E, 0xC5CC3C), 4f, (1f, 40f), (0.9f, 1.3f)),
                new([Hazards.HayBale()], 1.5f, (3f, 16f), 1f),
                new(Variants(Plants.Bush, 0xD9582E, 0x93AC36), 5f, (0f, 5f), (0.7f, 1.2f)),
            ],
            GroundCover = Meadow(0x9CA834, 0xF5DC6A, 0xC9B9A2, 0xFF4F3E, 0xFFF4DE),
            Fence = Fences.Rails(Hex(0xFFF6E6)),
            Arch = Fixtures.Bunting(),
            Landmarks = [windmill, new(Buildings.House(Hex(0xD2402F), Hex(0x5B6478), Swatches.Paper)), windmill],
            TrailTrees = trees,
            Dangers = [Hazards.HayBale(), Hazards.Logs()],
            Sun = new Sunlight(Hex(0xFFE2B0), 1.3f, Bearing: -110f, Elevation: 32f),
            Air = () => new Atmosphere
            {
                Zenith = Hex(0x3C9CF0),
                Horizon = Hex(0xFFEFD2),
                SkyLight = Hex(0xA39FB4),
                GroundLight = Hex(0x9A8266),
                FogStart = 80f,
                FogEnd = 500f,
                CloudColor = Hex(0xFFF3E2),
                SunDiscDirection = new Vector3(-0.24f, 0.27f, 1f),
            },
            Skyline = skyline => skyline
                .Hills(13, (6f, 10f), Hex(0xD3BCC0), Hex(0xB4A4BE))
                .Hills(17, (3.5f, 6f), Hex(0xE8BC78), Hex(0xC79A70)),
        };
    }

    /// <summary>A lush bike park between steep green hills, with balloons overhead.</summary>
    public static Landscape RampValley()
    {
        // The order matters: the far growth takes trees[..3], which leaves out the pink fourth
        // tree, so pink shows only near the trail. With fewer than three colours that range would
        // throw.
        var trees = Variants((color, seed) => Trees.Round(color, seed), 0x45BC4A, 0x74CE3E, 0x33A855, 0xFFB3D1);
        // The row has one flag for each festive colour, set 26 metres apart on both sides, which
        // makes about four on each side for every hundred metres. Clouds, fog and the two main sky
        // colours are set here, while SkyLight and GroundLight stay at Atmosphere's defaults.
        return new Landscape
        {
            Relief = new Relief(new Curve((0f, 0f), (12f, 3.5f), (45f, 17f), (140f, 34f)), Roughness: 14f, HillWidth: 48f),
            Trail = Surfaces.Earth(Hex(0xE0965E), Hex(0xBE7444)),
            Litter = Variants(Stones.Grit, 0xF0BC92, 0xA05A34),
            Verge = Colors(0xFFFFFF),
            Grain = Surfaces.Grass(),
            Land = Colors(0x86DB42, 0x6FCF40, 0x9CE34E),
            Strata = Colors(0x58B843, 0x4CAC46),
            Growth =
            [
                new(Variants(Trees.Poplar, 0x2FA855, 0x49BE4C), 9f, (1f, 17f), (0.8f, 1.3f)),
                new(trees, 6f, (1f, 17f), (0.8f, 1.3f)),
                new(trees[..3], 16f, (18f, 100f), (0.9f, 1.5f)),
                new(Variants(Plants.Bush, 0x3FB24A, 0xFF9CC4), 6f, (0f, 10f), (0.7f, 1.4f)),
            ],
            GroundCover = Meadow(0x5CBC38, 0xB8F060, 0xD8CDBA, 0xFFFFFF, 0xFF7EB6, 0xFFD93B),
            Fence = Fences.Boards(Swatches.Wood, Swatches.Blue),
            Rows = [new([.. Swatches.Festive.Select(Fixtures.Flag)], 26f)],
            Arch = Fixtures.Hoop(Swatches.Orange, Swatches.Paper),
            Landmarks = [new(Buildings.Tower(Swatches.Blue, Swatches.Red)), new(Buildings.Grandstand(Swatches.Orange, 3))],
            Aloft =
            [
                Fixtures.Balloon(Swatches.Red, Swatches.Paper),
                Fixtures.Balloon(Swatches.Gold, Swatches.Violet),
                Fixtures.Balloon(Swatches.Blue, Swatches.Gold),
            ],
            TrailTrees = trees,
            Dangers = [Hazards.Barrier(Swatches.Red), Hazards.Barrels(Swatches.Blue)],
            Sun = new Sunlight(Hex(0xFFF8E2), 0.95f, Bearing: -135f, Elevation: 56f),
            Air = () => new Atmosphere
            {
                Zenith = Hex(0x19A6F2),
                Horizon = Hex(0xD2F7F4),
                FogStart = 100f,
                FogEnd = 540f,
                CloudCover = 0.75f,
                SunDiscDirection = new Vector3(-0.15f, 0.55f, 1f),
            },
            Skyline = skyline => skyline
                .Peaks(18, (10f, 16f), Hex(0x93D6C4), Hex(0x6DB8B4), Hex(0xA9E3C2), capShare: 0.25f, spread: 0.9f)
                .Hills(16, (5f, 8f), Hex(0x86D486), Hex(0x5DB883)),
        };
    }

    /// <summary>
    /// The first three arguments are all plain numbers, so the compiler will not notice if they are
    /// swapped. Each further colour adds one kind of flower, but the count stays at 50 for each
    /// side and hundred metres, so more petals mean more variety and not more flowers. With none,
    /// the flower scatter would have an empty list of props. Pebbles range from -1 to 1 and so
    /// straddle the trail's edge, while tufts and flowers stay outside it.
    /// </summary>
    private static Scatter[] Meadow(uint root, uint tip, uint pebble, params uint[] petals) =>
    [
        new([Plants.Tuft(Hex(root), Hex(tip))], 110f, (0.4f, 4.5f), (0.8f, 1.5f)),
        new(Variants(Plants.Flower, petals), 50f, (0.8f, 4.5f), (0.9f, 1.4f)),
        new([Stones.Pebble(Hex(pebble))], 22f, (-1f, 1f), (0.5f, 1.3f)),
    ];
}
