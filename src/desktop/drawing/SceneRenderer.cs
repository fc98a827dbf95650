using Cranksprint.Desktop.Graphics;
using Cranksprint.Desktop.Windowing;
using Cranksprint.Platform.Particles;

namespace Cranksprint.Desktop.Drawing;

/// <summary>Draws a world's 3D: the scene through its main camera, and the models among the widgets.</summary>
internal sealed class SceneRenderer : IDisposable
{
    // The depth buffer is dealt out in slices, so it is cleared only once a frame: from the front, the widgets'
    // models (each nearer than the last), the scene, and the backdrops.
    private const double SceneFront = 0.25;
    private const double BackdropFront = 0.95;
    private const double ModelSlice = SceneFront / 128;

    /// <summary>How far a model among the widgets may reach towards and away from the viewer, in screen units.</summary>
    private const float ModelDepth = 2000f;

    /// <summary>How long a frame may go on trying out the shaders: a way not compiled before may take longer alone.</summary>
    private static readonly TimeSpan RehearsalBudget = TimeSpan.FromMilliseconds(4);

    /// <summary>A backdrop's foot is lost in haze, which thins towards its top.</summary>
    private static readonly Vector4 BackdropHaze = new(0f, -6f, 0.9f, 0.15f);

    private readonly Atmosphere _fairWeather = new();
    private readonly Lighting _sceneLight = new();
    private readonly Lighting _shopLight = new();
    private readonly GpuAssets _assets = new();
    private readonly ShadowMap _shadows;
    private readonly DrawList _model = new();
    private readonly ItemMaker _items;
    private readonly SceneCuller _culler;
    private readonly SurfacePainter _painter;
    private readonly Sky _sky;
    private readonly TextureStocker _stocker;
    private double _modelFront;

    public SceneRenderer()
    {
        _shadows = new ShadowMap(_assets.Draws);
        _items = new ItemMaker(_assets);
        _culler = new SceneCuller(_items, _shadows, _sceneLight, new RendererGrid());
        _painter = new SurfacePainter(_assets, _shadows);
        _sky = new Sky(_assets, _painter);
        _stocker = new TextureStocker(_assets);
        OpenGl.ReleaseShaderCompiler();
    }

    /// <summary>In the last frame, not counting those drawn for shadows.</summary>
    public int Triangles => _painter.Triangles;

    public int ShadowTriangles { get; private set; }

    /// <summary>See <see cref="GpuAssets.Uploads"/>.</summary>
    public Uploads Uploads => _assets.Uploads;

    /// <summary>Set only to measure: it slows every frame down.</summary>
    public PassClock? Clock { get; set; }

    public void ReleaseUnusedAssets() => _assets.ReleaseUnused();

    /// <summary>Clears the window and draws the scene, if a camera shows it.</summary>
    public void Draw(Viewport viewport)
    {
        (_painter.Triangles, ShadowTriangles, _modelFront) = (0, 0, SceneFront);
        _assets.BeginFrame();
        _stocker.Work(World.Current);
        var camera = Camera.Main is { FieldOfView: > 0f } main ? main : null;
        OpenGl.Clear(alsoColor: camera is null || viewport.Bar > 0);
        if (camera is null)
        {
            RehearseAside(viewport);
            return;
        }

        var atmosphere = World.Running<Atmosphere>().Newest() ?? _fairWeather;
        var view = new Viewpoint(camera, (float)viewport.Width / viewport.Height);
        _sceneLight.Follow(atmosphere, view.Eye);

        // A software renderer's threads fill in the sky while this one culls, and the skyline while it prepares the shadows.
        SurfacePainter.TakeOver(viewport);
        _sky.Draw(atmosphere, _sceneLight, view);
        OpenGl.Flush();
        Clock?.End(FramePass.Sky);
        _shadows.Aim(view, _sceneLight.ToSun);
        _culler.Gather(camera, view);
        Clock?.End(FramePass.Culling);
        DrawBackdrops(view);
        Clock?.End(FramePass.Backdrops);
        ShadowTriangles = _shadows.Draw(_assets);
        Clock?.End(FramePass.Shadows);
        SurfacePainter.TakeOver(viewport);
        DrawScene(camera, atmosphere, view);
        SurfacePainter.HandBack(viewport);
    }

