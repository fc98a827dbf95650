namespace Cranksprint.Resources.Models.Kit;

/// <summary>Puts models together out of scene objects.</summary>
public static class ModelAssembly
{
    public static SceneObject Child(this SceneObject parent, string name, Pose localPose) =>
        new(name, parent.Transform) { Transform = { LocalPose = localPose } };

    /// <summary>
    /// Gives an object a renderer whose mesh is drawn when the object is first active: a model never shown costs no drawing.
    /// </summary>
    public static MeshRenderer Show(this SceneObject owner, Lazy<Mesh> mesh, Material material, bool isShadowOnly = false)
    {
        // These models are seen from close by, where the shadow map is coarse enough to look like dirt on them.
        var renderer = owner.Add(new MeshRenderer
        {
            Mesh = Shapes.Nothing,
            Material = material,
            ReceivesShadow = false,
            IsShadowOnly = isShadowOnly,
        });
        owner.Add(new LateMesh(renderer, mesh));
        return renderer;
    }

    private sealed class LateMesh(MeshRenderer renderer, Lazy<Mesh> mesh) : Component
    {
        protected override void OnCreate() => renderer.Mesh = mesh.Value;
    }
}
