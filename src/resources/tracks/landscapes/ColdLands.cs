/*
 * Describes two snowy landscapes as data: a bright one and a stormy one. Each method first makes
 * the props that several settings share, then returns a new Landscape that holds relief, colours,
 * plants, landmarks, dangers and light. Air, Skyline and Weather are functions, so nothing in them
 * runs until the landscape's user calls them. Both methods take their basic ground cover from
 * Frost.
 */
using Cranksprint.Resources.Effects;
using Cranksprint.Resources.Models.Kit;
using Cranksprint.Resources.Models.Scenery;
using Cranksprint.Resources.Tracks.Layout;
using static Cranksprint.Resources.Tracks.Landscapes.Shorthand;

namespace Cranksprint.Resources.Tracks.Landscapes;

/// <summary>The landscapes under snow.</summary>
internal static class ColdLands
{
    /// <summary>White slopes and laden firs on a bright day.</summary>
    public static Landscape Snowfields()
    {
        // The same firs fill both the near and the far belt of Growth and serve as TrailTrees, so
        // a change here shows in all three.
        var firs = Variants((color, seed) => Trees.Fir(color, seed, Swatches.Snow), 0x1F7A5E, 0x2A8C68, 0x1B6B5C);
        // Dangers takes boulders[1], so at least two variants must remain. That boulder also grows
        // as scenery, which means that its colour alone does not mark it as a danger.
        var boulders = Variants((color, seed) => Stones.Boulder(color, seed, Swatches.Snow), 0x66738F, 0x566180);
        // The relief climbs gently: 11.5 between 18 and 70, or about 0.22 for each unit outward.
        // Litter lists white twice, so that two of its three variants are white. Outskirts, Rows
        // and CloudColor, which Storm sets, are left at their defaults here.
        return new Landscape
        {
            Relief = new Relief(new Curve((0f, 0f), (18f, 3.5f), (70f, 15f), (140f, 26f)), Roughness: 13f, HillWidth: 52f),
            Trail = Surfaces.Earth(Hex(0xD3E6FA), Hex(0xA9C8EE)),
            Litter = Variants(Stones.Grit, 0xFFFFFF, 0xFFFFFF, 0xA9CCF5),
            Verge = Colors(0x6FB4F5),
            Grain = Surfaces.Ripples(0.045f),
            Land = Colors(0xFFFFFF, 0xF2F8FF),
            Strata = Colors(0x8496B8, 0x9DB4D6, 0x7486AA),
            Growth =
            [
                new(firs, 18f, (0f, 17f), (0.8f, 1.45f)),
                new(firs, 44f, (18f, 100f), (1f, 1.7f)),
                new(boulders, 4f, (0f, 24f), (0.7f, 2.2f)),
                new(Variants(Plants.Bush, 0xFFFFFF), 6f, (0f, 5f), (0.7f, 1.4f)),
            ],
            GroundCover = Frost(0xFFFFFF),
            Fence = Fences.Tape(Swatches.Red, Swatches.Orange, Swatches.Gold),
            Arch = Fixtures.Hoop(Swatches.Red, Swatches.Paper),
            Landmarks =
            [
                new(Buildings.House(Hex(0xA8623A), Swatches.Snow, Swatches.Red)),
                new(Buildings.Tower(Swatches.Red, Swatches.Snow)),
            ],
            TrailTrees = firs,
            Dangers = [boulders[1], Hazards.Logs()],
            Sun = new Sunlight(Hex(0xFFF0D2), 1f, Bearing: 110f, Elevation: 38f),
            Air = () => new Atmosphere
            {
                Zenith = Hex(0x5C9DE8),
                Horizon = Hex(0xE4F0FC),
                SkyLight = Hex(0x9FB2DC),
                GroundLight = Hex(0xA4B0CC),
                FogStart = 50f,
                FogEnd = 420f,
                CloudCover = 0.8f,
                SunDiscDirection = new Vector3(0.25f, 0.4f, 1f),
            },
            Skyline = skyline => skyline
                .Peaks(14, (14f, 21f), Hex(0xC6D8F2), Hex(0x9DB4DE), Swatches.Snow, capShare: 0.42f, spread: 1.15f)
                .Peaks(18, (6f, 11f), Hex(0xF2F8FF), Hex(0xB4C9EC), Swatches.Snow, capShare: 0.3f, spread: 1.6f),
            Weather = sky => Weather.AddSnow(sky.Owner),
        };
    }

