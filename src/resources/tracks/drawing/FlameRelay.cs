using Cranksprint.Resources.Effects;

namespace Cranksprint.Resources.Tracks.Drawing;

/// <summary>
/// A track has hundreds of torches with modelled flames. This keeps a few living flames on those nearest to the camera, handing each
/// on to the front as it is left behind.
/// </summary>
public sealed class FlameRelay : Component
{
    private const int FlameCount = 14;
    private const float FlameSize = 1.5f;

    /// <summary>Far enough for the cameras that circle the rider.</summary>
    private const float KeptBehind = 14f;

    private Transform[] _flames = [];

    /// <summary>In order along <see cref="Bearing"/>.</summary>
    public required IReadOnlyList<Vector3> Fires { get; init; }

    public required Vector3 Bearing { get; init; }

    protected override void OnCreate() =>
        _flames = [.. Fires.Take(FlameCount).Select(fire => Flames.Add(Owner, fire, FlameSize).Transform)];

    protected override void OnFrame()
    {
        var (eye, first) = (Camera.Main?.Transform.Position ?? Vector3.Zero, 0);
        while (first + _flames.Length < Fires.Count && Vector3.Dot(Fires[first] - eye, Bearing) < -KeptBehind)
        {
            first++;
        }

        for (var i = first; i < first + _flames.Length; i++)
        {
            _flames[i % _flames.Length].Position = Fires[i];
        }
    }
}
