/*
 * Puts one changing scene through two SceneCullers that differ only in their index of renderers:
 * the grid under test, and EveryRenderer, which hands over all that run. In each of 150 frames
 * Stir changes the scene, the world advances, and CullBothAndCompare demands the same draws,
 * shadow casters and visibility from both. The cullers share the shadow map and the lighting, so
 * the map is aimed anew before each of them gathers.
 */
using Cranksprint.Desktop.Drawing;
using Cranksprint.Desktop.Windowing;
using Cranksprint.Playtesting.Windows;
using Cranksprint.Tests.Desktop.Windowing;

namespace Cranksprint.Tests.Desktop.Drawing;

/// <summary>Culling through the grid must come to what looking at every renderer comes to, whatever the scene does.</summary>
[Collection(nameof(RealWindow))]
public sealed class RendererGridTests : IDisposable
{
    private const int NearLayer = 14;
    private const float NearCull = 60f;

    private static readonly Mesh Cube = new MeshBuilder().Box(Vector3.Zero, Vector3.One, Color.White).Build();
    /// <summary>
    /// Far longer than the cube, so a swap of meshes also changes how much room a renderer takes
    /// up.
    /// </summary>
    private static readonly Mesh Beam = new MeshBuilder().Box(Vector3.Zero, new Vector3(2f, 2f, 120f), Color.White).Build();
    private static readonly Mesh Speck = new MeshBuilder().Triangle(Vector3.Zero, Vector3.UnitY, Vector3.UnitX, Color.White).Build();

    private readonly GameWindow _window;
    private readonly TestWorld _test = new();
    private readonly Camera _camera;
    /// <summary>
    /// The fixed seed repeats the same changes in each run, so a frame named in a failure can be
    /// found again.
    /// </summary>
    private readonly Random _dice = new(23);
    /// <summary>
    /// Destroyed renderers stay in this list, so its indices keep their meaning and its length only
    /// grows.
    /// </summary>
    private readonly List<MeshRenderer> _all = [];
    private readonly List<Transform> _riders = [];
    private readonly GpuAssets _assets;
    private readonly ShadowMap _shadows;
    private readonly Lighting _lighting = new();
    private readonly SceneCuller _grid;
    private readonly SceneCuller _everything;

    public RendererGridTests(VirtualScreen screen)
    {
        // The window first: the shadow map and the assets live in its driver.
        _window = screen.OpenWindow(new WindowSize(200, 200));
        _assets = new GpuAssets();
        _shadows = new ShadowMap(_assets.Draws);
        _camera = new SceneObject("Camera").Add<Camera>();
        // Things on this layer drop out at 60 units, long before the far corners of the field.
        _camera.SetCullDistance(NearLayer, NearCull);
        new SceneObject("Sun").Add<Light>().Transform.Rotation = Turn.Euler(50f, 30f, 0f);
        var items = new ItemMaker(_assets);
        // Only the last argument differs, so a difference in the result comes from the index.
        _grid = new SceneCuller(items, _shadows, _lighting, new RendererGrid());
        _everything = new SceneCuller(items, _shadows, _lighting, new EveryRenderer());
    }

    public void Dispose()
    {
        // What lives in the window's driver goes before the window.
        _shadows.Dispose();
        _assets.Dispose();
        _window.Dispose();
        _test.Dispose();
    }

    [Fact]
    public void Renderers_that_move_appear_go_out_and_change_are_culled_as_if_every_one_were_looked_at()
    {
        // Lays out 25 by 25 things, 20 units apart. Their sizes run from 1 to 7: at x = 20 and z =
        // 20 the product 400 leaves 1 when divided by 7, which gives size 2.
        for (var x = -240f; x <= 240f; x += 20f)
        {
            for (var z = -240f; z <= 240f; z += 20f)
            {
                // A corner of the field is seen only from near by, as rivals are.
                Add(new Vector3(x, 0f, z), new Vector3(1f + (Math.Abs(x * z) % 7f))).Owner.Layer = x > 100f ? NearLayer : 0;
            }
        }

        for (var i = 0; i < 8; i++)
        {
            // A rider has no renderer of its own. Its two children move only through it, so the
            // index must notice a move that leaves their local positions alone.
            var rider = new SceneObject($"Rider {i}").Transform;
            _riders.Add(rider);
            Add(Vector3.Zero, Vector3.One, rider);
            Add(Vector3.UnitY, new Vector3(0.5f), rider).Coarser = [new DetailLevel(30f, Speck), new DetailLevel(90f, null)];
        }

        // The skyline is listed too, so that its visibility is compared, but Stir leaves it as it
        // is.
        _all.Add(new SceneObject("Skyline") { Transform = { Position = new Vector3(0f, 50f, 900f), LocalScale = new Vector3(400f, 100f, 10f) } }
            .Add(new MeshRenderer { Mesh = Cube, IsBackdrop = true }));

        var (lookedAt, everyOne) = (0, 0);
        for (var frame = 0; frame < 150; frame++)
        {
            Stir(frame);
            _test.RunFrames();
            (lookedAt, everyOne) = (lookedAt + CullBothAndCompare(frame), everyOne + _everything.Visited);
        }

        // Equal results alone would also come from an index that returns everything; this demands
        // that the grid looked at no more than half as many.
        Assert.InRange(lookedAt, 0, everyOne / 2);
    }

    private static void Compare(DrawList expected, DrawList actual, int frame)
    {
        // Equal counts come first, as the loop below indexes both lists by one of them.
        Assert.True(expected.Count == actual.Count, $"frame {frame}: {actual.Count} drawn, not {expected.Count}");
        Assert.Equal(expected.SolidCount, actual.SolidCount);
        for (var i = 0; i < expected.Count; i++)
        {
            // The order counts as well: the same draws in another sequence fail.
            Assert.True(expected[i] == actual[i], $"frame {frame}: draw {i} differs");
        }
    }

