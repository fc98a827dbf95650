namespace Cranksprint.Resources.Tracks.Layout;

/// <summary>The shape of the land: a dished and banked trail, a bank on each side, level glades, and then the valley's sides.</summary>
public sealed class Ground(CentreLine line, Glades glades, Relief relief, int seed)
{
    /// <summary>From the trail's edge to the top of its bank.</summary>
    public const float BankWidth = 3.6f;

    /// <summary>From the trail's edge to the wall that keeps the rider in.</summary>
    public const float WallGap = 2.2f;

    private const float BankHeight = 0.9f;
    private const float Dish = 0.22f;

    /// <summary>
    /// Farther out than this, rows run straight across the valley instead of fanning out from the bends, where they would cross.
    /// </summary>
    private const float FanWidth = 30f;

    /// <summary>How far to the right the foot of the valley's side is; negative on the left.</summary>
    public float FootOfSlope(float along, int side) => side * (line.At(along).HalfWidth + BankWidth + glades.WidthAt(along, side));

    public Vector3 PointAt(Spot spot)
    {
        var station = line.At(spot.Along);
        var fanned = Math.Clamp(spot.Across, -FanWidth, FanWidth);
        var point = station.Position + (station.Right * fanned) + (Vector3.Cross(Vector3.UnitY, line.Bearing) * (spot.Across - fanned));
        point.Y += TrailHeight(spot, station) + SlopeHeight(spot, station, point);
        return point;
    }

    public Vector3 NormalAt(Spot spot)
    {
        var ahead = PointAt(spot with { Along = spot.Along + 1f }) - PointAt(spot with { Along = spot.Along - 1f });
        var right = PointAt(spot with { Across = spot.Across + 0.5f }) - PointAt(spot with { Across = spot.Across - 0.5f });
        return Vector3.Cross(ahead, right).Unit();
    }

    /// <summary>Upright on the ground, facing along the trail.</summary>
    public Pose PoseAt(Spot spot) => new(PointAt(spot), Turn.Look(line.At(spot.Along).Forward));

    /// <summary>Lying on the ground as it slopes, facing along the trail.</summary>
    public Pose RestingAt(Spot spot)
    {
        var normal = NormalAt(spot);
        return new Pose(PointAt(spot), Turn.Look(Vectors.ProjectOnPlane(line.At(spot.Along).Forward, normal), normal));
    }

    private float TrailHeight(Spot spot, Station station)
    {
        var outside = MathF.Abs(spot.Across) - station.HalfWidth;
        var reach = station.HalfWidth + BankWidth;
        var tilt = -station.Tilt * Math.Clamp(spot.Across, -reach, reach);
        var inDish = Math.Min(MathF.Abs(spot.Across) / station.HalfWidth, 1f);
        var upBank = Scalar.Clamp01(outside / BankWidth);
        var beforeFinish = Scalar.SmoothStep(line.Finish.Gate - 4f, line.Finish.Gate - 50f, spot.Along);
        return tilt + (beforeFinish * ((Dish * inDish * inDish) + (BankHeight * upBank * MathF.Sqrt(upBank))));
    }

    private float SlopeHeight(Spot spot, Station station, Vector3 point)
    {
        var beyondBank = MathF.Abs(spot.Across) - station.HalfWidth - BankWidth;
        var outward = beyondBank > 0f ? beyondBank - glades.WidthAt(spot.Along, MathF.Sign(spot.Across)) : 0f;
        if (outward <= 0f)
        {
            return 0f;
        }

        var (x, z) = (point.X / relief.HillWidth, point.Z / relief.HillWidth);
        var steepness = 0.55f + (0.9f * Noise.At(x * 0.35f, z * 0.35f, seed));
        var hills = Noise.At(x, z, seed + 1) + (0.45f * Noise.At(x * 2.7f, z * 2.7f, seed + 2)) - 0.6f;
        return (relief.Rise.Evaluate(outward) * steepness) + (relief.Roughness * hills * outward / (outward + 24f));
    }
}
