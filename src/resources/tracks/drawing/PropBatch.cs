using Cranksprint.Resources.Models.Scenery;

namespace Cranksprint.Resources.Tracks.Drawing;

/// <summary>Props that stand close together, merged so that they are culled, simplified and drawn as one.</summary>
/// <param name="workbench">Shared by a track's batches, which are merged one after another.</param>
public sealed class PropBatch(MeshBuilder workbench)
{
    private const float MiddleFrom = 42f;
    private const float FarFrom = 135f;

    private readonly List<(Prop Prop, Pose Pose, Vector3 Scale, Color? Tint)> _props = [];

    /// <summary>The finest level needed: a batch far from the trail is never seen close up.</summary>
    public Detail Finest { get; init; }

    public bool CastsShadow { get; init; } = true;

    public void Add(Prop prop, Pose pose, Vector3? scale = null, Color? tint = null) =>
        _props.Add((prop, pose, scale ?? Vector3.One, tint));

    /// <param name="drawnTo">Nothing is drawn from farther away than this.</param>
    public void AddTo(SceneObject parent, float drawnTo)
    {
        if (Merge(prop => prop.At(Finest)) is { } finest)
        {
            parent.Child("Props").Add(new MeshRenderer
            {
                Mesh = finest,
                Coarser =
                [
                    new DetailLevel(MiddleFrom, Finest == Detail.Near ? Merge(prop => prop.At(Detail.Middle)) : finest),
                    new DetailLevel(FarFrom, Merge(prop => prop.At(Detail.Far))),
                    new DetailLevel(drawnTo, null),
                ],
                CastsShadow = CastsShadow,
            });
        }

        if (Merge(prop => prop.Glow) is { } glow)
        {
            parent.Child("Glow").Add(new MeshRenderer
            {
                Mesh = glow,
                Material = Material.Unlit,
                Coarser = [new DetailLevel(drawnTo, null)],
                CastsShadow = false,
            });
        }
    }

    private Mesh? Merge(Func<Prop, Mesh?> meshOf)
    {
        var merged = workbench.Clear();
        foreach (var (prop, pose, scale, tint) in _props)
        {
            if (meshOf(prop) is { } mesh)
            {
                using (merged.At(pose.Position, pose.Rotation, scale))
                {
                    merged.Add(mesh, tint);
                }
            }
        }

        return merged.TriangleCount > 0 ? merged.Build() : null;
    }
}
