using Cranksprint.Resources.Tracks.Recipes;

namespace Cranksprint.Resources.Tracks.Layout;

/// <summary>The centre line at one distance from the start.</summary>
/// <param name="Forward">Level, and one metre long.</param>
/// <param name="Tilt">How much the banking lowers the trail for each metre to the right.</param>
public readonly record struct Station(Vector3 Position, Vector3 Forward, float HalfWidth, float Tilt)
{
    public Vector3 Right => new(Forward.Z, 0f, -Forward.X);
}

/// <summary>A recipe's sections joined into one smooth line, from the hill behind the start to the hill beyond the run-out.</summary>
public sealed class CentreLine
{
    /// <summary>Where the line begins. The last stretch at either end climbs, so that the ground ends behind a crest.</summary>
    public const float First = -192f;

    /// <summary>The boss race is judged at this x, and is ridden towards lower ones.</summary>
    public const float BossFinishX = 157f;

    /// <summary>
    /// The rider's rear point swings about the world's origin, and passing close to that would tip the bicycle on its nose.
    /// </summary>
    private const float StartAltitude = 400f;

    private const float BeyondRunOut = 150f;
    private const float EndSlope = 11f;
    private const float LevelStart = 24f;
    private const float Straightening = 90f;
    private const float LevelBeforeGate = 24f;
    private const float SlopeBlend = 36f;
    private const float WidthBlend = 44f;
    private const float TiltPerCurvature = 20f;
    private const float MostTilt = 0.2f;
    private const float NarrowsShare = 0.7f;
    private const float ForkWidening = 5f;
    private const float TunnelHalfWidth = 4.6f;
    private const float CrestLength = 50f;
    private const float CrestHeight = 2.3f;

    private readonly Station[] _stations;

    public CentreLine(TrackRecipe recipe)
    {
        var stretches = new List<Stretch>();
        foreach (var section in recipe.Sections)
        {
            stretches.Add(new Stretch(stretches.Count > 0 ? stretches[^1].To : LevelStart, section));
        }

        stretches.Add(new Stretch(stretches[^1].To, new Section(Straightening, -recipe.Sections.Sum(section => section.Turn), Slope: -4f)));
        Stretches = stretches;
        Finish = new FinishPlan(stretches[^1].To + LevelBeforeGate);
        Last = Finish.End + BeyondRunOut;
        Bearing = recipe.Kind == TrackKind.Boss ? -Vector3.UnitX : Vector3.UnitZ;
        _stations = Walk(recipe.Width / 2f);
        if (recipe.Kind == TrackKind.Boss)
        {
            var shift = Vector3.UnitX * (BossFinishX - At(Finish.Gate).Position.X);
            _stations = Array.ConvertAll(_stations, station => station with { Position = station.Position + shift });
        }
    }

    public IReadOnlyList<Stretch> Stretches { get; }

    public FinishPlan Finish { get; }

    /// <summary>Where the line ends.</summary>
    public float Last { get; }

    /// <summary>The direction at the start and at the finish; the line never turns its back on it.</summary>
    public Vector3 Bearing { get; }

    /// <summary>A bend tightens and opens again along a sine, so its middle is tighter than an arc would be.</summary>
    public static float TightestRadius(Section section) => section.Length / (MathF.Abs(section.Turn) * Scalar.ToRadians * MathF.PI / 2f);

    public IEnumerable<Stretch> With(Feature feature) => Stretches.Where(stretch => stretch.Section.Has(feature));

    public Station At(float along)
    {
        var place = Math.Clamp(along - First, 0f, _stations.Length - 1.001f);
        var (from, to, fraction) = (_stations[(int)place], _stations[(int)place + 1], place - (int)place);
        return new Station(
            Vector3.Lerp(from.Position, to.Position, fraction),
            Vector3.Lerp(from.Forward, to.Forward, fraction),
            float.Lerp(from.HalfWidth, to.HalfWidth, fraction),
            float.Lerp(from.Tilt, to.Tilt, fraction));
    }

