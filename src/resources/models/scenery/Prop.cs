using Cranksprint.Resources.Models.Kit;

namespace Cranksprint.Resources.Models.Scenery;

/// <summary>How finely a piece of scenery is drawn, by its distance.</summary>
public enum Detail
{
    Near,
    Middle,
    Far,
}

/// <summary>A piece of scenery at each level of detail. It stands on its origin, and reaches below it so that it fits a slope.</summary>
public sealed class Prop
{
    private readonly Mesh[] _meshes;

    /// <param name="farthest">The last level at which it is large enough to be seen.</param>
    public Prop(Detail farthest, Action<MeshBuilder, Detail> build)
    {
        var details = Enum.GetValues<Detail>().Where(detail => detail <= farthest);
        _meshes = [.. details.Select(detail => Shapes.Drawn(mesh => build(mesh, detail)))];
    }

    /// <summary>The pieces that give light of their own.</summary>
    public Mesh? Glow { get; init; }

    /// <summary>Where it burns, if it does.</summary>
    public Vector3? Fire { get; init; }

    public Mesh Near => _meshes[0];

    public Mesh? At(Detail detail) => (int)detail < _meshes.Length ? _meshes[(int)detail] : null;
}
