using System.Diagnostics;
using System.Runtime.InteropServices;
using Cranksprint.Desktop.Graphics;
using Cranksprint.Desktop.Windowing;
using Raylib_cs;

namespace Cranksprint.Desktop.Drawing;

/// <summary>The dear parts of the surface shader. Each mix is compiled apart, since a software renderer skips no branch.</summary>
[Flags]
internal enum SurfaceFeatures
{
    Lamplit = 1,
    Shadowed = 2,
    Textured = 4,
}

/// <summary>What all the items of a pass share.</summary>
/// <param name="Projection">From the eye's space to the picture.</param>
/// <param name="Rotation">The way that the viewer faces.</param>
/// <param name="Lighting">The light that falls on them.</param>
/// <param name="Fog">Fog = X × distance + Y × elevation + Z, and never less than W.</param>
internal readonly record struct Pass(Matrix4x4 Projection, Quaternion Rotation, Lighting Lighting, Vector4 Fog = default)
{
    /// <summary>Seen straight on, without perspective.</summary>
    public bool IsFlat => Projection.M44 == 1f;
}

/// <summary>Issues draw calls with the surface shader.</summary>
internal sealed class SurfacePainter(GpuAssets assets, ShadowMap shadows) : IDisposable
{
    private const int Mixes = 8;

    /// <summary>Sides of the sample textures.</summary>
    private const int PowerOfTwo = 4, Uneven = 3;

    /// <summary>A software renderer paints nothing until it is flushed; flushing more often than this costs more than it gains.</summary>
    private const int TrianglesPerFlush = 4000;

    /// <summary>
    /// The kinds of texture that the game makes. Only painted textures repeat, and they are all powers of two; any side
    /// of a picture may be uneven. A kind left out, such as a name tag of 128 by 62, would stall the race where it first
    /// comes into view.
    /// </summary>
    internal static readonly TextureKind[] RehearsedKinds =
    [
        new(Repeats: true, IsWidthPowerOfTwo: true, IsHeightPowerOfTwo: true),
        .. from wide in new[] { true, false } from tall in new[] { true, false } select new TextureKind(Repeats: false, wide, tall),
    ];

    private readonly ShaderProgram[] _programs = [.. Enumerable.Range(0, Mixes).Select(mix => Compile((SurfaceFeatures)mix, assets.Draws))];
    private readonly Matrix4x4[] _models = new Matrix4x4[MultiDraw.MostPlaces];
    private readonly Matrix4x4[] _toClips = new Matrix4x4[MultiDraw.MostPlaces];
    private readonly bool[] _knowsPass = new bool[Mixes];
    private readonly ParticleQuads _particles = new();
    private readonly GpuMesh _speck = new([default, default, default], [0, 1, 2]);

    private readonly GpuTexture[] _samples = [.. RehearsedKinds.Select(Sample)];
    private Queue<(SurfaceFeatures Features, GpuTexture? Texture, bool IsBlended)>? _unusedWays;
    private ShaderProgram? _program;
    private GpuTexture? _texture;
    private Pass _pass;

    /// <summary>Times the particles apart from what they are drawn among, while it is set.</summary>
    public PassClock? Clock { get; set; }

    /// <summary>Counts up until someone sets it back.</summary>
    public int Triangles { get; set; }

    public static void TakeOver(Viewport viewport)
    {
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.Viewport(0, viewport.Bar, viewport.Width, viewport.Height);
        Rlgl.EnableDepthTest();
        DriverState.Forget();
    }

    /// <summary>Leaves the state as Raylib's own drawing expects it.</summary>
    public static void HandBack(Viewport viewport)
    {
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.Viewport(0, 0, viewport.Width, viewport.WindowHeight);
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.DisableTexture();
        Rlgl.DisableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.EnableColorBlend();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(GpuMesh.CullBack);
        DriverState.Forget();
    }

    /// <summary>Whether every way of using the shaders has been tried, so that none waits to be compiled.</summary>
    public bool HasRehearsed => _unusedWays is { Count: 0 };