    private MeshRenderer Add(Vector3 at, Vector3 size, Transform? parent = null)
    {
        // The place and size are local, so under a rider they are relative to it.
        var thing = new SceneObject("Thing", parent) { Transform = { LocalPosition = at, LocalScale = size } };
        var renderer = thing.Add(new MeshRenderer
        {
            Mesh = Cube,
            Material = _all.Count % 5 == 0 ? Material.Plain with { Blend = Blend.Alpha } : Material.Plain,
            IsShadowOnly = _all.Count % 11 == 0,
        });
        // Appended only after the list's length has picked the material and the shadow flag. The
        // first thing, at length 0, is thus both see-through and shadow-only, and each later
        // multiple of 5 or 11 has one of these traits, or both at 55.
        _all.Add(renderer);
        return renderer;
    }

    /// <summary>Riders go round and rest now and then, and the rest of the scene is shuffled.</summary>
    private void Stir(int frame)
    {
        // Riders stand still in the last 14 of every 50 frames, from 36 to 49, so that things
        // which stop moving are tried as well.
        var isResting = frame % 50 > 35;
        for (var i = 0; i < _riders.Count && !isResting; i++)
        {
            var angle = (frame * 0.05f) + i;
            // The circles have radii from 20 to 125, so the riders pass through different parts of
            // the field.
            _riders[i].Position = new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle)) * (20f + (i * 15f));
        }

        // The camera crosses from x = -75 to 74, jumps back in z after every 40 frames and turns
        // by 7° a frame, so the view sweeps the field nearly three times.
        _camera.Transform.Place(new Vector3(frame - 75f, 2f, frame % 40), Turn.Euler(10f, frame * 7f, 0f));
        for (var change = 0; change < 4; change++)
        {
            var renderer = _all[_dice.Next(_all.Count)];
            var thing = renderer.Owner;
            if (thing.IsDestroyed || renderer.IsBackdrop)
            {
                // A pick that cannot be changed uses up its turn, so a frame makes four changes at
                // most.
                continue;
            }

            switch (_dice.Next(8))
            {
                case 0: thing.Transform.Position = new Vector3(_dice.Next(-300, 300), _dice.Next(-5, 20), _dice.Next(-300, 300)); break;
                case 1: thing.SetActive(!thing.IsActive); break;
                case 2: thing.Destroy(); break;
                case 3: Add(new Vector3(_dice.Next(-300, 300), 0f, _dice.Next(-300, 300)), Vector3.One); break;
                case 4: renderer.Mesh = renderer.Mesh == Cube ? Beam : Cube; break;
                case 5: thing.Layer = new[] { 0, NearLayer, UIRoot.Layer }[_dice.Next(3)]; break;
                // The thing keeps its renderer but from now on goes wherever the rider goes.
                case 6: thing.Transform.SetParent(_riders[_dice.Next(_riders.Count)]); break;
                // Switching a rider on or off takes its children with it, though their own
                // switches stay untouched.
                default: _riders[_dice.Next(_riders.Count)].Owner.SetActive(_dice.Next(2) == 0); break;
            }
        }
    }

    /// <returns>How many renderers the grid looked at.</returns>
    private int CullBothAndCompare(int frame)
    {
        var view = new Viewpoint(_camera, 1f);
        // Done once for both cullers, so they work with the same light.
        _lighting.Follow(new Atmosphere(), view.Eye);

        _shadows.Aim(view, _lighting.ToSun);
        _grid.Gather(_camera, view);
        // Copied before the second round, which writes to the same shadow map and the same
        // visibility flags.
        var (casters, seen) = (_shadows.Casters.ToList(), _all.Select(renderer => renderer.IsVisible).ToList());

        // Aimed just as before the grid's turn, so the full look starts from the same state.
        _shadows.Aim(view, _lighting.ToSun);
        _everything.Gather(_camera, view);
        Compare(_everything.Scene, _grid.Scene, frame);
        Compare(_everything.Backdrops, _grid.Backdrops, frame);
        Assert.Equal(_everything.BackdropReach, _grid.BackdropReach);
        Assert.Equal(_shadows.Casters, casters);
        Assert.Equal(_all.Select(renderer => renderer.IsVisible), seen);

        // The grid must stand on its own: it may not lean on what the full look has just set.
        for (var i = 0; i < _all.Count; i++)
        {
            _all[i].IsVisible = seen[i];
        }

        return _grid.Visited;
    }

    /// <summary>Looks at every running renderer, in the order in which the world keeps them.</summary>
    private sealed class EveryRenderer : IRendererIndex
    {
        /// <summary>
        /// One list serves each reading of Backdrops, so a result holds only until the next.
        /// </summary>
        private readonly List<MeshRenderer> _backdrops = [];

        public IReadOnlyList<MeshRenderer> Backdrops
        {
            get
            {
                _backdrops.Clear();
                _backdrops.AddRange(World.FindAll<MeshRenderer>().Where(renderer => renderer.IsRunning && renderer.IsBackdrop));
                return _backdrops;
            }
        }

        /// <summary>
        /// Camera, view and shadows go unused: nothing is left out for being out of sight, and that
        /// choice stays with the culler.
        /// </summary>
        public void Find(Camera camera, in Viewpoint view, ShadowMap shadows, List<MeshRenderer> found)
        {
            found.Clear();
            found.AddRange(World.FindAll<MeshRenderer>().Where(renderer => renderer.IsRunning && !renderer.IsBackdrop));
        }
    }
}
