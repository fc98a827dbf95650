/*
 * Walks the trail in riding order and adds a trigger gate at each step; the list of points made so
 * far lets one near a jump name an earlier one in its place.
 */
using Cranksprint.Gameplay.Race.Revive;
using Cranksprint.Resources.Tracks.Layout;
using Cranksprint.Resources.Tracks.Recipes;

namespace Cranksprint.Resources.Tracks.Course;

/// <summary>
/// Gives a track with a tunnel its checkpoints: gates right across the trail, each with its revive point on the racing line.
/// </summary>
public static class Checkpoints
{
    private const float Spacing = 20f;
    private const float Width = 50f;
    private const float Height = 60f;

    public static void Add(TrackLayout layout)
    {
        if (!layout.Line.With(Feature.Tunnel).Any())
        {
            return;
        }

        var (group, points) = (new SceneObject("Checkpoints"), new List<TunnelPoint>());
        // With the gate at 500, these run from 20 to no further than 460.
        foreach (var along in TrackLayout.Every(Spacing, Spacing, layout.Finish.Gate - (2f * Spacing)))
        {
            var gate = group.Child("Checkpoint");
            gate.Transform.LocalPose = layout.Ground.PoseAt(layout.RacingLine.At(along));
            gate.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(Width, Height, 1f) });
            // True from one ramp length before a jump's foot to three lengths after it.
            var isOnRamp = layout.Jumps.Any(jump => MathF.Abs(along - jump.Foot.Along - Jump.Length) < 2f * Jump.Length);
            // Passes over points that have a substitute themselves, so substitutes never chain. It
            // is null if no plain point came before.
            var instead = isOnRamp ? points.FindLast(point => point.ReviveExceptionPoint is null) : null;
            points.Add(gate.Add(new TunnelPoint { ReviveExceptionPoint = instead }));
        }

        group.Add(new TunnelPoints { TunnelPointsObjects = points });
    }
}
