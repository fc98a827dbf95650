using Cranksprint.Resources.Models.Cosmetics;
using Cranksprint.Resources.Models.Kit;

namespace Cranksprint.Resources.Models.Icons;

/// <summary>Paints a mesh as an icon: fitted to the picture, lit from the upper left, and outlined like the drawn sprites.</summary>
public sealed class MeshPortrait
{
    private const int Oversampling = 2;
    private const float OutlineShare = 0.016f;
    private const float Ambient = 0.7f;
    private const float Sunlight = 0.42f;
    private const float Highlight = 0.22f;

    private static readonly Vector3 ToSun = Vector3.Normalize(new(-0.4f, 0.75f, -0.55f));
    private static readonly Vector3 Halfway = Vector3.Normalize(ToSun - Vector3.UnitZ);
    private static readonly Vector3 Ink = Channels(Swatches.Ink);

    private readonly int _width;
    private readonly int _height;
    private readonly float _outline;
    private readonly Vector3[] _colors;
    private readonly float[] _depths;

    private MeshPortrait(int width, int height)
    {
        (_width, _height) = (width * Oversampling, height * Oversampling);
        _outline = Math.Min(_width, _height) * OutlineShare;
        _colors = new Vector3[_width * _height];
        _depths = new float[_width * _height];
        Array.Fill(_depths, float.MaxValue);
    }

    public static PixelSprite Paint(ItemLook look, int width, int height)
    {
        var (mesh, turn) = (look.Mesh.Value, look.Facing);
        var portrait = new MeshPortrait(width, height);
        var (points, shades) = (portrait.Fit(mesh, turn), Light(mesh, turn));
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            portrait.Fill(points, shades, mesh.Indices[i], mesh.Indices[i + 1], mesh.Indices[i + 2]);
        }

        return new PixelSprite(width, height, portrait.Resolve(portrait.DistancesToModel()));
    }

    private static Vector3 Channels(Color color) => new(color.R, color.G, color.B);

    private static Vector3[] Light(Mesh mesh, Quaternion turn)
    {
        var shades = new Vector3[mesh.Positions.Length];
        for (var i = 0; i < shades.Length; i++)
        {
            var normal = turn.Apply(mesh.Normals[i]);
            var glint = Highlight * MathF.Pow(Math.Max(Vector3.Dot(normal, Halfway), 0f), 16f);
            shades[i] = (Channels(Color.Unpack(mesh.Colors[i])) * (Ambient + (Sunlight * Math.Max(Vector3.Dot(normal, ToSun), 0f)))) + new Vector3(glint);
        }

        return shades;
    }

    private static float Area(Vector3 a, Vector3 b, Vector3 c) => ((b.X - a.X) * (c.Y - a.Y)) - ((b.Y - a.Y) * (c.X - a.X));

    private Vector3[] Fit(Mesh mesh, Quaternion turn)
    {
        var points = Array.ConvertAll(mesh.Positions.ToArray(), point => turn.Apply(point));
        var bounds = Bounds.Around(points);
        var margin = (_outline + Oversampling) * 2f;
        var scale = Math.Min((_width - margin) / bounds.Size.X, (_height - margin) / bounds.Size.Y);
        return Array.ConvertAll(points, point => ((point - bounds.Center) * new Vector3(scale, -scale, 1f)) + new Vector3(_width / 2f, _height / 2f, 0f));
    }

    private void Fill(Vector3[] points, Vector3[] shades, int a, int b, int c)
    {
        var area = Area(points[a], points[b], points[c]);
        var (min, max) = Bounds.Around([points[a], points[b], points[c]]);
        for (var y = (int)min.Y; area > 0f && y <= max.Y; y++)
        {
            for (var x = (int)min.X; x <= max.X; x++)
            {
                var at = new Vector3(x + 0.5f, y + 0.5f, 0f);
                var weights = new Vector3(Area(at, points[b], points[c]), Area(points[a], at, points[c]), Area(points[a], points[b], at)) / area;
                var depth = Vector3.Dot(weights, new Vector3(points[a].Z, points[b].Z, points[c].Z));
                var pixel = (y * _width) + x;
                if (weights is { X: >= 0f, Y: >= 0f, Z: >= 0f } && depth < _depths[pixel])
                {
                    _depths[pixel] = depth;
                    _colors[pixel] = (shades[a] * weights.X) + (shades[b] * weights.Y) + (shades[c] * weights.Z);
                }
            }
        }
    }

    /// <summary>A chamfer distance: one sweep down the picture and one back up.</summary>
    private float[] DistancesToModel()
    {
        const float Diagonal = 1.41f;

        var distances = Array.ConvertAll(_depths, depth => depth == float.MaxValue ? _outline * 2f : 0f);
        foreach (var step in (ReadOnlySpan<int>)[1, -1])
        {
            var (first, count) = (step > 0 ? _width + 1 : distances.Length - _width - 2, distances.Length - _width - 1);
            for (int i = first, done = 0; done < count; i += step, done++)
            {
                var above = i - (step * _width);
                var straight = Math.Min(distances[i - step], distances[above]) + 1f;
                distances[i] = Math.Min(distances[i], Math.Min(straight, Math.Min(distances[above - 1], distances[above + 1]) + Diagonal));
            }
        }

        return distances;
    }

    private uint[] Resolve(float[] distances)
    {
        const int Samples = Oversampling * Oversampling;

        var pixels = new uint[_colors.Length / Samples];
        for (var i = 0; i < pixels.Length; i++)
        {
            var (y, x) = Math.DivRem(i, _width / Oversampling);
            var (sum, cover) = (Vector3.Zero, 0f);
            for (var sample = 0; sample < Samples; sample++)
            {
                var at = (((y * Oversampling) + (sample / Oversampling)) * _width) + (x * Oversampling) + (sample % Oversampling);
                var weight = Scalar.Clamp01(_outline - distances[at]);
                (sum, cover) = (sum + ((distances[at] == 0f ? _colors[at] : Ink) * weight), cover + weight);
            }

            var color = cover > 0f ? sum / cover : Ink;
            pixels[i] = new Color(color.X, color.Y, color.Z, cover / Samples).Pack();
        }

        return pixels;
    }
}
