using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Cranksprint.Desktop.Graphics;
using Raylib_cs;
using Mesh = Cranksprint.Platform.Rendering.Mesh;

namespace Cranksprint.Desktop.Drawing;

/// <summary>
/// What the sun sees of two squares ahead of the eye: a wide one for trees and rivals, and a fine one in which a
/// bicycle's shadow still has a frame. Both lie in one texture, so a pixel costs a single lookup.
/// </summary>
internal sealed class ShadowMap : NativeOwner
{
    private const int TextureSlot = 1;
    private const float HalfDepth = 150f;
    private const float SlopeBias = 1.5f;

    /// <summary>Anything with a smaller extent is a rider or a prop, whose coarser mesh casts much the same shadow.</summary>
    private const float SmallExtent = 2.5f;
    private const float CoarserBy = 25f;

    /// <summary>From this many times its extent away, a thing's shadow is too slight to miss.</summary>
    private const float ReachPerExtent = 40f;

    /// <summary>How far beyond its own height a thing's shadow is looked for.</summary>
    private const float ShadowThrow = 10f;

    private readonly Square _wide;
    private readonly Square _fine;
    private readonly ShaderProgram _program;
    private readonly uint _framebuffer = Rlgl.LoadFramebuffer();
    private readonly uint _depths;
    private Vector3 _sunward;

