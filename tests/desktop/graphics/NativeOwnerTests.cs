/*
 * Checks that every kind of owner listed in Owners frees its native resource once and refuses use
 * afterwards. The theory disposes one owner, makes a second of the same kind, which the driver may
 * give the freed names, and disposes the first again; a repeated release then shows as a dead name
 * in the second. Make, Use and NamesInUse each branch on the kind, so a new kind needs an entry in
 * Owners and cases in Make and Use, plus one in NamesInUse if it has a name to check. The
 * constructor opens a window first because the OpenGL calls need a current context.
 */
using System.Runtime.InteropServices;
using Cranksprint.Desktop;
using Cranksprint.Desktop.Canvas;
using Cranksprint.Desktop.Drawing;
using Cranksprint.Desktop.Graphics;
using Cranksprint.Desktop.Sprites;
using Cranksprint.Desktop.Windowing;
using Cranksprint.Playtesting.Windows;
using Cranksprint.Tests.Desktop.Windowing;

namespace Cranksprint.Tests.Desktop.Graphics;

/// <summary>
/// A second dispose that freed again would free what the heap or the driver may since have handed to another owner; a use
/// after dispose would read freed memory.
/// </summary>
[Collection(nameof(RealWindow))]
public sealed class NativeOwnerTests : IDisposable
{
    /// <summary>
    /// Parameters for glGetIntegerv. Each asks which name is bound at the moment, so the answer
    /// belongs to an owner only if it is read right after that owner was used.
    /// </summary>
    private const int CurrentProgram = 0x8B8D;
    private const int BoundTexture = 0x8069;
    private const int BoundVertexArray = 0x85B5;

    private static readonly Mesh Cube = new MeshBuilder().Box(Vector3.Zero, Vector3.One, Color.White).Build();
    private static readonly Picture Dot = new(2, 2, new uint[4]);

    private readonly GameWindow _window;

    public NativeOwnerTests(VirtualScreen screen) => _window = screen.OpenWindow(new WindowSize(64, 64));

    public static TheoryData<string> Owners =>
    [
        "shader", "sieve", "mesh", "sifted mesh", "MappedStream of indices", "MappedStream of vertices", "texture", "atlas",
        "shadow map",
    ];

    public void Dispose() => _window.Dispose();

    [Theory]
    [MemberData(nameof(Owners))]
    public void Disposing_twice_lets_go_once_and_a_use_after_it_is_refused(string kind)
    {
        // The order matters: the second owner is made only after the first has let go, so that it
        // can receive the same names.
        var first = Make(kind);
        first.Dispose();
        using var second = Make(kind);
        // The names are read while the second owner is known to be intact; afterwards they are
        // only looked up.
        var names = NamesInUse(second);

        first.Dispose();

        // For the sieve and the shadow map the list is empty and this passes without a check,
        // which leaves them the refusal below and the plain survival of the second dispose.
        Assert.All(names, name => Assert.True(name.IsAlive(), $"{kind}: a second dispose freed the next one's {name.Kind}."));
        Assert.Throws<ObjectDisposedException>(() => Use(first));
    }

    [Fact]
    public void A_window_disposed_twice_closes_once_and_draws_no_more()
    {
        // One frame is drawn first, so the window is closed after real use. The class's own
        // Dispose then closes it a third time.
        using var test = new TestWorld();
        _window.RunFrame(test.World);
        _window.Dispose();
        _window.Dispose();

        Assert.Throws<ObjectDisposedException>(() => _window.RunFrame(test.World));
    }

