/*
 * Builds a curve of sideways offsets from a few keys per stretch, chosen by what the stretch
 * holds, and reads it back by distance. Keys are added in the order of the stretches, with the
 * finish last. The side flips at each slalom swing and carries over into later stretches, straight
 * forks and the finish.
 */
using Cranksprint.Resources.Tracks.Recipes;

namespace Cranksprint.Resources.Tracks.Layout;

/// <summary>The line that a good rider takes. It is drawn first, and everything that ends a ride is then kept clear of it.</summary>
public sealed class RacingLine
{
    private const float SlalomPitch = 62f;
    private const float SlalomShare = 0.34f;
    private const float ApexShare = 0.25f;

    private readonly Curve _across;

    public RacingLine(CentreLine line, Dice dice)
    {
        var keys = new List<(float Along, float Across)> { (0f, 0f), (line.Stretches[0].From, 0f) };
        var side = dice.Chance(0.5f) ? 1f : -1f;
        foreach (var stretch in line.Stretches)
        {
            var (section, halfWidth) = (stretch.Section, line.At(stretch.At(0.5f)).HalfWidth);
            if (section.Has(Feature.Fork))
            {
                // Midway between the island's widest edge and the trail's: a half-width of 5 gives
                // (5 + 3.2) / 2 = 4.1 m.
                var lane = (section.Turn != 0f ? MathF.Sign(section.Turn) : side) * (halfWidth + Island.MostHalfWidth) / 2f;
                keys.AddRange([(stretch.At(0.3f), lane), (stretch.At(0.7f), lane)]);
            }
            else if (section.Has(Feature.Ramp))
            {
                // Straight over the ramp and through the air behind it.
                var lane = dice.Range(-ApexShare, ApexShare) * halfWidth;
                keys.AddRange([(stretch.From + 5f, lane), (stretch.At(0.7f), lane)]);
            }
            else if (section.Trees + section.Dangers > 0)
            {
                // A 200 m section gets 3 swings, at 1/6, 1/2 and 5/6 of its length; a short one
                // still gets 1.
                var swings = Math.Max((int)(section.Length / SlalomPitch), 1);
                for (var i = 0; i < swings; i++)
                {
                    side = -side;
                    keys.Add((stretch.At((i + 0.5f) / swings), side * halfWidth * SlalomShare));
                }
            }
            else
            {
                keys.Add((stretch.At(0.5f), MathF.Sign(section.Turn) * halfWidth * ApexShare));
            }
        }

        // 3 m to the side of the last swing, with equal keys at gate and lip to hold the line
        // there.
        var rampMiddle = side * FinishPlan.HalfWidth / 2f;
        keys.AddRange([(line.Finish.Gate, rampMiddle), (line.Finish.Lip, rampMiddle)]);
        _across = new Curve([.. keys]);
    }

    public Spot At(float along) => new(along, _across.Evaluate(along));
}
