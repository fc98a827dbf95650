/*
 * Builds the boss's night road and the bonus track's candy land. Both follow the same path: make
 * the shared trees, then fill in a Landscape whose Air and Skyline are delegates that run only
 * when called. LandscapeCatalogue reaches NightRun through the boss terrain, but TreasureRoad
 * through the track's kind. Neither sets Weather, and both give their atmosphere stars, which
 * Daylight does not carry over when it builds a dawn or sunset sky.
 */
using Cranksprint.Resources.Models.Kit;
using Cranksprint.Resources.Models.Scenery;
using Cranksprint.Resources.Tracks.Layout;
using static Cranksprint.Resources.Tracks.Landscapes.Shorthand;

namespace Cranksprint.Resources.Tracks.Landscapes;

/// <summary>The landscapes of the two special races.</summary>
internal static class ShowGrounds
{
    /// <summary>The boss's floodlit road outside the city, lined with flames.</summary>
    public static Landscape NightRun()
    {
        // Growth starts these firs at 5 from the foot of the slope, which leaves a clear strip
        // beside the road. The same two also serve as trail trees.
        var firs = Variants((color, seed) => Trees.Fir(color, seed), 0x16404A, 0x1C3A52);
        // Torches stand every 11 metres and floodlights every 64, on both sides, so there are five
        // or six torches to each floodlight. Outskirts multiplies the land's colours far from the
        // trail: 0x606C9C is darker than the default white, which would leave them as they are, so
        // the land dims away from the lights. The two verge colours take turns like a kerb.
        return new Landscape
        {
            Relief = new Relief(new Curve((0f, 0f), (30f, 2f), (140f, 9f)), Roughness: 8f, HillWidth: 60f),
            Trail = Surfaces.Asphalt(Hex(0x72768E), Hex(0xFFE27A)),
            Verge = [Swatches.Red, Swatches.Paper],
            Grain = Surfaces.Grass(),
            Land = Colors(0x2F6660, 0x2A5A5E),
            Strata = Colors(0x3A4060, 0x30364F),
            Outskirts = Hex(0x606C9C),
            Growth = [new(firs, 7f, (5f, 17f), (0.8f, 1.3f)), new(firs, 22f, (18f, 100f), (1f, 1.6f))],
            GroundCover = [new([Plants.Tuft(Hex(0x245450), Hex(0x5CA48C))], 80f, (0.7f, 2.3f), (0.7f, 1.2f))],
            Fence = Fences.Neon(Hex(0x2A3060), Hex(0xFF5A3C)),
            Rows = [new([Fixtures.Torch()], 11f), new([Fixtures.Floodlight()], 64f)],
            Arch = Fixtures.LightHoop(Hex(0xFF3D6E), Hex(0xFFC53A)),
            Landmarks = [new(Buildings.Grandstand(Swatches.Violet, 4)), new(Buildings.Grandstand(Swatches.Red, 5))],
            TrailTrees = firs,
            Dangers = [Hazards.Barrier(Swatches.Orange), Hazards.Pyre()],
            Sun = new Sunlight(Hex(0xF2F0FF), 1f, Bearing: 160f, Elevation: 58f),
            Air = () => new Atmosphere
            {
                Zenith = Hex(0x070A26),
                Horizon = Hex(0x4A2A6E),
                SkyLight = Hex(0x60679C),
                GroundLight = Hex(0x8A5A4A),
                FogStart = 50f,
                FogEnd = 380f,
                CloudCover = 0.15f,
                CloudColor = Hex(0x38346A),
                SunDisc = Hex(0xE8EEFF),
                SunDiscDirection = new Vector3(-1f, 0.45f, 0.2f),
                Stars = 1f,
            },
            Skyline = skyline => skyline
                .Towers(70, (6f, 15f), Hex(0x2A2258), Hex(0xB08CC8))
                .Towers(54, (4f, 10f), Hex(0x191744), Hex(0xFFD27A)),
        };
    }