    private static NativeOwner Make(string kind) => kind switch
    {
        "shader" => new ShaderProgram("sky"),
        "sieve" => new TriangleSieve(Cube.Positions, Cube.Indices),
        "mesh" => GpuMesh.Upload(Cube, Cube.Indices, isSifted: false, stream: null),
        "sifted mesh" => GpuMesh.Upload(Cube, Cube.Indices, isSifted: true, stream: null),
        "MappedStream of indices" => Mapped(MappedStream<ushort>.TryOpen(mostItems: 3)),
        "MappedStream of vertices" => Mapped(MappedStream<Vertex>.TryOpen(mostItems: 4)),
        "texture" => new GpuTexture(4, 4, new uint[16], repeats: false),
        "atlas" => Filled(new Atlas()),
        "shadow map" => new ShadowMap(MultiDraw.TryFind()),
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, null),
    };

    /// <summary>
    /// The arguments are the smallest that a living owner would accept, except for the shadow map,
    /// because the call is expected to throw before it looks at them.
    /// </summary>
    private static void Use(NativeOwner owner)
    {
        switch (owner)
        {
            case ShaderProgram shader:
                shader.Use();
                break;
            case TriangleSieve sieve:
                // The output has room for all of the cube's indices, the most that a sieve can let
                // through.
                _ = sieve.Sift(Matrix4x4.Identity, Facing.Both, new ushort[Cube.Indices.Length]);
                break;
            case GpuMesh mesh:
                _ = mesh.Draw(Matrix4x4.Identity, Facing.Both);
                break;
            case MappedStream<ushort> stream:
                _ = stream.Write([0, 1, 2]);
                break;
            case MappedStream<Vertex> stream:
                _ = stream.Write([default]);
                break;
            case GpuTexture texture:
                texture.Bind();
                break;
            case Atlas atlas:
                _ = atlas.Add(Dot);
                break;
            case ShadowMap map:
                // The null is never meant to be read: Assert.Throws accepts only the exact
                // exception type, so the check for disposal has to come before the argument is
                // touched.
                _ = map.Draw(null!);
                break;
        }
    }

    /// <summary>The driver's names that an owner holds, as it binds them when it is used.</summary>
    private static List<DriverName> NamesInUse(NativeOwner owner)
    {
        // A program, vertex array or texture is found by using its owner and asking the driver
        // what is bound. The streams tell their buffer directly, and the atlas names the texture
        // in which it placed a picture.
        switch (owner)
        {
            case ShaderProgram shader:
                shader.Use();
                return [new DriverName("program", Bound(CurrentProgram), glIsProgram)];
            case GpuMesh mesh:
                _ = mesh.Draw(Matrix4x4.Identity, Facing.Both);
                return [new DriverName("vertex array", Bound(BoundVertexArray), glIsVertexArray)];
            case MappedStream<ushort> stream:
                return [new DriverName("buffer", stream.Buffer, glIsBuffer)];
            case MappedStream<Vertex> stream:
                return [new DriverName("buffer", stream.Buffer, glIsBuffer)];
            case GpuTexture texture:
                texture.Bind();
                return [new DriverName("texture", Bound(BoundTexture), glIsTexture)];
            case Atlas atlas:
                return [new DriverName("texture", atlas.Add(Dot).Texture, glIsTexture)];
            default:
                return [];
        }
    }

    /// <summary>
    /// TryOpen may return null, and this turns that into a failure that gives the reason instead of
    /// a null reference later on.
    /// </summary>
    private static MappedStream<T> Mapped<T>(MappedStream<T>? stream)
        where T : unmanaged => stream ?? throw new InvalidOperationException("The driver keeps no buffer mapped.");

    /// <summary>
    /// One picture goes in before the atlas is handed over, so the first dispose acts on an atlas
    /// that is in use.
    /// </summary>
    private static Atlas Filled(Atlas atlas)
    {
        _ = atlas.Add(Dot);
        return atlas;
    }

    /// <summary>
    /// The query writes a signed integer, while the glIs functions take an unsigned name, hence the
    /// cast.
    /// </summary>
    private static uint Bound(int binding)
    {
        glGetIntegerv(binding, out var name);
        return (uint)name;
    }

    /// <summary>
    /// There is room for one integer only, so ask only for parameters that have a single value; a
    /// longer answer would be written past it.
    /// </summary>
    [DllImport("libGL.so.1")]
    private static extern void glGetIntegerv(int parameter, out int value);

    /// <summary>
    /// The glIs functions return a one-byte boolean. It is declared as byte because a bool return
    /// is marshalled as four bytes by default.
    /// </summary>
    [DllImport("libGL.so.1")]
    private static extern byte glIsProgram(uint name);

    /// <summary>
    /// The driver says yes only once a generated name has been bound, so a name that was merely
    /// reserved would count as dead.
    /// </summary>
    [DllImport("libGL.so.1")]
    private static extern byte glIsVertexArray(uint name);

    [DllImport("libGL.so.1")]
    private static extern byte glIsTexture(uint name);

    [DllImport("libGL.so.1")]
    private static extern byte glIsBuffer(uint name);

    private readonly record struct DriverName(string Kind, uint Name, Func<uint, byte> Check)
    {
        /// <summary>
        /// Zero is what the driver reports when nothing is bound, so it counts as dead.
        /// </summary>
        public bool IsAlive() => Name != 0 && Check(Name) != 0;
    }
}
