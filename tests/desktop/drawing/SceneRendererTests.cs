/*
 * Draws small scenes in a real window of 200 by 200 pixels and judges them by colours read back,
 * by counts of draw calls and triangles, or by memory allocated. AddCube and AddParticles fill the
 * scene, ColorAt takes a new picture and reads the pixel where the camera puts a point, and
 * DrawsOfAFrame measures one frame. Cubes are unlit unless a test gives them another material, so
 * their colours can be compared directly; ground that must take shadows gets Material.Plain.
 */
using Cranksprint.Desktop.Graphics;
using Cranksprint.Desktop.Windowing;
using Cranksprint.Platform.Particles;
using Cranksprint.Playtesting.Windows;
using Cranksprint.Tests.Desktop.Windowing;

namespace Cranksprint.Tests.Desktop.Drawing;

[Collection(nameof(RealWindow))]
public sealed class SceneRendererTests : IDisposable
{
    private const int Side = 200;

    private static readonly Color Red = Color.Hex(0xFF0000);
    private static readonly Color Blue = Color.Hex(0x0000FF);
    private static readonly Mesh Cube = new MeshBuilder().Box(Vector3.Zero, Vector3.One, Color.White).Build();

    private readonly GameWindow _window;
    private readonly TestWorld _test = new();
    /// <summary>
    /// Must stay below _test: initializers run in order, and the camera joins that world without
    /// being handed it.
    /// </summary>
    private readonly Camera _camera = new SceneObject("Camera").Add<Camera>();

    public SceneRendererTests(VirtualScreen screen)
    {
        _window = screen.OpenWindow(new WindowSize(Side, Side));
        _window.Feed(_test.World);
    }

    public void Dispose()
    {
        _window.Dispose();
        _test.Dispose();
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(-1f)]
    public void An_object_at_plus_x_is_drawn_on_the_right_and_shows_its_outside_even_when_mirrored(float mirror)
    {
        AddCube(new Vector3(2f, 0f, 6f), new Vector3(mirror, 1f, 1f), Red);
        // A smaller black cube sits inside the red one. If mirroring turned the faces inside out,
        // the near red face would be missing and black would show at the sampled pixel.
        AddCube(new Vector3(2f, 0f, 6f), new Vector3(0.8f), Color.Black);

        var pixels = _window.Capture(_test.World).Pixels;

        Assert.Equal(Red.Pack(), pixels[(Side / 2 * Side) + 160]);
        // Column 40 mirrors column 160 about the middle, so a picture flipped left to right fails
        // here.
        Assert.NotEqual(Red.Pack(), pixels[(Side / 2 * Side) + 40]);
    }

    [Theory]
    [InlineData(4f)]
    [InlineData(20f)]
    public void A_thing_out_of_view_still_shades_the_ground_near_and_far_from_the_camera(float ahead)
    {
        // Far from the origin, so shadows that work only around it would not pass.
        var start = new Vector3(900f, 0f, -700f);
        _camera.Transform.Place(start + (Vector3.UnitY * 2f), Turn.Look(new Vector3(0f, -2f, ahead)));
        // The sun shines straight down, so a shadow falls exactly below its caster.
        new SceneObject("Sun").Add<Light>().Transform.Rotation = Turn.Euler(90f, 0f, 0f);
        var spot = start + (Vector3.UnitZ * ahead);
        // The box is 2 high and its centre lies 1 below the spot, so its top face passes through
        // the spot. The new material replaces the unlit one, which would show no shadow.
        AddCube(spot - Vector3.UnitY, new Vector3(60f, 2f, 60f), Color.White).Material = Material.Plain;
        // Read before the caster exists, as the bright value to set the shadow against.
        var sunlit = ColorAt(spot);

        // It hangs 8 above the ground while the camera, at 2, looks down. Its width grows with the
        // distance, from about 1.3 at 4 ahead to 6.7 at 20.
        AddCube(spot + (Vector3.UnitY * 8f), new Vector3(ahead / 3f, 0.5f, ahead / 3f), Red);

        Assert.InRange(sunlit.R, 0.95f, 1f);
        Assert.InRange(ColorAt(spot).R, 0.5f, 0.8f);
    }

