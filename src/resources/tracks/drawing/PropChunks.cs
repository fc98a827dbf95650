using Cranksprint.Resources.Models.Scenery;
using Cranksprint.Resources.Tracks.Layout;

namespace Cranksprint.Resources.Tracks.Drawing;

/// <summary>Sorts a track's props into batches, by their chunk of the trail and by how far from it they stand.</summary>
public sealed class PropChunks
{
    /// <summary>Props farther than this from the foot of the slope are never seen close up.</summary>
    private const float NearBelt = 18f;

    private readonly Dictionary<(int Chunk, int Belt), PropBatch> _batches = [];

    /// <summary>For whatever stands over the trail or right beside it, and throws no shadow worth drawing.</summary>
    public PropBatch OnTrail(float along) => Batch(along, 0, () => new PropBatch { CastsShadow = false });

    public PropBatch Beside(float along, int side, float outward = 0f) => outward < NearBelt
        ? Batch(along, side, () => new PropBatch())
        : Batch(along, 2 * side, () => new PropBatch { Finest = Detail.Middle, CastsShadow = false });

    public void AddTo(SceneObject parent, float drawnTo)
    {
        foreach (var renderer in _batches.Values.AsParallel().AsOrdered().SelectMany(batch => batch.Merge(drawnTo)).ToList())
        {
            parent.Child("Props").Add(renderer);
        }
    }

    private PropBatch Batch(float along, int belt, Func<PropBatch> make)
    {
        var key = ((int)((along - CentreLine.First) / Lattice.ChunkLength), belt);
        return _batches.TryGetValue(key, out var batch) ? batch : _batches[key] = make();
    }
}
