/*
 * Builds one mesh of far scenery from rings of shapes around the viewer. Each shape method hands
 * Range a callback; Range spaces the copies round the circle, runs the callback for each, then
 * shortens the distance for the next ring, so the order of calls sets the depth. The callbacks lay
 * out corners in local space, and Band, Facet and Panel turn them into coloured triangles. One
 * seeded dice serves all shapes, so an added or moved roll changes whatever is drawn after it.
 * Build comes last.
 */
namespace Cranksprint.Resources.Models.Scenery;

/// <summary>
/// Paints the far country that rings the camera. Its light and haze are baked into its colours, and sizes are given in degrees as the
/// viewer sees them. Add the farthest range first.
/// </summary>
public sealed class Skyline(Color haze, Color tint, Vector3 towardsSun, int seed)
{
    private const float RangeGap = 45f;

    /// <summary>Everything stands this far below the horizon, so that no gap opens under it where a trail descends.</summary>
    private const float Footing = -7f;

    private readonly MeshBuilder _mesh = new();
    private readonly Dice _dice = new(seed);
    private float _distance = 420f;
    /// <summary>
    /// The turn of the shape now being built. Facet needs it to compare local normals with the
    /// sun's direction.
    /// </summary>
    private Quaternion _swing;

    /// <param name="capShare">How much of each peak, from the top, has the cap's colour.</param>
    public Skyline Peaks(int count, Interval height, Color lit, Color shaded, Color cap, float capShare, float spread = 1.35f) =>
        Range(count, height, (foot, top) =>
        {
            var tip = foot with { Y = top } + new Vector3(_dice.Range(-0.1f, 0.1f) * top, 0f, 0f);
            var rim = Facets.Rim(foot, (top - foot.Y) * spread, 7, _dice.Value(), 0.16f, _dice);
            // Alternate corners take 1.2 and 0.75 of the share, which makes the cap's edge jagged:
            // 0.3 gives 0.36 and 0.225. Above about 0.42 the longer ones pass the waist, which
            // starts at 0.5.
            var line = rim.Select((corner, i) => Vector3.Lerp(tip, corner, capShare * (i % 2 == 0 ? 1.2f : 0.75f))).ToArray();
            var waist = Array.ConvertAll(rim, corner =>
                Vector3.Lerp(tip, corner, _dice.Range(0.5f, 0.62f)) + (_dice.Direction() * top * 0.05f));
            Band(rim, waist, lit, shaded);
            Band(waist, line, lit, shaded);
            Band(line, [.. line.Select(_ => tip)], cap, Color.Lerp(cap, shaded, 0.4f));
        });

    public Skyline Mesas(int count, Interval height, IReadOnlyList<Color> strata, Color shade) => Range(count, height, (foot, top) =>
    {
        var radius = top * _dice.Range(0.35f, 1.3f);
        (float Share, float Skirt)[] outline = [(foot.Y / top, 1.1f), (0.42f, 0.14f), (0.66f, 0.08f), (0.76f, 0.06f), (1f, 0f)];
        var plan = Facets.Rim(Vector3.Zero, 1f, 7, _dice.Value(), 0.2f, _dice);
        var rims = Array.ConvertAll(outline, row =>
            Array.ConvertAll(plan, corner => foot with { Y = top * row.Share } + (corner.Flat() * (radius + (top * row.Skirt)))));
        for (var i = 1; i < rims.Length; i++)
        {
            var color = strata[(i - 1) % strata.Count];
            Band(rims[i - 1], rims[i], color, color * shade);
        }
    });

    public Skyline Hills(int count, Interval height, Color lit, Color shaded) => Range(count, height, (foot, top) =>
    {
        var (rise, turn) = (top - foot.Y, _dice.Value());
        var rim = Facets.Rim(foot, rise * 2.3f, 7, turn);
        // Shares its turn with the rim below, so that Band joins corners that lie above each
        // other.
        var shoulder = Facets.Rim(foot with { Y = top - (rise * 0.2f) }, rise * 0.85f, 7, turn, 0.1f, _dice);
        Band(rim, shoulder, lit, shaded);
        Band(shoulder, [.. shoulder.Select(_ => foot with { Y = top })], lit, shaded);
    });