    /// <summary>A pass at dusk in a thunderstorm, with ice spikes and fires.</summary>
    public static Landscape Storm()
    {
        // Stands in for Swatches.Snow on both the firs and the house, so that they match under the
        // darker sky.
        var frost = Hex(0xD8DEFA);
        var firs = Variants((color, seed) => Trees.Fir(color, seed, frost), 0x1B3F52, 0x234A5E);
        Prop[] snags = [Trees.Dead(Hex(0x35304A), 1), Trees.Dead(Hex(0x403652), 2)];
        // Spikes takes a second colour before the seed, so it needs a lambda where Grit can be
        // passed by name. These spikes serve two entries of Growth, from 1 to 3.2 in the near one
        // and from 3 to 6.5 in the far one; Dangers has glowing spikes of its own.
        var ice = Variants((color, seed) => Stones.Spikes(color, Hex(0xE0FFFF), seed), 0x3FB4F0, 0x56CCF2);
        // The relief is about twice as steep as that of Snowfields: it climbs 10 between 10 and
        // 31, or about 0.48 for each unit outward. SunDisc is clear, so that no disc is drawn
        // although Sun still lights the land. GroundCover spreads Frost's entries and adds small
        // ice spikes as a fourth.
        return new Landscape
        {
            Relief = new Relief(new Curve((0f, 0f), (10f, 2f), (31f, 12f), (140f, 32f)), Roughness: 17f, HillWidth: 34f, Crag: 1f),
            Trail = Surfaces.Earth(Hex(0xC4D4F0), Hex(0x98AEDA)),
            Litter = Variants(Stones.Grit, 0xF0F4FF, 0x7FD6FA),
            Verge = Colors(0x5ED8FF),
            Grain = Surfaces.Ripples(0.08f),
            Land = Colors(0xE6EAFF, 0xD3DAF7),
            Strata = Colors(0x5A6194, 0x4A5080, 0x7078AC),
            Outskirts = Hex(0xC4C4E6),
            Growth =
            [
                new(ice, 16f, (0f, 16f), (1f, 3.2f)),
                new(ice, 6f, (18f, 60f), (3f, 6.5f)),
                new(snags, 4f, (1f, 16f), (0.8f, 1.3f)),
                new(firs, 16f, (8f, 90f), (0.9f, 1.5f)),
            ],
            GroundCover = [.. Frost(0xDCE4FF), new([Stones.Spikes(Hex(0x56CCF2), Color.White, 3)], 10f, (2.6f, 4.5f), (0.2f, 0.45f))],
            Fence = Fences.Cairns(Hex(0x59608F)),
            Rows = [new([Fixtures.Torch()], 34f)],
            Arch = Stones.Arch(Colors(0x7FD6FA, 0xA8E8FF, 0x5CBCF0), 3),
            Landmarks =
            [
                new(Stones.Hearth(Hex(0x59608F)), Animations.LightBeacon),
                new(Buildings.House(Hex(0x54425A), frost, Hex(0x2A2440))),
            ],
            TrailTrees = firs,
            Dangers =
            [
                Stones.GlowingSpikes(Hex(0x1470E0), Hex(0xC4FAFF), 4),
                Stones.GlowingSpikes(Hex(0x1A86E8), Hex(0xFFFFFF), 5),
                Hazards.Pyre(),
            ],
            Sun = new Sunlight(Hex(0xFFDCCB), 0.95f, Bearing: -115f, Elevation: 34f),
            Air = () => new Atmosphere
            {
                Zenith = Hex(0x1E1C4A),
                Horizon = Hex(0xE08A86),
                SkyLight = Hex(0x94A2D0),
                GroundLight = Hex(0x8480AC),
                FogStart = 70f,
                FogEnd = 460f,
                CloudCover = 1f,
                CloudColor = Hex(0x5A4E82),
                SunDisc = Color.Clear,
            },
            Skyline = skyline => skyline
                .Peaks(20, (13f, 22f), Hex(0x6C5690), Hex(0x453C74), Hex(0xD9A8C8), capShare: 0.24f, spread: 0.8f)
                .Peaks(24, (6f, 12f), Hex(0x5A4A82), Hex(0x3A3466), Hex(0xA48CC0), capShare: 0.2f, spread: 0.9f),
            Weather = sky =>
            {
                // Snow is added to the sky's owner, while the flashes below need the sky itself.
                Weather.AddSnow(sky.Owner, isStorm: true);
                Weather.AddSkyFlashes(sky);
            },
        };
    }

    /// <summary>
    /// The parameter colours only the densest entry, the snow pebbles; the tufts and dark stones
    /// are the same in both landscapes. The snow's first range alone starts below zero, at -0.8, so
    /// it reaches across the line that the other two keep beyond. Each call makes new props and a
    /// new array.
    /// </summary>
    private static Scatter[] Frost(uint snow) =>
    [
        new([Plants.Tuft(Hex(0x8A7A66), Hex(0xD9CDB4))], 26f, (0.8f, 4.5f), (0.7f, 1.2f)),
        new([Stones.Pebble(Hex(snow))], 50f, (-0.8f, 3f), (0.7f, 2.2f)),
        new([Stones.Pebble(Hex(0x66738F))], 16f, (0.5f, 4.5f), (0.6f, 1.5f)),
    ];
}
