/*
 * Paints the sky in two steps: one card drawn with the sky's own shader, then stars and clouds as
 * blended items through the surface painter. Both are scattered once, at a distance of one around
 * the eye, and only turned, tinted and culled in each frame. Draw relies on the blend mode and
 * viewport that SurfacePainter.TakeOver sets, and works without the depth test until its end.
 */
using Cranksprint.Desktop.Graphics;
using Cranksprint.Platform.Particles;
using Rlgl = Raylib_cs.Rlgl;

namespace Cranksprint.Desktop.Drawing;

/// <summary>The graded sky with its sun, stars and drifting clouds. It covers the whole picture, behind all else.</summary>
internal sealed class Sky(GpuAssets assets, SurfacePainter painter) : IDisposable
{
    private const int MostClouds = 44;
    private const int StarCount = 700;
    private const float DriftDegreesPerSecond = 0.12f;

    /// <summary>Steps of the golden angle leave no gaps around the horizon, however many clouds are shown.</summary>
    private const float CloudSpacing = 137.5f;

    /// <summary>
    /// By the pass's formula, fog is 0.75 at elevation 0 and 0.15 at 0.2, and stays at 0.04 from
    /// about 0.24 up. Distance plays no part.
    /// </summary>
    private static readonly Vector4 CloudHaze = new(0f, -3f, 0.75f, 0.04f);
    private static readonly Material Starlight = ItemMaker.Glare with { IsFogged = false };
    private static readonly Mesh Stars = ScatterStars();
    private static readonly (Matrix4x4 Model, Texture Picture)[] Clouds = ScatterClouds();

    private readonly ShaderProgram _program = new("sky");
    private readonly DrawList _list = new();

    public void Draw(Atmosphere atmosphere, Lighting lighting, in Viewpoint view)
    {
        var disc = atmosphere.SunDisc;
        Rlgl.DisableColorBlend();
        Rlgl.DisableDepthTest();
        var card = assets.Of(ItemMaker.Card);
        _program.Use();
        lighting.Apply(_program);
        _program.Set("screenToRay", view.ScreenToRay);
        // Without a direction of its own, the disc stands where the light comes from.
        _program.Set("toDisc", (atmosphere.SunDiscDirection ?? lighting.ToSun).Unit());
        _program.Set("disc", new Vector4(disc.R, disc.G, disc.B, disc.A));
        card.Draw(Matrix4x4.Identity, Facing.Both);

        GatherStarsAndClouds(atmosphere, view);
        painter.DrawBlended(_list, new Pass(view.Projection(0.1f, 10f), view.Rotation, lighting, CloudHaze));

        // The skylines come next, nearest first: without the test, each farther ridge would paint over the nearer.
        Rlgl.EnableDepthTest();
    }

    /// <summary>
    /// The assets and the painter are only borrowed; their owner disposes of them.
    /// </summary>
    public void Dispose() => _program.Dispose();

    private static (Matrix4x4, Texture)[] ScatterClouds()
    {
        var dice = new Dice(7);
        var pictures = Enumerable.Range(0, 5).Select(CloudPicture.Paint).ToArray();
        // Only the first few clouds may be shown, so each run from the start must be well spread.
        // Heights go 0, 0.41, 0.83, 0.24 and so on; a height of 0.25 gives a pitch of 11.1
        // degrees. A negative width mirrors the picture for variety.
        return [.. Enumerable.Range(0, MostClouds).Select(index =>
        {
            var height = index * 0.4142f % 1f;
            var width = float.Lerp(0.17f, 0.34f, height) * dice.Range(0.8f, 1.2f);
            var facing = Turn.Euler(-float.Lerp(8f, 33f, height * MathF.Sqrt(height)), index * CloudSpacing, 0f);
            var size = Matrix4x4.CreateScale(dice.Chance(0.5f) ? width : -width, width / 2f, 1f);
            return (size * Matrix4x4.CreateTranslation(Vector3.UnitZ) * Matrix4x4.CreateFromQuaternion(facing), dice.Pick(pictures));
        })];
    }

    private static Mesh ScatterStars()
    {
        var (dice, mesh) = (new Dice(3), new MeshBuilder());
        for (var i = 0; i < StarCount; i++)
        {
            var direction = dice.Direction();
            // Folds the lower half of the sphere up, so no star is spent below the horizon.
            direction.Y = MathF.Abs(direction.Y);
            using (mesh.At(direction, Turn.Look(direction), new Vector3(dice.Range(0.003f, 0.008f))))
            {
                mesh.Add(ItemMaker.Card, Color.White with { A = dice.Range(0.5f, 1f) * Scalar.SmoothStep(0.05f, 0.3f, direction.Y) });
            }
        }

        return mesh.Build();
    }

    private void GatherStarsAndClouds(Atmosphere atmosphere, in Viewpoint view)
    {
        _list.Clear();
        if (atmosphere.Stars > 0f)
        {
            var stars = new DrawItem(Matrix4x4.Identity, Starlight, assets.Of(ParticleStyle.SoftDot));
            // Every cloud's key is its index, at most 43, so this one sets the stars apart from
            // them all.
            _list.Add(stars with { Mesh = Stars, Tint = Color.White with { A = atmosphere.Stars } }, MostClouds);
        }

        // A full turn takes 3000 seconds.
        var drift = Matrix4x4.CreateRotationY(Time.Now * DriftDegreesPerSecond * Scalar.ToRadians);
        var tint = atmosphere.CloudColor.Shade(atmosphere.Exposure);
        // A cover of 0.5 shows 22 clouds, 0.51 shows 23 and zero none.
        for (var i = 0; i < MostClouds * Scalar.Clamp01(atmosphere.CloudCover); i++)
        {
            var cloud = new DrawItem(Clouds[i].Model * drift, ItemMaker.Decal, assets.Of(Clouds[i].Picture));
            if (view.Sees(Box.Of(ItemMaker.Card.Bounds).Through(cloud.Model)))
            {
                _list.Add(cloud with { Mesh = ItemMaker.Card, Tint = tint }, i);
            }
        }

        _list.Sort();
    }
}
