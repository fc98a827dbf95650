using System.Runtime.InteropServices;
using Cranksprint.Desktop.Graphics;
using Cranksprint.Platform.Particles;

namespace Cranksprint.Desktop.Drawing;

/// <summary>One draw call: a mesh or a system's particles, placed relative to the eye.</summary>
internal readonly record struct DrawItem(Matrix4x4 Model, Material Material, GpuTexture? Texture)
{
    public Mesh? Mesh { get; init; }

    public ParticleSystem? Particles { get; init; }

    public Color Tint { get; init; } = Color.White;

    public Vector2 TextureOffset { get; init; }

    public bool IsShadowed { get; init; }

    public bool IsLamplit { get; init; }

    /// <summary>Solid, textured and in reach of the shadows: about half of all the work on pixels.</summary>
    public bool IsNearGround => Texture is not null && IsShadowed && Material is { Blend: Blend.Opaque, IsLit: true };

    public SurfaceFeatures Features =>
        (Texture is null ? 0 : SurfaceFeatures.Textured)
        | (Material.IsLit && IsShadowed ? SurfaceFeatures.Shadowed : 0)
        | (Material.IsLit && IsLamplit ? SurfaceFeatures.Lamplit : 0);
}

/// <summary>Gathers draw calls and puts them in the order that is right for blending and cheapest for the rest.</summary>
internal sealed class DrawList
{
    private const double BandWidth = 1e5;
    private const int BlendedBand = 1;

    /// <summary>Keeps things at one distance in the order in which they were added.</summary>
    private const double TieBreak = 1e-8;

    private readonly List<DrawItem> _items = [];
    private readonly List<double> _keys = [];
    private readonly List<int> _order = [];

    public int Count => _items.Count;

    /// <summary>After <see cref="Sort"/>, this many solid items come first.</summary>
    public int SolidCount { get; private set; }

    public ref readonly DrawItem this[int index] => ref CollectionsMarshal.AsSpan(_items)[_order[index]];

    public void Clear()
    {
        _items.Clear();
        _keys.Clear();
        _order.Clear();
        SolidCount = 0;
    }

    public void Add(in DrawItem item, float distance)
    {
        // Solid things go shader by shader, each from the front. The ground is first: with its few triangles and many
        // pixels it keeps a software renderer's threads busy while the rest is being prepared.
        var isSolid = item.Material.Blend == Blend.Opaque;
        var band = -(int)item.Features;
        _keys.Add((isSolid ? (band * BandWidth) + distance : (BlendedBand * BandWidth) - distance) + (_items.Count * TieBreak));
        _order.Add(_items.Count);
        _items.Add(item);
        SolidCount += isSolid ? 1 : 0;
    }

    public void Sort() => CollectionsMarshal.AsSpan(_keys).Sort(CollectionsMarshal.AsSpan(_order));
}
