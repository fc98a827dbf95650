using Cranksprint.Resources.Models.Scenery;
using Cranksprint.Resources.Tracks.Layout;

namespace Cranksprint.Resources.Tracks.Landscapes;

/// <summary>Props strewn over the valley's sides.</summary>
/// <param name="Count">How many on each side, for every hundred metres of trail.</param>
/// <param name="Outward">How far from the foot of the slope; for ground cover, how far from the trail's edge.</param>
public sealed record Scatter(IReadOnlyList<Prop> Props, float Count, Interval Outward, Interval Scale);

/// <summary>A prop that lines the trail at even intervals, on both sides.</summary>
public sealed record Row(IReadOnlyList<Prop> Props, float Spacing);

/// <summary>The sun, or whatever stands in for it. Its bearing is in degrees to the right of the track's main direction.</summary>
public sealed record Sunlight(Color Color, float Intensity, float Bearing, float Elevation);

/// <summary>
/// How a kind of place looks: its ground, its growth, its sky. A track's recipe only says where the trail runs through it.
/// </summary>
public sealed record Landscape
{
    public required Relief Relief { get; init; }

    /// <summary>Spans the trail's width, and repeats along it.</summary>
    public required Texture Trail { get; init; }

    /// <summary>Grit, leaves and the like that lie on the trail.</summary>
    public IReadOnlyList<Prop> Litter { get; init; } = [];

    /// <summary>The band along the trail's edge; several colours take turns, like a kerb.</summary>
    public required IReadOnlyList<Color> Verge { get; init; }

    /// <summary>Shades of grey, laid over the colours of the land.</summary>
    public required Texture Grain { get; init; }

    /// <summary>Level land, in patches. The first also covers the trail's banks.</summary>
    public required IReadOnlyList<Color> Land { get; init; }

    /// <summary>Steep land and tunnels, in layers.</summary>
    public required IReadOnlyList<Color> Strata { get; init; }

    /// <summary>What the land's colours are multiplied by far from the trail.</summary>
    public Color Outskirts { get; init; } = Color.White;

    public required IReadOnlyList<Scatter> Growth { get; init; }

    /// <summary>Small things by the trail, which are only seen from nearby and give the sense of speed.</summary>
    public required IReadOnlyList<Scatter> GroundCover { get; init; }

    public required Prop Fence { get; init; }

    public IReadOnlyList<Row> Rows { get; init; } = [];

    public required Prop Arch { get; init; }

    public required IReadOnlyList<Landmark> Landmarks { get; init; }

    /// <summary>Things that float over the valley.</summary>
    public IReadOnlyList<Prop> Aloft { get; init; } = [];

    public required IReadOnlyList<Prop> TrailTrees { get; init; }

    public required IReadOnlyList<Prop> Dangers { get; init; }

    public required Sunlight Sun { get; init; }

    public required Func<Atmosphere> Air { get; init; }

    public required Action<Skyline> Skyline { get; init; }

    public Color SkylineTint { get; init; } = Color.White;

    /// <summary>Adds snow, lightning and the like to the sky's object.</summary>
    public Action<Atmosphere>? Weather { get; init; }
}