    /// <summary>The bonus track: a golden road through a candy-coloured land.</summary>
    public static Landscape TreasureRoad()
    {
        // Variants hands over only a colour and a seed, so the lambda is needed to add the third
        // argument, Swatches.Paper, which is the same for all four trees.
        var trees = Variants((color, seed) => Trees.Round(color, seed, Swatches.Paper), 0xFF8CC8, 0x6EE6D2, 0xFFF0FA, 0xFFB45C);
        // The lambda puts white between the colour and the seed, as Spikes expects. The gems
        // appear only in Growth, where their scale runs from 0.9 to 3, so the largest are over
        // three times the smallest.
        var gems = Variants((color, seed) => Stones.Spikes(color, Color.White, seed), 0x3FD0FF, 0xFF5CB0, 0xFFC500);
        // Landmarks and Dangers hold one entry each, so whatever is picked from them is the
        // treasure or the mine. Aloft builds its balloons here, once, with the landscape, while
        // the sky is made afresh at each call of Air. At sunset, with a clarity of 0.95, the fog
        // would start at 80 × 0.95 × 0.95 = 72.2 and end at 480 × 0.95 = 456.
        return new Landscape
        {
            Relief = new Relief(new Curve((0f, 0f), (25f, 2.5f), (140f, 14f)), Roughness: 14f, HillWidth: 50f),
            Trail = Surfaces.Chevrons(Hex(0xFFD23E), Hex(0xFFB82E)),
            Litter = Variants(Plants.Leaf, 0xFFFFFF, 0xFF7EC0, 0x6EE6FF),
            Verge = [Hex(0xFF5CA8), Color.White],
            Grain = Surfaces.Grass(),
            Land = Colors(0xB88CFF, 0xCC9CFF, 0xA27CF5),
            Strata = Colors(0x8A62E0, 0xF08CD8),
            Growth =
            [
                new(trees, 11f, (1f, 17f), (0.8f, 1.4f)),
                new(trees, 14f, (18f, 100f), (1f, 1.7f)),
                new(gems, 7f, (0f, 26f), (0.9f, 3f)),
            ],
            GroundCover =
            [
                new([Plants.Tuft(Hex(0x9468EC), Hex(0xF0C8FF))], 80f, (0.6f, 4.5f), (0.8f, 1.4f)),
                new(Variants(Stones.Pebble, 0xFFD23E, 0x6EE6FF, 0xFFFFFF), 50f, (0.6f, 4.5f), (0.8f, 1.6f)),
            ],
            Fence = Fences.Tape(Swatches.Paper, Hex(0x3FD0FF), Swatches.Paper),
            Arch = Fixtures.LightHoop([.. Swatches.Festive]),
            Landmarks = [new(Fixtures.Treasure())],
            Aloft = [Fixtures.Balloon(Swatches.Gold, Swatches.Paper), Fixtures.Balloon(Hex(0xFF5CA8), Hex(0x6EE6D2))],
            TrailTrees = trees,
            Dangers = [Hazards.Mine()],
            Sun = new Sunlight(Hex(0xFFF0DC), 1.05f, Bearing: 125f, Elevation: 42f),
            Air = () => new Atmosphere
            {
                Zenith = Hex(0x7458EC),
                Horizon = Hex(0xFFCBD8),
                SkyLight = Hex(0xA698CC),
                GroundLight = Hex(0xA488A0),
                FogStart = 80f,
                FogEnd = 480f,
                CloudColor = Hex(0xFFE6F4),
                SunDiscDirection = new Vector3(0f, 0.3f, 1f),
                Stars = 0.4f,
            },
            Skyline = skyline => skyline
                .Peaks(16, (9f, 15f), Hex(0xE6A8EC), Hex(0xBC8CE6), Hex(0xFFF0C0), capShare: 0.3f, spread: 1f)
                .Hills(16, (4f, 7f), Hex(0xF5A0D8), Hex(0xC884E0)),
        };
    }
}