    /// <summary>Tall buildings by night.</summary>
    public Skyline Towers(int count, Interval height, Color wall, Color window) => Range(count, height, (foot, top) =>
    {
        var halfWidth = _dice.Range(7f, 13f);
        Panel(foot, halfWidth, top - foot.Y, Hazed(wall, foot.Y), wall);
        for (var i = 0; i < top / 5f; i++)
        {
            // Floors count down from the roof, 6 apart. With at most top / 7 of them, a window
            // stays above the horizon.
            var corner = new Vector3(_dice.Range(-1, 2) * halfWidth * 0.55f, top - (6f * _dice.Range(1, (int)(top / 7f))), foot.Z - 1f);
            Panel(corner, 1.5f, 2.4f, window, window);
        }
    });

    public Mesh Build() => _mesh.Build();

    private float Rise(float degrees) => _distance * MathF.Tan(degrees * Scalar.ToRadians);

    /// <summary>Each shape is built straight ahead, as a shallow relief, and then swung round to its place.</summary>
    private Skyline Range(int count, Interval height, Action<Vector3, float> add)
    {
        const float Depth = 0.12f;
        for (var i = 0; i < count; i++)
        {
            _swing = Turn.Euler(0f, (i + _dice.Range(-0.3f, 0.3f)) * 360f / count, 0f);
            // Without the squash a shape would reach into the nearer ranges. A ten-degree peak in
            // the first range has a radius of about 170, which becomes 20, well within RangeGap.
            using (_mesh.At(_swing.Apply(Vector3.UnitZ * _distance), _swing, new Vector3(1f, 1f, Depth)))
            {
                add(new Vector3(0f, Rise(Footing), 0f), Rise(height.Draw(_dice)));
            }
        }

        _distance -= RangeGap;
        return this;
    }

    private void Panel(Vector3 foot, float halfWidth, float height, Color low, Color high)
    {
        var (right, up) = (Vector3.UnitX * halfWidth, Vector3.UnitY * height);
        _mesh.Shaded((foot - right, low), (foot - right + up, high), (foot + right + up, high))
            .Shaded((foot - right, low), (foot + right + up, high), (foot + right, low));
    }

    private void Band(Vector3[] low, Vector3[] high, Color lit, Color shaded)
    {
        for (var i = 0; i < low.Length; i++)
        {
            var next = (i + 1) % low.Length;
            Facet(low[i], low[next], high[i], lit, shaded);
            Facet(low[next], high[next], high[i], lit, shaded);
        }
    }

    private void Facet(Vector3 a, Vector3 b, Vector3 c, Color lit, Color shaded)
    {
        var normal = Vector3.Cross(b - a, c - a).Unit();
        // Keeps facets that face the viewer, who is on the -Z side before the swing, or turn only
        // slightly away. Triangles without area drop out too, such as half of each quad where Band
        // closes on a single tip.
        if (normal != Vector3.Zero && normal.Z < 0.3f)
        {
            var color = Color.Lerp(shaded, lit, 0.5f + (1.1f * Vector3.Dot(_swing.Apply(normal), towardsSun.Flat().Unit())));
            _mesh.Shaded((a, Hazed(color, a.Y)), (b, Hazed(color, b.Y)), (c, Hazed(color, c.Y)));
        }
    }

    /// <summary>
    /// Runs from haze at -3 degrees to the tinted colour at 6, measured at the present distance:
    /// heights of about -22 to 44 in the first range.
    /// </summary>
    private Color Hazed(Color color, float height) => Color.Lerp(haze, color * tint, Scalar.InverseLerp(Rise(-3f), Rise(6f), height));
}
