/*
 * Lays the chequered lines, the mounds of forks, and stones, litter and growth on the trail. The
 * lines and mounds become renderers of their own under the parent, while the loose things go
 * through Drop into the on-trail batches, which the caller merges later. Both kinds get their
 * height from Above, which measures from the ground at each point. The loose things share one
 * dice, so the order of the loops affects where they fall.
 */
using Cranksprint.Resources.Models.Kit;
using Cranksprint.Resources.Models.Scenery;
using Cranksprint.Resources.Tracks.Landscapes;
using Cranksprint.Resources.Tracks.Layout;
using Cranksprint.Resources.Tracks.Recipes;

namespace Cranksprint.Resources.Tracks.Drawing;

/// <summary>What lies flat on the trail: the start and finish lines, the islands of forks, and loose stones.</summary>
public sealed class TrailMarks(TrackLayout layout, Landscape landscape, PropChunks chunks)
{
    private const float Lift = 0.06f;
    private const float StonesPerMetre = 5f;
    private const float LitterPerMetre = 7f;

    private readonly Dice _dice = layout.DiceFor("marks");

    public void AddTo(SceneObject parent)
    {
        Add(Chequers(3.2f, rows: 2, size: 0.6f), Material.Plain);
        Add(Chequers(layout.Finish.Gate - 2f, rows: 4, size: 1f), Material.Plain);
        foreach (var island in layout.Line.With(Feature.Fork).Select(Island.In))
        {
            Add(Mound(island), Material.Plain with { Texture = landscape.Grain });
            Overgrow(island);
        }

        var stone = Stones.Pebble(landscape.Strata[0]);
        var patches = layout.Line.With(Feature.Rubble).SelectMany(RubblePatch.In);
        // Five stones per metre means one every 0.2, so a patch 10 long gets about fifty.
        foreach (var along in patches.SelectMany(patch => TrackLayout.Every(1f / StonesPerMetre, patch.From, patch.To)))
        {
            Strew(stone, along, (0.6f, 1.5f));
        }

        foreach (var along in landscape.Litter.Count > 0 ? TrackLayout.Every(1f / LitterPerMetre, -30f, layout.Finish.RampFoot) : [])
        {
            Strew(_dice.Pick(landscape.Litter), along, (0.6f, 1.4f));
        }

        void Add(Mesh mesh, Material material) =>
            parent.Child("Marks").Add(new MeshRenderer { Mesh = mesh, Material = material, CastsShadow = false });
    }

    /// <summary>
    /// The lift keeps a mark from lying in the same plane as the trail, where the two would flicker
    /// through each other.
    /// </summary>
    private Vector3 Above(float along, float across, float lift = Lift) =>
        layout.Ground.PointAt(new Spot(along, across)) + (Vector3.UnitY * lift);

    private Mesh Chequers(float from, int rows, float size) => Shapes.Drawn(mesh =>
    {
        var halfWidth = layout.Line.At(from).HalfWidth;
        // Rounding to whole columns and then dividing the width by them makes the squares fill the
        // trail exactly. With a half width of 4 and a size of 0.6, 13.3 becomes 13 columns, each
        // about 0.615 wide.
        var columns = Scalar.Round(2f * halfWidth / size);
        for (var i = 0; i < rows * columns; i++)
        {
            var (row, column, width) = (i / columns, i % columns, 2f * halfWidth / columns);
            var (near, left) = (from + (row * size), (column * width) - halfWidth);
            mesh.Polygon(
                [Above(near, left), Above(near + size, left), Above(near + size, left + width), Above(near, left + width)],
                (row + column) % 2 == 0 ? Swatches.Paper : Swatches.Ink);
        }
    });

    private Mesh Mound(Island island) => Shapes.Drawn(mesh =>
    {
        // Rounds down, then spreads the steps over the whole island: a length of 20 gives 6 steps
        // of 3.33. An island shorter than 3 gets no steps and so no faces.
        var steps = (int)((island.To - island.From) / 3f);
        for (var step = 0; step < steps; step++)
        {
            var (near, far) = (Section((float)step / steps), Section((step + 1f) / steps));
            for (var i = 1; i < near.Length; i++)
            {
                var color = i == 1 || i == near.Length - 1 ? landscape.Verge[step % landscape.Verge.Count] : landscape.Land[0];
                // Each quad has four corners of its own, so verge and land colours meet at a hard
                // edge. The upright normals light the mound as if it were flat.
                var corners = new[] { near[i - 1], far[i - 1], far[i], near[i] }
                    .Select(point => mesh.Vertex(point, Vector3.UnitY, color, GroundMeshes.GrainAt(point))).ToArray();
                mesh.Face(corners[0], corners[1], corners[2]).Face(corners[0], corners[2], corners[3]);
            }
        }

        Vector3[] Section(float fraction)
        {
            var along = float.Lerp(island.From, island.To, fraction);
            var half = island.HalfWidthAt(along);
            // X is a share of the half width, but Y is a height above the ground, passed on in
            // place of the usual lift. The rim is at 0 and so meets the trail; a half width of 3
            // puts the crown at 0.3.
            Vector2[] profile = [new(-1f, 0f), new(-0.86f, 0.14f), new(0f, 0.1f * half), new(0.86f, 0.14f), new(1f, 0f)];
            return Array.ConvertAll(profile, point => Above(along, point.X * half, point.Y));
        }
    });

    private void Overgrow(Island island)
    {
        foreach (var along in TrackLayout.Every(1.2f, island.From + 2f, island.To - 2f))
        {
            // Staying within 0.8 of the half width keeps plants inside the mound's shoulders at
            // 0.86, off its sloping rim.
            var spot = new Spot(along, _dice.Range(-0.8f, 0.8f) * island.HalfWidthAt(along));
            Drop(_dice.Pick(_dice.Pick(landscape.GroundCover).Props), spot, _dice.Range(1f, 1.6f), lift: 0.15f);
        }
    }

    private void Strew(Prop prop, float along, Interval scale) =>
        Drop(prop, new Spot(along, _dice.Range(-1f, 1f) * layout.Line.At(along).HalfWidth), scale.Draw(_dice));

    /// <summary>
    /// Batches for the trail are chosen by distance along alone and cast no shadow, so stones,
    /// litter and growth from the same chunk end up merged together.
    /// </summary>
    private void Drop(Prop prop, Spot spot, float scale, float lift = 0.02f) => chunks.OnTrail(spot.Along)
        .Add(prop, new Pose(Above(spot.Along, spot.Across, lift), Turn.Euler(0f, _dice.Range(0f, 360f), 0f)), new Vector3(scale));
}
