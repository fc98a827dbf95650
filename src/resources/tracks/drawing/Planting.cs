/*
 * Scatters props at random along one side of the trail. Grow stands them on the lattice's slopes
 * in groves, and Cover lays them close to the trail; both take their places from Places and end in
 * Plant, which adds to a batch. One dice serves all these draws, so a draw added, dropped or moved
 * changes whatever is drawn after it.
 */
using Cranksprint.Resources.Tracks.Landscapes;
using Cranksprint.Resources.Tracks.Layout;

namespace Cranksprint.Resources.Tracks.Drawing;

/// <summary>Strews what grows and lies about on one side of the trail.</summary>
public sealed class Planting(TrackLayout layout, Lattice side, PropChunks chunks)
{
    private const float MostSteepness = 1f;
    private const float GroveWidth = 46f;
    private const float Sinking = 0.12f;

    private readonly Dice _dice = layout.DiceFor($"planting {side.Side}");

    public void Grow(Scatter scatter)
    {
        var grove = _dice.Range(0, 1000);
        foreach (var along in Places(scatter))
        {
            var outward = scatter.Outward.Draw(_dice);
            var (point, steepness) = side.OnSlope(along, outward);
            // The threshold is drawn anew for each place, so groves thin out towards their edges:
            // noise above 0.5 passes whatever is drawn, while 0.1 passes only a low draw.
            var isInGrove = Noise.At(point.X / GroveWidth, point.Z / GroveWidth, grove) > _dice.Range(0f, 0.5f);
            if (isInGrove && steepness < MostSteepness && !(outward < TunnelMeshes.HillHalfWidth && layout.IsInTunnel(along, -4f)))
            {
                // Steeper ground needs a deeper foot, or the downhill side would show a gap: a
                // steepness of 0.6 sinks the prop by 0.12 + 0.3 = 0.42.
                Plant(chunks.Beside(along, side.Side, outward), scatter, point - (Vector3.UnitY * (Sinking + (steepness / 2f))));
            }
        }
    }

    public void Cover(Scatter scatter)
    {
        var withinSight = Places(scatter).Where(along => along > -70f && along < layout.Finish.End);
        foreach (var along in withinSight.Where(along => !layout.IsInTunnel(along) && !layout.Finish.IsPlateGround(along)))
        {
            Plant(chunks.OnTrail(along), scatter, layout.Ground.PointAt(layout.Beside(along, side.Side, scatter.Outward.Draw(_dice))));
        }
    }

    private IEnumerable<float> Places(Scatter scatter)
    {
        var spacing = 100f / scatter.Count;
        var end = Lattice.AlongOf(Lattice.ChunksOf(layout) * Lattice.RowsPerChunk) - spacing;
        // Runs lazily, so each shift is drawn just before its place is used, and a second pass
        // would give other places. A count of 20 spaces them 5 apart and shifts each by up to 5;
        // stopping one spacing early keeps the last on the land.
        return TrackLayout.Every(spacing, CentreLine.First, end).Select(along => along + _dice.Range(0f, spacing));
    }

    private void Plant(PropBatch batch, Scatter scatter, Vector3 point)
    {
        var scale = new Vector3(1f, _dice.Range(0.88f, 1.18f), 1f) * scatter.Scale.Draw(_dice);
        var tint = Color.White.Shade(_dice.Range(0.9f, 1f));
        batch.Add(_dice.Pick(scatter.Props), new Pose(point, Turn.Euler(0f, _dice.Range(0f, 360f), 0f)), scale, tint);
    }
}
