using System.Collections.Concurrent;

namespace Cranksprint.Resources.Models.Kit;

/// <summary>A family of meshes, each drawn when it is first wanted and then shared by every world.</summary>
public sealed class MeshCache<TKey>(Action<MeshBuilder, TKey> draw)
    where TKey : notnull
{
    private readonly ConcurrentDictionary<TKey, Lazy<Mesh>> _meshes = [];

    public Lazy<Mesh> this[TKey key] => _meshes.TryGetValue(key, out var known) ? known : Start(key);

    private Lazy<Mesh> Start(TKey key) => _meshes.GetOrAdd(key, Shapes.Later(mesh => draw(mesh, key)));
}
