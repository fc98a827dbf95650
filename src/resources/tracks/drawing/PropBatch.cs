using Cranksprint.Resources.Models.Scenery;

namespace Cranksprint.Resources.Tracks.Drawing;

/// <summary>Props that stand close together, merged so that they are culled, simplified and drawn as one.</summary>
public sealed class PropBatch
{
    private const float MiddleFrom = 42f;
    private const float FarFrom = 135f;

    private readonly List<(Prop Prop, Pose Pose, Vector3 Scale, Color? Tint)> _props = [];

    /// <summary>The finest level needed: a batch far from the trail is never seen close up.</summary>
    public Detail Finest { get; init; }

    public bool CastsShadow { get; init; } = true;

    public void Add(Prop prop, Pose pose, Vector3? scale = null, Color? tint = null) =>
        _props.Add((prop, pose, scale ?? Vector3.One, tint));

    /// <summary>Makes the renderers, but puts them on no object yet, so that many batches can be merged side by side.</summary>
    /// <param name="drawnTo">Nothing is drawn from farther away than this.</param>
    public IEnumerable<MeshRenderer> Merge(float drawnTo)
    {
        if (Merge(prop => prop.At(Finest)) is { } finest)
        {
            yield return new MeshRenderer
            {
                Mesh = finest,
                Coarser =
                [
                    new DetailLevel(MiddleFrom, Finest == Detail.Near ? Merge(prop => prop.At(Detail.Middle)) : finest),
                    new DetailLevel(FarFrom, Merge(prop => prop.At(Detail.Far))),
                    new DetailLevel(drawnTo, null),
                ],
                CastsShadow = CastsShadow,
            };
        }

        if (Merge(prop => prop.Glow) is { } glow)
        {
            yield return new MeshRenderer
            {
                Mesh = glow,
                Material = Material.Unlit,
                Coarser = [new DetailLevel(drawnTo, null)],
                CastsShadow = false,
            };
        }
    }

    private Mesh? Merge(Func<Prop, Mesh?> meshOf)
    {
        var copies = new List<MeshCopy>(_props.Count(placed => meshOf(placed.Prop) is not null));
        foreach (var (prop, pose, scale, tint) in _props)
        {
            if (meshOf(prop) is { } mesh)
            {
                var turned = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(pose.Rotation);
                copies.Add(new MeshCopy(mesh, turned with { Translation = pose.Position }, tint));
            }
        }

        return copies.Count > 0 ? MeshCopy.Merge(copies) : null;
    }
}
