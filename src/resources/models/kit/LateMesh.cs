namespace Cranksprint.Resources.Models.Kit;

/// <summary>Gives a renderer its mesh when the object is first shown, so that a model nobody looks at costs no drawing.</summary>
public sealed class LateMesh : Component
{
    public static Mesh Nothing { get; } = new MeshBuilder().Build();

    public required MeshRenderer Renderer { get; init; }

    public required Lazy<Mesh> Mesh { get; init; }

    public static MeshRenderer AddTo(SceneObject owner, Lazy<Mesh> mesh, Material material)
    {
        var renderer = owner.Add(new MeshRenderer { Mesh = Nothing, Material = material });
        owner.Add(new LateMesh { Renderer = renderer, Mesh = mesh });
        return renderer;
    }

    protected override void OnCreate() => Renderer.Mesh = Mesh.Value;
}