    /// <summary>
    /// A software renderer compiles a shader anew for each way in which it is used, when it first is, which can hold up
    /// a frame by a tenth of a second. Each call uses more ways, with a triangle of no size, while the budget lasts and
    /// at least one, until none is left: the first race then finds them all ready. A driver that kept them from an
    /// earlier run takes a few milliseconds for each, so they are then done in the first frames.
    /// </summary>
    public void Rehearse(in Pass pass, TimeSpan budget)
    {
        _unusedWays ??= new(
            from mix in Enumerable.Range(0, Mixes).Select(mix => (SurfaceFeatures)mix)
            from texture in SamplesFor(mix)
            from isBlended in new[] { false, true }
            select (mix, texture, isBlended));
        var start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < budget && _unusedWays.TryDequeue(out var way))
        {
            Rehearse(pass, way);
        }
    }

    public void DrawSolid(DrawList list, in Pass pass, float alpha = 1f)
    {
        Rlgl.EnableDepthMask();
        Rlgl.DisableColorBlend();
        if (alpha < 1f)
        {
            Rlgl.EnableColorBlend();
        }

        Draw(list, 0, list.SolidCount, pass, alpha);
    }

    public void DrawBlended(DrawList list, in Pass pass, float alpha = 1f)
    {
        Rlgl.DisableDepthMask();
        Rlgl.EnableColorBlend();
        Draw(list, list.SolidCount, list.Count, pass, alpha);
    }

    public void Dispose()
    {
        Array.ForEach(_programs, program => program.Dispose());
        Array.ForEach(_samples, sample => sample.Dispose());
        _speck.Dispose();
        _particles.Dispose();
    }

    private static ShaderProgram Compile(SurfaceFeatures features, MultiDraw? draws)
    {
        var (switches, extension) = MultiDraw.ShaderNeeds(draws);
        var mix = Enum.GetValues<SurfaceFeatures>().Where(one => features.HasFlag(one)).Select(one => $"{one}".ToUpperInvariant());
        return new("surface", mix.Concat(switches), extension);
    }

    private static float Flag(bool isSet) => isSet ? 1f : 0f;

    private static GpuTexture Sample(TextureKind kind)
    {
        var (width, height) = (kind.IsWidthPowerOfTwo ? PowerOfTwo : Uneven, kind.IsHeightPowerOfTwo ? PowerOfTwo : Uneven);
        return new(width, height, new uint[width * height], kind.Repeats);
    }

    private void Rehearse(in Pass pass, (SurfaceFeatures Features, GpuTexture? Texture, bool IsBlended) way)
    {
        (_pass, _program, _texture) = (pass, null, null);
        Array.Clear(_knowsPass);
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        if (way.IsBlended)
        {
            Rlgl.DisableDepthMask();
            Rlgl.EnableColorBlend();
        }
        else
        {
            Rlgl.EnableDepthMask();
            Rlgl.DisableColorBlend();
        }

        Use(way.Features);
        way.Texture?.Bind();
        _speck.Draw(pass.Projection, Facing.Both);
        DriverState.Count(DriverCall.Rehearsal);
    }

    private void Draw(DrawList list, int first, int end, in Pass pass, float alpha)
    {
        (_pass, _program, _texture) = (pass, null, null);
        Array.Clear(_knowsPass);
        if (Clock is { } clock)
        {
            // Timed one by one, the particles would be charged a wait for each system. Out of order, they cost the same.
            Draw(list, first, end, alpha, isParticles: false);
            clock.End(FramePass.Blended);
            Draw(list, first, end, alpha, isParticles: true);
            clock.End(FramePass.Particles);
            return;
        }

        Draw(list, first, end, alpha, isParticles: null);
    }

    /// <param name="isParticles">Null draws all items; otherwise only the particles, or only the rest.</param>
    private void Draw(DrawList list, int first, int end, float alpha, bool? isParticles)
    {
        var flushedAt = Triangles;
        for (var i = first; i < end; i++)
        {
            if (isParticles is { } wanted && wanted != (list[i].Particles is not null))
            {
                continue;
            }

            var alike = CountAlike(list, i, end);
            if (alike > 1)
            {
                Draw(list, i, alike, alpha);
                i += alike - 1;
            }
            else
            {
                Draw(list[i], alpha);
            }

            var endsNearGround = i + 1 < end && list[i].IsNearGround && !list[i + 1].IsNearGround;
            if (endsNearGround || Triangles - flushedAt > TrianglesPerFlush)
            {
                OpenGl.Flush();
                flushedAt = Triangles;
            }
        }
    }

    /// <summary>
    /// How many items from this one on are the same mesh in the same state, and so can be drawn in one call. Only
    /// neighbours are taken together, so the order of drawing stays as the list has it.
    /// </summary>
    private int CountAlike(DrawList list, int first, int end)
    {
        ref readonly var item = ref list[first];
        if (assets.Draws is null || item.Mesh is not { } mesh)
        {
            return 1;
        }

        var (geometry, isMirrored) = (assets.Of(mesh), IsMirrored(item.Model));
        var count = 1;
        while (first + count < end && count < _models.Length && geometry.CanDrawAtOnce(count + 1)
            && IsAlike(item, list[first + count]) && IsMirrored(list[first + count].Model) == isMirrored)
        {
            count++;
        }

        return count;
    }

    private static bool IsMirrored(in Matrix4x4 model) => model.GetDeterminant() < 0f;

    private static bool IsAlike(in DrawItem one, in DrawItem other) =>
        other.Mesh == one.Mesh && other.Texture == one.Texture && other.Features == one.Features && other.Tint == one.Tint
        && other.TextureOffset == one.TextureOffset && other.Material == one.Material;

    private void Draw(in DrawItem item, float alpha)
    {
        var (geometry, model) = item.Mesh is { } mesh ? (assets.Of(mesh), item.Model) : (_particles.Fill(item, _pass), Matrix4x4.Identity);
        var program = Prepare(item, alpha, model);
        program.Set("models", MemoryMarshal.Cast<Matrix4x4, Vector4>(new ReadOnlySpan<Matrix4x4>(in model)));
        Triangles += geometry.Draw(model * _pass.Projection, GpuMesh.FacingOf(item.Material, model));
    }

    /// <summary>Draws alike items, one after another, in one call.</summary>
    private void Draw(DrawList list, int first, int count, float alpha)
    {
        ref readonly var item = ref list[first];
        var program = Prepare(item, alpha, item.Model);
        for (var i = 0; i < count; i++)
        {
            _models[i] = list[first + i].Model;
            _toClips[i] = _models[i] * _pass.Projection;
        }

        var draws = assets.Draws ?? throw new InvalidOperationException("The driver cannot draw many at once.");
        program.Set("models", MemoryMarshal.Cast<Matrix4x4, Vector4>(_models.AsSpan(0, count)));
        var facing = GpuMesh.FacingOf(item.Material, item.Model);
        Triangles += assets.Of(item.Mesh ?? throw new ArgumentException("The item has no mesh.", nameof(list))).Draw(_toClips.AsSpan(0, count), facing, draws);
    }

    /// <summary>Sets all that an item's draw needs but its place.</summary>
    private ShaderProgram Prepare(in DrawItem item, float alpha, in Matrix4x4 model)
    {
        var program = Use(item.Features);
        if (item.Texture is { } texture && texture != _texture)
        {
            (_texture = texture).Bind();
        }

        var (material, isMirrored) = (item.Material, IsMirrored(model));
        var tint = material.Color * item.Tint;
        var glow = material.Glow.Rgb * (material.GlowStrength?.Invoke() ?? 1f);
        program.Set(
            "material",
            new Vector4(tint.R, tint.G, tint.B, material.Blend == Blend.Opaque ? alpha : alpha * tint.A),
            new Vector4(glow, material.Shine * Flag(material.IsLit)),
            new Vector4(item.TextureOffset, Flag(material.IsFogged), Flag(material.Blend != Blend.Additive)),
            new Vector4(Flag(material.IsLit), Flag(material.IsTwoSided), isMirrored ? -1f : 1f, Flag(material.Blend == Blend.Opaque)));
        return program;
    }

    private GpuTexture?[] SamplesFor(SurfaceFeatures features) => features.HasFlag(SurfaceFeatures.Textured) ? [.. _samples] : [null];

    private ShaderProgram Use(SurfaceFeatures features)
    {
        var program = _programs[(int)features];
        if (program != _program)
        {
            (_program = program).Use();
        }

        if (!_knowsPass[(int)features])
        {
            _knowsPass[(int)features] = true;
            program.Set("viewProjection", _pass.Projection);
            program.Set("eye", _pass.IsFlat ? -Vector4.UnitZ : Vector4.UnitW);
            program.Set("fog", _pass.Fog);
            _pass.Lighting.Apply(program);
            shadows.Apply(program);
        }

        return program;
    }
}
