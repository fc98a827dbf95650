/*
 * Goes from a recipe to a landscape and a layout, and has the other track classes build from that
 * one layout, so that ground, hazards, rivals and posters agree on where the trail runs. The
 * terrain and the sun are returned by their builders and handed on through the settings object, so
 * they must be made before it. The rider's guide and the poster spots are worked out here, from
 * distances along the trail.
 */
using Cranksprint.Gameplay.Race;
using Cranksprint.Gameplay.Race.Levels;
using Cranksprint.Resources.Sounds;
using Cranksprint.Resources.Tracks.Course;
using Cranksprint.Resources.Tracks.Drawing;
using Cranksprint.Resources.Tracks.Finish;
using Cranksprint.Resources.Tracks.Landscapes;
using Cranksprint.Resources.Tracks.Layout;
using Cranksprint.Resources.Tracks.Recipes;

namespace Cranksprint.Resources.Tracks;

/// <summary>Builds a track's scene from its recipe.</summary>
public static class TrackScene
{
    /// <summary>How far before the gate the testers' fast start lies.</summary>
    private const float FastStart = 100f;

    private const float AirshipHeight = 42f;

    public static void Build(TrackRecipe recipe)
    {
        var landscape = LandscapeCatalogue.For(recipe);
        var layout = new TrackLayout(recipe, landscape.Relief);
        var air = new SceneObject("Sky").Add(landscape.Air());
        var sun = AddSun(landscape.Sun, layout.Line.Bearing);
        var terrain = TrackGround.AddTerrain(layout);
        TrackGround.AddWall(layout);
        TrackHazards.Add(layout, landscape);
        TrackPickups.Add(layout);
        Checkpoints.Add(layout);
        FinishArea.Add(layout);
        AddStart(Tags.PlayerStartPosition, layout.Ground.PoseAt(default));
        AddStart(Tags.PlayerStartPositionFast, layout.Ground.PoseAt(layout.RacingLine.At(layout.Finish.Gate - FastStart)));

        var settings = new SceneObject("Track");
        settings.Add(new SceneConfigSetter { Terrain = terrain, DirectionalLight = sun });
        settings.Add(RivalPaths.For(layout));
        settings.Add(GuideOf(layout));
        settings.Add(AdSpotsOf(layout));
        landscape.Weather?.Invoke(air);
        Ambience.Add(recipe.Terrain, isBonus: recipe.Kind == TrackKind.Bonus);
        // An undrawn world goes without the scenery, so nothing that the ride depends on may be
        // built only in there.
        if (World.Current.IsDrawn)
        {
            TrackScenery.Build(layout, landscape, air, sun);
        }
    }

    private static Light AddSun(Sunlight sun, Vector3 bearing)
    {
        // The sun's bearing counts from the track's own, so the light falls alike on a trail
        // whichever way it runs. The half turn points the light away from the sun: with a sun
        // bearing of 0 it shines back against the track's bearing.
        var rotation = Turn.Look(bearing) * Turn.Euler(sun.Elevation, sun.Bearing + 180f, 0f);
        return new SceneObject("Sun") { Transform = { Rotation = rotation } }
            .Add(new Light { Color = sun.Color, Intensity = sun.Intensity });
    }

    private static void AddStart(string tag, Pose pose) => _ = new SceneObject(tag) { Tag = tag, Transform = { LocalPose = pose } };

    private static TrackGuide GuideOf(TrackLayout layout)
    {
        // Points and HalfWidths both come from these distances, so one index means the same place
        // in either list.
        var alongs = TrackLayout.Every(1f, 0f, layout.Finish.Lip).ToArray();
        return new TrackGuide
        {
            Points = Array.ConvertAll(alongs, along => layout.Ground.PointAt(layout.RacingLine.At(along))),
            HalfWidths = Array.ConvertAll(alongs, along => layout.Line.At(along).HalfWidth),
            Obstacles = [.. layout.Obstacles.Select(obstacle => layout.Ground.PointAt(obstacle.Spot))],
        };
    }

    private static AdSpots AdSpotsOf(TrackLayout layout)
    {
        var gate = layout.Finish.Gate;
        // With the gate at 500, the boards stand at 486 and 506, one on each side, and the sky
        // spots lie over 200 and 630. A change in how many are listed must go with FinishCount and
        // SkyCount.
        return new AdSpots
        {
            Roadside = [.. layout.Glades.Posters.Select(glade => layout.Ground.PoseAt(layout.In(glade)))],
            Finish = [Beside(gate - 14f, -1), Beside(gate - 14f, 1), Beside(gate + 6f, -1), Beside(gate + 6f, 1)],
            Sky = [Above(gate * 0.4f, -14f), Above(gate + 130f, 16f)],
        };

        Pose Beside(float along, int side) => layout.Ground.PoseAt(layout.Beside(along, side, Glades.Width));

        Pose Above(float along, float across)
        {
            var pose = layout.Ground.PoseAt(new Spot(along, across));
            return pose with { Position = pose.Position + (Vector3.UnitY * AirshipHeight) };
        }
    }
}