    [Fact]
    public void Drawing_alike_and_lone_things_allocates_next_to_nothing_frame_after_frame()
    {
        const int Frames = 30;
        _camera.Transform.Place(new Vector3(0f, 2f, 0f), Turn.Look(new Vector3(0f, -1f, 6f)));
        new SceneObject("Sun").Add<Light>().Transform.Rotation = Turn.Euler(60f, 20f, 0f);
        AddCube(new Vector3(0f, -1f, 6f), new Vector3(60f, 2f, 60f), Color.White).Material = Material.Plain;
        for (var i = 0; i < 5; i++)
        {
            // These five share mesh, material and size, so they can be drawn in one call; the blue
            // cube below stands alone.
            AddCube(new Vector3(i - 2f, 0.5f, 6f), new Vector3(0.5f), Red);
        }

        AddCube(new Vector3(0f, 1.5f, 8f), new Vector3(0.7f), Blue);
        var turning = AddCube(new Vector3(2f, 1f, 5f), new Vector3(0.4f), Red).Transform;
        // Ten frames go by uncounted, so that what is allocated only at the beginning stays out of
        // the measure.
        for (var frame = 0; frame < 10; frame++)
        {
            _window.Draw(_test.World);
        }

        // The counter covers this thread alone and only grows, so the difference belongs to the
        // frames in between.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < Frames; frame++)
        {
            // Now one of the alike, now apart from them, so that the calls that draw several at once vary in size.
            turning.Position = new Vector3(frame % 2 == 0 ? 2f : -6f, 1f, 5f);
            _window.Draw(_test.World);
        }

        // The window's housekeeping keeps a little each frame; drawing several things in one call may add nothing to it.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / Frames, 0, 256);
    }

    [Fact]
    public void Alike_things_out_of_view_each_shade_the_ground_and_their_shadows_take_no_more_draws_than_one()
    {
        var start = new Vector3(900f, 0f, -700f);
        _camera.Transform.Place(start + (Vector3.UnitY * 2f), Turn.Look(new Vector3(0f, -2f, 6f)));
        new SceneObject("Sun").Add<Light>().Transform.Rotation = Turn.Euler(90f, 0f, 0f);
        AddCube(start + new Vector3(0f, -1f, 6f), new Vector3(60f, 2f, 60f), Color.White).Material = Material.Plain;
        Vector3[] shaded = [start + new Vector3(-1.5f, 0f, 3f), start + new Vector3(0f, 0f, 5f), start + new Vector3(1.5f, 0f, 3f)];
        // This spot lies midway between two casters at x = -1.5 and 1.5. Each is 1 wide, so their
        // shadows end at -1 and 1 and leave it in the sun.
        var between = start + new Vector3(0f, 0f, 3f);
        void AddCaster(Vector3 over) => AddCube(over + (Vector3.UnitY * 8f), new Vector3(1f, 0.5f, 1f), Red);

        AddCaster(shaded[0]);
        // Counted with the ground and one caster in place, so the two casters added next are the
        // only difference.
        var withOne = DrawsOfAFrame();
        AddCaster(shaded[1]);
        AddCaster(shaded[2]);

        Assert.Equal(withOne, DrawsOfAFrame());
        Assert.All(shaded, spot => Assert.InRange(ColorAt(spot).R, 0.5f, 0.8f));
        // One large shadow over all three spots would satisfy the check above, but not this one.
        Assert.InRange(ColorAt(between).R, 0.95f, 1f);
    }

