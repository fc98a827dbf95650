using Cranksprint.Gameplay.Race;
using Cranksprint.Resources.Models.Scenery;
using Cranksprint.Resources.Tracks.Landscapes;
using Cranksprint.Resources.Tracks.Layout;
using Cranksprint.Resources.Tracks.Recipes;

namespace Cranksprint.Resources.Tracks.Drawing;

/// <summary>Builds everything of a track that is only looked at.</summary>
public static class TrackScenery
{
    /// <summary>
    /// The valley stays on the default layer, which the camera does not cut short: it has to reach as far as the fog lets anyone see.
    /// </summary>
    public static void Build(TrackLayout layout, Landscape landscape, Atmosphere air, Light sun)
    {
        var valley = new SceneObject("Valley");
        var chunks = new PropChunks();
        Lattice[] sides = [new(layout, landscape.Relief, -1), new(layout, landscape.Relief, 1)];
        new GroundMeshes(layout, landscape, sides, sun.Transform.Forward).AddTo(valley);
        new TrailMarks(layout, landscape, chunks).AddTo(valley);
        new Trackside(layout, landscape, chunks).Build(new SceneObject("Scenery") { Layer = Layers.Scenery });
        foreach (var tunnel in layout.Line.With(Feature.Tunnel))
        {
            new TunnelMeshes(layout, landscape, tunnel).AddTo(valley, chunks);
        }

        foreach (var planting in sides.Select(side => new Planting(layout, side, chunks)))
        {
            landscape.Growth.ToList().ForEach(planting.Grow);
            landscape.GroundCover.ToList().ForEach(planting.Cover);
        }

        chunks.AddTo(valley, air.FogEnd);
        var skyline = new Skyline(air.Horizon, landscape.SkylineTint, -sun.Transform.Forward, layout.Recipe.Seed);
        landscape.Skyline(skyline);
        new SceneObject("Skyline").Add(new MeshRenderer
        {
            Mesh = skyline.Build(),
            Material = Material.Unlit with { IsFogged = false },
            IsBackdrop = true,
            CastsShadow = false,
        });
    }
}