    /// <summary>Draws what is below a <see cref="ModelWidget"/> over all that has been drawn so far.</summary>
    public void DrawModel(ShownWidget shown, Viewport viewport)
    {
        _model.Clear();
        GatherModel(shown.Widget.Transform);
        _model.Sort();

        var screen = shown.Widget.World.Screen;
        var pass = new Pass(Matrix4x4.CreateScale(2f / screen.Width, 2f / screen.Height, 1f / ModelDepth), Quaternion.Identity, _shopLight);
        _modelFront = Math.Max(_modelFront - ModelSlice, 0);
        OpenGl.DepthRange(_modelFront, _modelFront + ModelSlice);
        SurfacePainter.TakeOver(viewport);
        _painter.DrawSolid(_model, pass, shown.Alpha);
        _painter.DrawBlended(_model, pass, shown.Alpha);
        SurfacePainter.HandBack(viewport);
    }

    public void Dispose()
    {
        _sky.Dispose();
        _painter.Dispose();
        _shadows.Dispose();
        _assets.Dispose();
    }

    /// <summary>A screen without a scene, such as the loading screen at the start, is the best time to try out the shaders.</summary>
    private void RehearseAside(Viewport viewport)
    {
        if (_painter.HasRehearsed)
        {
            return;
        }

        SurfacePainter.TakeOver(viewport);
        _shadows.Lend();
        _painter.Rehearse(new Pass(Matrix4x4.Identity, Quaternion.Identity, _sceneLight), RehearsalBudget);
        SurfacePainter.HandBack(viewport);
    }

    private void DrawBackdrops(in Viewpoint view)
    {
        var pass = new Pass(view.Projection(_culler.BackdropReach / 100f, _culler.BackdropReach), view.Rotation, _sceneLight, BackdropHaze);
        OpenGl.DepthRange(BackdropFront, 1);
        _painter.DrawSolid(_culler.Backdrops, pass);
        _painter.DrawBlended(_culler.Backdrops, pass);
    }

    private void DrawScene(Camera camera, Atmosphere atmosphere, in Viewpoint view)
    {
        var fogPerMetre = 1f / Math.Max(atmosphere.FogEnd - atmosphere.FogStart, 1f);
        var fog = new Vector4(fogPerMetre, 0f, -atmosphere.FogStart * fogPerMetre, 0f);
        var pass = new Pass(view.Projection(camera.Near, camera.Far), view.Rotation, _sceneLight, fog);
        OpenGl.DepthRange(SceneFront, BackdropFront);
        _painter.Rehearse(pass, RehearsalBudget);
        _painter.DrawSolid(_culler.Scene, pass);
        Clock?.End(FramePass.Solid);
        _painter.Clock = Clock;
        _painter.DrawBlended(_culler.Scene, pass);
        _painter.Clock = null;
        Clock?.End(FramePass.Blended);
    }

    private void GatherModel(Transform node)
    {
        for (var i = 0; i < node.Owner.Components.Count; i++)
        {
            DrawItem? item = node.Owner.Components[i] switch
            {
                { IsRunning: false } => null,
                MeshRenderer { Mesh.TriangleCount: > 0 } renderer => _items.Of(renderer, renderer.Mesh, node.Matrix),
                ParticleSystem { Particles.IsEmpty: false } system => _items.Of(system, ItemMaker.SpaceOf(system, Vector3.Zero)),
                TextMesh { Text.Length: > 0 } text => _items.Of(text, node.Matrix),
                SpriteRenderer { Sprite: { } sprite } renderer => _items.Of(renderer, sprite, node.Matrix),
                _ => null,
            };
            if (item is { } found)
            {
                _model.Add(found, node.Position.Z);
            }
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Owner is { IsActive: true } child && child.Get<ModelWidget>() is null)
            {
                GatherModel(child.Transform);
            }
        }
    }
}
