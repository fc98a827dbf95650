/*
 * Renders a mesh to a sprite on the CPU. Paint rents the buffers, then Fit places the corners in
 * sample space and Light colours them. Fill draws one triangle at a time into the shared colour
 * and depth buffers, Shrink averages the samples into pixels, and Outlined lays ink around and
 * behind the result. Coordinates are in samples until Shrink and in final pixels after it.
 */
using System.Buffers;
using Cranksprint.Resources.Models.Cosmetics;
using Cranksprint.Resources.Models.Kit;

namespace Cranksprint.Resources.Models.Icons;

/// <summary>Paints a mesh as an icon: fitted to the picture, lit from the upper left, and outlined like the drawn sprites.</summary>
public sealed class MeshPortrait : IDisposable
{
    private const int Oversampling = 2;
    /// <summary>
    /// A share of the shorter side: a 300 by 210 icon has 420 samples there, giving 7.14 samples or
    /// 3.57 pixels.
    /// </summary>
    private const float OutlineShare = 0.017f;
    private const float Ambient = 0.7f;
    private const float Sunlight = 0.42f;
    private const float Highlight = 0.22f;

    private static readonly Vector3 ToSun = Vector3.Normalize(new(-0.4f, 0.75f, -0.55f));
    /// <summary>
    /// The view runs along +z, so -z points to the viewer. With no perspective, one half vector
    /// serves the whole mesh.
    /// </summary>
    private static readonly Vector3 Halfway = Vector3.Normalize(ToSun - Vector3.UnitZ);
    private static readonly Vector3 Ink = Swatches.Ink.Rgb;

    private readonly int _width;
    private readonly int _height;
    private readonly float _outline;
    private readonly uint[] _colors;
    private readonly float[] _depths;
    private readonly Vector4[] _shrunk;

    private MeshPortrait(int width, int height)
    {
        (_width, _height) = (width * Oversampling, height * Oversampling);
        _outline = Math.Min(_width, _height) * OutlineShare;

        // Dozens are painted in a row, and each few megabytes of garbage would stop the game for a collection.
        _colors = ArrayPool<uint>.Shared.Rent(_width * _height);
        _depths = ArrayPool<float>.Shared.Rent(_width * _height);
        _shrunk = ArrayPool<Vector4>.Shared.Rent(width * height);
        // Rented arrays keep their old contents. Zero in _colors means an empty sample, and Shrink
        // adds onto _shrunk, so both must start clear.
        Array.Clear(_colors);
        Array.Clear(_shrunk);
        Array.Fill(_depths, float.MaxValue);
    }

    public static PixelSprite Paint(ItemLook look, int width, int height)
    {
        var (mesh, turn) = (look.Mesh.Value, look.Facing);
        using var portrait = new MeshPortrait(width, height);
        var (points, shades) = (portrait.Fit(mesh, turn), Light(mesh, turn));
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            portrait.Fill(points, shades, mesh.Indices[i], mesh.Indices[i + 1], mesh.Indices[i + 2]);
        }