    [Fact]
    public void Alike_things_in_view_each_show_in_their_own_place_and_take_no_more_draws_than_one()
    {
        float[] across = [-2f, 0f, 2f];
        // Without shadows, only the draws of the scene itself can change the count.
        void AddInView(float x) => AddCube(new Vector3(x, 0f, 8f), Vector3.One, Red).CastsShadow = false;

        AddInView(across[0]);
        var withOne = DrawsOfAFrame();
        AddInView(across[1]);
        AddInView(across[2]);

        Assert.Equal(withOne, DrawsOfAFrame());
        Assert.All(across, x => Assert.Equal(Red, ColorAt(new Vector3(x, 0f, 8f))));
        // Cubes 1 wide at 0 and 2 leave a gap from 0.5 to 1.5, so a point at 1 must not be red.
        Assert.NotEqual(Red, ColorAt(new Vector3(1f, 0f, 8f)));
    }

    [Fact]
    public void Distance_chooses_the_detail_and_the_layer_decides_where_drawing_ends()
    {
        var renderer = AddCube(Vector3.Zero, Vector3.One, Red);
        // From 30 units on a single triangle stands in for the cube, which makes the two levels
        // easy to tell apart by count.
        renderer.Coarser = [new DetailLevel(30f, new MeshBuilder().Triangle(Vector3.Zero, Vector3.UnitY, Vector3.UnitX, Red).Build())];
        renderer.Owner.Layer = 14;
        // Beyond 100 units nothing on this layer is drawn, so of the three distances 10 shows the
        // cube, 50 the triangle and 110 nothing.
        _camera.SetCullDistance(14, 100f);
        int TrianglesAt(float z)
        {
            renderer.Transform.Position = Vector3.UnitZ * z;
            _window.Draw(_test.World);
            return _window.Triangles;
        }

        // Behind the camera the object adds nothing, which leaves the triangles that have to be
        // subtracted from each later count.
        var skyAlone = TrianglesAt(-10f);

        // Only the face of the cube that is turned to the camera counts.
        Assert.Equal([2, 1, 0], new[] { 10f, 50f, 110f }.Select(z => TrianglesAt(z) - skyAlone));
    }

    [Fact]
    public void A_model_among_the_widgets_is_drawn_over_the_scene_and_fades_with_its_widget()
    {
        // Black behind the model makes the fade readable: red at half strength over it gives about
        // 0.5, while a model drawn without its widget's alpha would give 1.
        AddCube(Vector3.UnitZ, Vector3.One, Color.Black);
        var stage = UIRoot.Create("UI").Owner.Child("Stage").Add(new ModelWidget { Alpha = 0.5f });
        var model = stage.Owner.Child("Model");
        model.Transform.LocalScale = new Vector3(400f);
        model.Add(new MeshRenderer { Mesh = Cube, Material = Material.Unlit with { Color = Red } });

        Assert.InRange(ColorAt(Vector3.UnitZ).R, 0.45f, 0.55f);
    }

    [Fact]
    public void A_nearer_skyline_hides_a_farther_one_behind_it()
    {
        var middle = Vector3.UnitZ * 300f;
        AddCube(middle, new Vector3(200f), Red, isBackdrop: true);
        var alone = ColorAt(middle);

        // Added last and larger, so it would cover the red one if the order of adding decided. Its
        // front face is at 300, behind the nearer one's at 200.
        AddCube(middle * 2f, new Vector3(600f), Color.Black, isBackdrop: true);

        Assert.Equal(alone, ColorAt(middle));
    }

