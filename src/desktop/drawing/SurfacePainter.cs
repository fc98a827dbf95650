using Cranksprint.Desktop.Graphics;
using Cranksprint.Desktop.Windowing;
using Raylib_cs;

namespace Cranksprint.Desktop.Drawing;

/// <summary>The dear parts of the surface shader. Each mix is compiled apart, since a software renderer skips no branch.</summary>
[Flags]
internal enum SurfaceFeatures
{
    Shiny = 1,
    Shadowed = 2,
    Textured = 4,
}

/// <summary>What all the items of a pass share.</summary>
/// <param name="Rotation">The way that the viewer faces.</param>
/// <param name="Fog">Fog = X × distance + Y × elevation + Z, and never less than W.</param>
internal readonly record struct Pass(Matrix4x4 Projection, Quaternion Rotation, Lighting Lighting, Vector4 Fog = default)
{
    /// <summary>Seen straight on, without perspective.</summary>
    public bool IsFlat => Projection.M44 == 1f;
}

/// <summary>Issues draw calls with the surface shader.</summary>
internal sealed class SurfacePainter(GpuAssets assets, ShadowMap shadows) : IDisposable
{
    private const int CullFront = 0;
    private const int CullBack = 1;

    private readonly ShaderProgram[] _programs = [.. Enumerable.Range(0, 8).Select(mix => Compile((SurfaceFeatures)mix))];
    private readonly bool[] _knowsPass = new bool[8];
    private readonly ParticleQuads _particles = new();
    private ShaderProgram? _program;
    private GpuTexture? _texture;
    private Pass _pass;

    /// <summary>Counts up until someone sets it back.</summary>
    public int Triangles { get; set; }

    public static void TakeOver(Viewport viewport)
    {
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.Viewport(0, viewport.Bar, viewport.Width, viewport.Height);
        Rlgl.EnableDepthTest();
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
        Rlgl.SetCullFace(CullBack);
    }

    public void DrawSolid(DrawList list, in Pass pass, float alpha = 1f) => Draw(list, ..list.SolidCount, pass, alpha, isSolid: true);

    public void DrawBlended(DrawList list, in Pass pass, float alpha = 1f) => Draw(list, list.SolidCount.., pass, alpha, isSolid: false);

    public void Dispose()
    {
        Array.ForEach(_programs, program => program.Dispose());
        _particles.Dispose();
    }

    private static ShaderProgram Compile(SurfaceFeatures features) =>
        new("surface", Enum.GetValues<SurfaceFeatures>().Where(one => features.HasFlag(one)).Select(one => $"{one}".ToUpperInvariant()));

    private static float Flag(bool isSet) => isSet ? 1f : 0f;

    private static void Switch(bool isOn, Action on, Action off) => (isOn ? on : off)();

    private void Draw(DrawList list, Range range, in Pass pass, float alpha, bool isSolid)
    {
        (_pass, _program, _texture) = (pass, null, null);
        Array.Clear(_knowsPass);
        Switch(isSolid, Rlgl.EnableDepthMask, Rlgl.DisableDepthMask);
        Switch(isSolid && alpha >= 1f, Rlgl.DisableColorBlend, Rlgl.EnableColorBlend);
        var (first, count) = range.GetOffsetAndLength(list.Count);
        for (var i = first; i < first + count; i++)
        {
            Draw(list[i], alpha);
        }
    }

    private void Draw(in DrawItem item, float alpha)
    {
        var (material, isMirrored) = (item.Material, item.Model.GetDeterminant() < 0f);
        var (geometry, triangles) = item.Mesh is { } mesh ? (assets.Of(mesh), mesh.TriangleCount) : _particles.Fill(item, _pass.Rotation);
        var program = Use(item.Features);
        if (item.Texture is { } texture && texture != _texture)
        {
            (_texture = texture).Bind();
        }

        // The game's triangles wind clockwise, so what OpenGL calls their front is their back.
        Switch(material.IsTwoSided, Rlgl.DisableBackfaceCulling, Rlgl.EnableBackfaceCulling);
        Rlgl.SetCullFace(isMirrored ? CullBack : CullFront);

        var tint = material.Color * item.Tint;
        var glow = new Vector3(material.Glow.R, material.Glow.G, material.Glow.B) * (material.GlowStrength?.Invoke() ?? 1f);
        program.Set("model", item.Particles is null ? item.Model : Matrix4x4.Identity);
        program.Set(
            "material",
            new Vector4(tint.R, tint.G, tint.B, material.Blend == Blend.Opaque ? alpha : alpha * tint.A),
            new Vector4(glow, material.Shine),
            new Vector4(item.TextureOffset, Flag(material.IsFogged), Flag(material.Blend != Blend.Additive)),
            new Vector4(Flag(material.IsLit), Flag(material.IsTwoSided), isMirrored ? -1f : 1f, Flag(material.Blend == Blend.Opaque)));
        geometry.Draw(triangles);
        Triangles += triangles;
    }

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