    /// <summary>The spot under a point of the world. It is exact near the trail, and only roughly right far from it.</summary>
    public Spot Locate(Vector3 point)
    {
        const int Refinements = 4;
        const float Near = 70f;
        var (low, high) = (0, _stations.Length - 1);
        while (high - low > 1)
        {
            var middle = (low + high) / 2;
            (low, high) = Vector3.Dot(point - _stations[middle].Position, Bearing) > 0f ? (middle, high) : (low, middle);
        }

        var (along, station) = (First + low, _stations[low]);
        for (var i = 0; i < Refinements && (point - station.Position).Flat().LengthSquared() < Near * Near; i++)
        {
            along += Vector3.Dot(point - station.Position, station.Forward);
            station = At(along);
        }

        return new Spot(along, Vector3.Dot(point - station.Position, station.Right));
    }

    private static float Crests(Stretch stretch, float along)
    {
        var count = MathF.Max(MathF.Round(stretch.Section.Length / CrestLength), 1f);
        var wave = MathF.Sin(MathF.PI * count * Scalar.InverseLerp(stretch.From, stretch.To, along));
        return CrestHeight * wave * wave;
    }

    private static float HalfWidthOf(Section section, float usual) =>
        section.Has(Feature.Tunnel) ? TunnelHalfWidth
        : section.Has(Feature.Fork) ? usual + ForkWidening
        : section.Has(Feature.Narrows) ? usual * NarrowsShare
        : usual;

    private Station[] Walk(float usualHalfWidth)
    {
        var stations = new Station[(int)(Last - First) + 2];
        var position = Vector3.Zero;
        for (var i = 0; i < stations.Length; i++)
        {
            var along = First + i;
            var forward = Turn.About(Vector3.UnitY, HeadingAt(along)).Apply(Bearing);
            var curvature = (HeadingAt(along + 12f) - HeadingAt(along - 12f)) * Scalar.ToRadians / 24f;
            var nearFinish = Scalar.SmoothStep(Finish.Gate - 60f, Finish.Gate - 10f, along);
            var halfWidth = float.Lerp(usualHalfWidth, FinishPlan.HalfWidth, nearFinish);
            var slope = EndSlope * (Scalar.SmoothStep(Finish.End, Finish.End + 50f, along) - Scalar.SmoothStep(-LevelStart, -80f, along));
            var lift = -FinishPlan.Drop * Scalar.SmoothStep(Finish.Lip, Finish.Field, along);
            foreach (var stretch in Stretches.Where(stretch => stretch.Holds(along, WidthBlend)))
            {
                slope += stretch.Section.Slope * stretch.Weight(along, SlopeBlend);
                halfWidth += (HalfWidthOf(stretch.Section, usualHalfWidth) - usualHalfWidth) * stretch.Weight(along, WidthBlend);
                lift += stretch.Section.Has(Feature.Crests) ? Crests(stretch, along) : 0f;
            }

            var tilt = Math.Clamp(curvature * TiltPerCurvature, -MostTilt, MostTilt);
            stations[i] = new Station(position + (Vector3.UnitY * lift), forward, halfWidth, tilt);
            position += forward + (Vector3.UnitY * slope / 100f);
        }

        var start = stations[(int)-First].Position - (Vector3.UnitY * StartAltitude);
        return Array.ConvertAll(stations, station => station with { Position = station.Position - start });
    }

    private float HeadingAt(float along)
    {
        const float EndBend = 35f;
        var heading = EndBend * (Scalar.SmoothStep(-40f, -170f, along) + Scalar.SmoothStep(Finish.End + 20f, Last, along));
        for (var i = 0; i < Stretches.Count && Stretches[i].From < along; i++)
        {
            var done = Scalar.InverseLerp(Stretches[i].From, Stretches[i].To, along);
            heading += Stretches[i].Section.Turn * (1f - MathF.Cos(MathF.PI * done)) / 2f;
        }

        return heading;
    }
}