    [Fact]
    public void A_mesh_whose_triangles_are_picked_anew_each_frame_looks_the_same_after_a_hundred_frames()
    {
        // Some 45,000 indices a frame: the stream that takes them goes round twice.
        var wall = new MeshBuilder();
        for (var i = 0; i < 2500; i++)
        {
            // Fifty boxes to a row, with i / 50 as a whole-number row: box 123 is column 23 of row
            // 2, at (-0.04, -0.46). Boxes of 0.012 at steps of 0.02 leave gaps, so a wrong index
            // shows in the picture.
            wall.Box(new Vector3((i % 50 * 0.02f) - 0.5f, (i / 50 * 0.02f) - 0.5f, 0f), new Vector3(0.012f), Color.White);
        }

        new SceneObject("Wall") { Transform = { Position = Vector3.UnitZ * 2f } }
            .Add(new MeshRenderer { Mesh = wall.Build(), Material = Material.Unlit with { Color = Red } });
        var first = _window.Capture(_test.World).Pixels;
        for (var frame = 0; frame < 100; frame++)
        {
            _window.Draw(_test.World);
        }

        // Nothing in the scene has moved, so any different pixel comes from the drawing itself.
        Assert.Equal(first, _window.Capture(_test.World).Pixels);
    }

    [Fact]
    public void Particles_written_anew_each_frame_look_the_same_in_every_frame_and_each_system_keeps_its_own()
    {
        // Two systems of 1,500 quads a frame: what takes their corners goes round several times in 30 frames.
        AddParticles(new Vector3(-0.5f, 0f, 3f), Red);
        AddParticles(new Vector3(0.5f, 0f, 3f), Blue);
        // The bursts need a frame of the world before there are particles to draw.
        _test.RunFrames();
        var first = _window.Capture(_test.World).Pixels;

        Assert.Equal(Red, Color.Unpack(first[PixelAt(new Vector3(-0.5f, 0f, 3f))]));
        Assert.Equal(Blue, Color.Unpack(first[PixelAt(new Vector3(0.5f, 0f, 3f))]));
        for (var frame = 0; frame < 30; frame++)
        {
            // The world is not advanced between pictures, so the particles stand still and each
            // picture must match the first to the pixel.
            Assert.Equal(first, _window.Capture(_test.World).Pixels);
        }
    }

    private static void AddParticles(Vector3 at, Color color)
    {
        const int count = 1500;
        // The whole capacity is filled by one burst, and a lifetime of 1000 outlasts the test, so
        // the number of particles stays the same.
        var style = new ParticleStyle
        {
            Bursts = [new Burst(count)],
            Capacity = count,
            Shape = EmitterShape.Box,
            Extent = new Vector3(0.3f, 0.3f, 0f),
            Lifetime = 1000f,
            Size = 0.05f,
            Palette = [color],
            Texture = null,
        };
        new SceneObject("Sparks") { Transform = { Position = at } }.Add(new ParticleSystem { Style = style, PlaysOnEnable = true });
    }

    private static MeshRenderer AddCube(Vector3 at, Vector3 size, Color color, bool isBackdrop = false) =>
        new SceneObject("Cube") { Transform = { Position = at, LocalScale = size } }
            .Add(new MeshRenderer { Mesh = Cube, Material = Material.Unlit with { Color = color }, IsBackdrop = isBackdrop });

    /// <summary>Leaves out those that try out shaders, which the first frames of a window make as many as time allows.</summary>
    private long DrawsOfAFrame()
    {
        // The driver's totals run on from frame to frame, so one frame's draws are the difference
        // between two readings.
        var before = DriverState.Total(DriverCall.Draw) - DriverState.Total(DriverCall.Rehearsal);
        _window.Draw(_test.World);
        return DriverState.Total(DriverCall.Draw) - DriverState.Total(DriverCall.Rehearsal) - before;
    }

    /// <summary>
    /// Takes a new picture at each call, so it shows the scene as it is now.
    /// </summary>
    private Color ColorAt(Vector3 point) => Color.Unpack(_window.Capture(_test.World).Pixels[PixelAt(point)]);

    private int PixelAt(Vector3 point)
    {
        // Scales from the world's screen to the picture. The result's y runs upwards and is turned
        // round for rows that start at the top: (160, 100) becomes row 100, column 160. The point
        // must lie within the view.
        var pixel = _camera.WorldToScreen(point) * Side / _test.World.Screen.Height;
        return ((Side - (int)pixel.Y) * Side) + (int)pixel.X;
    }
}