    /// <param name="draws">Where the driver has it, the casters of one mesh are drawn in one call.</param>
    public ShadowMap(MultiDraw? draws)
    {
        _wide = new Square(left: 0, texels: 1024, halfSize: 36f, ahead: 27f, draws);
        _fine = new Square(left: 1024, texels: 768, halfSize: 4.5f, ahead: 3f, draws);
        var (switches, extension) = MultiDraw.ShaderNeeds(draws);
        _program = new ShaderProgram("shadow", switches, extension);
        _depths = Rlgl.LoadTextureDepth((int)MapSize.X, (int)MapSize.Y, false);
        GpuTexture.Configure(_depths, Rlgl.TEXTURE_FILTER_LINEAR, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.EnableTexture(_depths);
        OpenGl.UseShortDepths((int)MapSize.X, (int)MapSize.Y);
        OpenGl.CompareWhenSampled();
        Rlgl.DisableTexture();
        Rlgl.FramebufferAttach(_framebuffer, _depths, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        Rlgl.EnableFramebuffer(_framebuffer);
        OpenGl.UseNoColorBuffer();
        Rlgl.DisableFramebuffer();
    }

    private Vector2 MapSize => new(_wide.Texels + _fine.Texels, _wide.Texels);

    public void Aim(in Viewpoint view, Vector3 toSun)
    {
        _sunward = toSun;
        var toSunSpace = Turn.Look(-toSun).Inverse();
        _wide.Aim(view, toSunSpace);
        _fine.Aim(view, toSunSpace);
    }

    public bool Covers(in Box box) => _wide.Touches(box);

    /// <summary>What the next <see cref="Draw"/> draws, the wide square's first.</summary>
    public IEnumerable<(Mesh Mesh, Matrix4x4 Model)> Casters => _wide.Casters.Concat(_fine.Casters).Select(caster => (caster.Mesh, caster.Model));

    /// <summary>The room through which a thing in this box may throw its shadow; a larger box throws into all of it.</summary>
    public Box ShadowRoom(in Box box) => box.Swept(-_sunward * ((box.Extent.Y * 2f) + ShadowThrow));

    /// <summary>Takes a caster along if its shadow may be seen.</summary>
    public void Offer(MeshRenderer caster, Mesh mesh, in Matrix4x4 model, in Box box, in Viewpoint view)
    {
        if (!_wide.Touches(box) || !view.Sees(ShadowRoom(box)))
        {
            return;
        }

        var facing = GpuMesh.FacingOf(caster.Material, model);
        var size = box.Extent.Length();
        if (_fine.Touches(box))
        {
            _fine.Casters.Add((mesh, model, facing));
        }

        if (box.Distance < size * ReachPerExtent && !_fine.Holds(box))
        {
            _wide.Casters.Add(((size < SmallExtent ? caster.MeshAt(box.Distance + CoarserBy) : null) ?? mesh, model, facing));
        }
    }

    /// <returns>The number of triangles drawn.</returns>
    public int Draw(GpuAssets assets)
    {
        ThrowIfDisposed();
        Bind(0);
        Rlgl.EnableFramebuffer(_framebuffer);
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        OpenGl.Clear(alsoColor: false);
        OpenGl.DepthRange(0, 1);
        OpenGl.DepthBias(SlopeBias);
        _program.Use();
        var triangles = _wide.Draw(_program, assets);
        OpenGl.Flush();
        triangles += _fine.Draw(_program, assets);
        OpenGl.DepthBias(0f);
        Rlgl.DisableFramebuffer();
        Lend();
        return triangles;
    }

    /// <summary>Hands the depths of the last <see cref="Draw"/> to the surface shader, whose ways are compiled with them.</summary>
    public void Lend() => Bind(_depths);

    public void Apply(ShaderProgram program)
    {
        var scale = _fine.HalfSize / _wide.HalfSize;
        var fineMiddle = _wide.ToSquare.Translation - (_fine.ToSquare.Translation * scale);
        program.Set("shadows", TextureSlot);
        program.Set("toShadow", _wide.ToSquare);
        program.Set("fineSquare", fineMiddle with { Z = 1f / scale });
        program.Set("patches", _wide.PatchIn(MapSize), _fine.PatchIn(MapSize));
    }

    protected override void Release()
    {
        _program.Dispose();
        Rlgl.UnloadFramebuffer(_framebuffer);
    }

    private static void Bind(uint texture)
    {
        Rlgl.ActiveTextureSlot(TextureSlot);
        Rlgl.EnableTexture(texture);
        Rlgl.ActiveTextureSlot(0);
    }

    private sealed class Square(int left, int texels, float halfSize, float ahead, MultiDraw? draws)
    {
        private readonly Matrix4x4[] _toClips = new Matrix4x4[MultiDraw.MostPlaces];

        /// <summary>By which the casters are sorted: see <see cref="GroupByMesh"/>.</summary>
        private readonly List<long> _groups = [];

        public int Texels => texels;

        public float HalfSize => halfSize;

        /// <summary>From the eye's space to -1..1 across the square and through its depth.</summary>
        public Matrix4x4 ToSquare { get; private set; }

        public List<(Mesh Mesh, Matrix4x4 Model, Facing Facing)> Casters { get; } = [];

        public void Aim(in Viewpoint view, Quaternion toSunSpace)
        {
            // Moving by whole texels only keeps the edges of shadows from crawling.
            var texel = 2f * halfSize / texels;
            var eye = toSunSpace.Apply(view.Eye);
            var middle = Vector3.Round((eye + (toSunSpace * view.Rotation).Apply(Vector3.UnitZ * ahead)) / texel) * texel;
            ToSquare = Matrix4x4.CreateFromQuaternion(toSunSpace)
                * Matrix4x4.CreateTranslation((eye - middle) with { Z = 0f })
                * Matrix4x4.CreateScale(1f / halfSize, 1f / halfSize, 1f / HalfDepth);
            Casters.Clear();
        }

        /// <summary>Half its size and its middle, as shares of the map.</summary>
        public Vector4 PatchIn(Vector2 map) =>
            new Vector4(texels, texels, (2 * left) + texels, texels) / new Vector4(map, map.X, map.Y) / 2f;

        public bool Touches(in Box box) => Farthest(box, sign: -1f) < 1f;

        /// <summary>Whether the box is clear of the rim, where the shader turns to the wider square.</summary>
        public bool Holds(in Box box) => Farthest(box, sign: 1f) < 0.95f;

        public int Draw(ShaderProgram program, GpuAssets assets)
        {
            var triangles = 0;
            Rlgl.Viewport(left, 0, texels, texels);
            if (draws is not null)
            {
                GroupByMesh();
            }

            for (var first = 0; first < Casters.Count;)
            {
                var (mesh, _, facing) = Casters[first];
                var caster = assets.CasterOf(mesh);
                var count = 1;
                while (draws is not null && first + count < Casters.Count && Casters[first + count].Mesh == mesh
                    && Casters[first + count].Facing == facing && caster.CanDrawAtOnce(count + 1))
                {
                    count++;
                }

                for (var i = 0; i < count; i++)
                {
                    _toClips[i] = Casters[first + i].Model * ToSquare;
                }

                var toClips = _toClips.AsSpan(0, count);
                program.Set("toSquares", MemoryMarshal.Cast<Matrix4x4, Vector4>(toClips));
                triangles += draws is not null && count > 1 ? caster.Draw(toClips, facing, draws) : caster.Draw(toClips[0], facing);
                first += count;
            }

            return triangles;
        }

        /// <summary>
        /// Casters of one mesh, and one way of facing, go together. A map of depths keeps the nearest whatever the order
        /// of drawing, so this changes nothing in it. Sorted by a number for each rather than by a comparison, which
        /// would allocate in every frame.
        /// </summary>
        private void GroupByMesh()
        {
            _groups.Clear();
            foreach (var (mesh, _, facing) in Casters)
            {
                _groups.Add(((long)RuntimeHelpers.GetHashCode(mesh) << 2) | (long)(facing - Facing.Anticlockwise));
            }

            CollectionsMarshal.AsSpan(_groups).Sort(CollectionsMarshal.AsSpan(Casters));
        }

        private float Farthest(in Box box, float sign)
        {
            var (center, extent) = box.Through(ToSquare);
            var reach = Vector3.Abs(center) + (extent * sign);
            return Math.Max(Math.Max(reach.X, reach.Y), reach.Z);
        }
    }
}