        // Shrink returns a view of a rented array. Outlined copies it into a new one before the
        // portrait is disposed, so the sprite keeps no pooled memory.
        return new PixelSprite(width, height, Outlined(portrait.Shrink(), width, portrait._outline / Oversampling));
    }

    public void Dispose()
    {
        ArrayPool<uint>.Shared.Return(_colors);
        ArrayPool<float>.Shared.Return(_depths);
        ArrayPool<Vector4>.Shared.Return(_shrunk);
    }

    private static uint[] Outlined(ReadOnlySpan<Vector4> model, int width, float thickness)
    {
        var distances = Distances(model, width, thickness);
        var pixels = new uint[model.Length];
        for (var i = 0; i < pixels.Length; i++)
        {
            // The model's colour is already multiplied by its coverage, so ink fills just the
            // rest: at coverage 0.25, three quarters is ink.
            var color = model[i].AsVector3() + (Ink * (1f - model[i].W));
            // Alpha fades over the outline's last pixel: with thickness 3.57, a distance of 3
            // gives 0.57.
            pixels[i] = distances[i] < thickness ? new Color(color.X, color.Y, color.Z, thickness - distances[i]).Pack() : 0;
        }

        return pixels;
    }

    /// <summary>Pixels to the model, up to <paramref name="most"/>: one sweep down the picture and one back up.</summary>
    private static float[] Distances(ReadOnlySpan<Vector4> model, int width, float most)
    {
        const float Diagonal = 1.41f;

        var distances = new float[model.Length];
        for (var i = 0; i < model.Length; i++)
        {
            // A partly covered pixel starts part of the way out, which keeps the edge smooth:
            // coverage 0.75 gives 0.25.
            distances[i] = model[i].W > 0f ? 1f - model[i].W : most;
        }

        foreach (var step in (ReadOnlySpan<int>)[1, -1])
        {
            // The range leaves out the pixels whose neighbours would fall outside the array. Rows
            // do run on into each other at the sides, but Fit's margin keeps the model farther
            // from there than the outline reaches.
            var (first, count) = (step > 0 ? width + 1 : distances.Length - width - 2, distances.Length - width - 1);
            for (int i = first, done = 0; done < count; i += step, done++)
            {
                // On the way back step is -1, so this is the row below. Either way that row is
                // already done, which lets a distance travel across many pixels in one sweep.
                var above = i - (step * width);
                var straight = Math.Min(distances[i - step], distances[above]) + 1f;
                var aslant = Math.Min(distances[above - 1], distances[above + 1]) + Diagonal;
                distances[i] = Math.Min(distances[i], Math.Min(straight, aslant));
            }
        }

        return distances;
    }

    private static Vector3[] Light(Mesh mesh, Quaternion turn)
    {
        var shades = new Vector3[mesh.Positions.Length];
        for (var i = 0; i < shades.Length; i++)
        {
            var normal = turn.Apply(mesh.Normals[i].Unpack());
            var glint = Highlight * MathF.Pow(Math.Max(Vector3.Dot(normal, Halfway), 0f), 16f);
            // Runs from 0.7 facing away from the sun to 1.12 facing it.
            var light = Ambient + (Sunlight * Math.Max(Vector3.Dot(normal, ToSun), 0f));
            shades[i] = (Color.Unpack(mesh.Colors[i]).Rgb * light) + new Vector3(glint);
        }

        return shades;
    }

    /// <summary>
    /// Twice the signed area in x and y, ignoring z. It is positive for corners that run clockwise
    /// on the picture, where y points down.
    /// </summary>
    private static float Area(Vector3 a, Vector3 b, Vector3 c) => ((b.X - a.X) * (c.Y - a.Y)) - ((b.Y - a.Y) * (c.X - a.X));

    private Vector3[] Fit(Mesh mesh, Quaternion turn)
    {
        var points = Array.ConvertAll(mesh.Positions.ToArray(), point => turn.Apply(point));
        var bounds = Bounds.Around(points);
        // Room for both sides together: on each, the outline and one final pixel.
        var margin = (_outline + Oversampling) * 2f;
        var scale = Math.Min((_width - margin) / bounds.Size.X, (_height - margin) / bounds.Size.Y);
        var middle = new Vector3(_width / 2f, _height / 2f, 0f);
        // Negating y turns the model's up into the picture's. Z keeps its scale, as it only has to
        // order depths.
        return Array.ConvertAll(points, point => ((point - bounds.Center) * new Vector3(scale, -scale, 1f)) + middle);
    }

    private void Fill(Vector3[] points, Vector3[] shades, int a, int b, int c)
    {
        var area = Area(points[a], points[b], points[c]);
        var (min, max) = Bounds.Around([points[a], points[b], points[c]]);
        // The area test drops triangles that face away or are seen edge on, and so also keeps the
        // division below from meeting zero.
        for (var y = (int)min.Y; area > 0f && y <= max.Y; y++)
        {
            for (var x = (int)min.X; x <= max.X; x++)
            {
                var at = new Vector3(x + 0.5f, y + 0.5f, 0f);
                // Each corner weighs as much as the triangle opposite it, and the three sum to 1.
                // A negative weight means the sample lies outside.
                var weights =
                    new Vector3(Area(at, points[b], points[c]), Area(points[a], at, points[c]), Area(points[a], points[b], at)) / area;
                var depth = Vector3.Dot(weights, new Vector3(points[a].Z, points[b].Z, points[c].Z));
                var pixel = (y * _width) + x;
                // Smaller z is nearer. Samples exactly on an edge count for both neighbours, so no
                // gap opens between them.
                if (weights is { X: >= 0f, Y: >= 0f, Z: >= 0f } && depth < _depths[pixel])
                {
                    _depths[pixel] = depth;
                    var shade = (shades[a] * weights.X) + (shades[b] * weights.Y) + (shades[c] * weights.Z);
                    _colors[pixel] = new Color(shade.X, shade.Y, shade.Z).Pack();
                }
            }
        }
    }

    /// <summary>Averages the samples of each pixel, with the colour multiplied by the share that the model covers.</summary>
    private Span<Vector4> Shrink()
    {
        var width = _width / Oversampling;
        // Rented arrays may be longer than asked for, and Outlined takes the picture's size from
        // this length.
        var pixels = _shrunk.AsSpan(0, _width * _height / (Oversampling * Oversampling));
        for (var i = 0; i < _width * _height; i++)
        {
            if (_colors[i] != 0)
            {
                var (y, x) = Math.DivRem(i, _width);
                pixels[(y / Oversampling * width) + (x / Oversampling)] +=
                    new Vector4(Color.Unpack(_colors[i]).Rgb, 1f) / (Oversampling * Oversampling);
            }
        }

        return pixels;
    }
}
