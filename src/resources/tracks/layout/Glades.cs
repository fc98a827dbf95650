using Cranksprint.Resources.Tracks.Recipes;

namespace Cranksprint.Resources.Tracks.Layout;

/// <summary>A level clearing beside the trail; the side is -1 for left and 1 for right.</summary>
public readonly record struct Glade(float Along, int Side);

/// <summary>
/// The level ground between the trail's bank and the valley's side: wide at the start, the finish, posters and landmarks.
/// </summary>
public sealed class Glades
{
    public const float Width = 12f;

    private const float Least = 1f;
    private const float AtFinish = 30f;
    private const int Count = 10;

    private readonly Glade[] _all;
    private readonly FinishPlan _finish;

    public Glades(CentreLine line, Dice dice)
    {
        _finish = line.Finish;
        var open = Enumerable.Range(70, (int)_finish.Gate - 150)
            .Where(along => !line.With(Feature.Tunnel).Any(tunnel => tunnel.Holds(along, 50f)))
            .ToArray();
        var firstSide = dice.Chance(0.5f) ? 1 : -1;
        var alongs = Enumerable.Range(0, Count).Select(i => open[(open.Length - 1) * i / (Count - 1)]);
        _all = [.. alongs.Select((along, i) => new Glade(along, i % 2 == 0 ? firstSide : -firstSide))];
        Landmarks = [_all[0], _all[3], _all[6], _all[9]];
        Posters = [.. _all.Except(Landmarks)];
    }

    public IReadOnlyList<Glade> Landmarks { get; }

    public IReadOnlyList<Glade> Posters { get; }

    public float WidthAt(float along, int side)
    {
        var width = Width * Scalar.SmoothStep(-50f, -20f, along) * Scalar.SmoothStep(36f, 12f, along);
        foreach (var glade in _all)
        {
            if (glade.Side == side && MathF.Abs(along - glade.Along) < 50f)
            {
                // It opens early and closes late, so that a rider sees what stands in it.
                var past = along - glade.Along;
                width = Math.Max(width, Width * Scalar.SmoothStep(-48f, -12f, past) * Scalar.SmoothStep(24f, 10f, past));
            }
        }

        var arena = Scalar.SmoothStep(_finish.Gate - 80f, _finish.Gate - 10f, along)
            * Scalar.SmoothStep(_finish.End + 30f, _finish.End - 40f, along);
        return Least + Math.Max(width, AtFinish * arena);
    }
}
