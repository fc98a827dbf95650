using Cranksprint.Resources.HiveUI.Kit;

namespace Cranksprint.Resources.Models;

/// <summary>The green arrow that floats ahead of the rider and points the way.</summary>
internal static class FinishArrowModel
{
    private const float Thickness = 0.07f;

    /// <summary>Tipped up at the point, or from the saddle it would be seen edge on.</summary>
    private const float Tilt = 62f;

    private static readonly Vector2[] Outline =
        [new(0f, 0.3f), new(0.26f, 0f), new(0.11f, 0f), new(0.11f, -0.26f), new(-0.11f, -0.26f), new(-0.11f, 0f), new(-0.26f, 0f)];

    private static readonly Lazy<Mesh> Arrow = new(Draw);

    public static MeshRenderer Add(SceneObject owner) =>
        owner.Add(new MeshRenderer { Mesh = Arrow.Value, Material = Material.Unlit, CastsShadow = false, Enabled = false });

    private static Mesh Draw()
    {
        var mesh = new MeshBuilder();
        using (mesh.At(Vector3.Zero, Turn.About(Vector3.UnitX, -Tilt)))
        {
            foreach (var side in (ReadOnlySpan<float>)[1f, -1f])
            {
                using var face = mesh.At(Vector3.Zero, scale: new Vector3(1f, side, 1f));
                mesh.Polygon([Corner(0, 1f), Corner(1, 1f), Corner(6, 1f)], Theme.Green);
                mesh.Polygon([Corner(2, 1f), Corner(3, 1f), Corner(4, 1f), Corner(5, 1f)], Theme.Green);
            }

            for (var i = 0; i < Outline.Length; i++)
            {
                mesh.Polygon([Corner(i, 1f), Corner(i, -1f), Corner(i + 1, -1f), Corner(i + 1, 1f)], Theme.Green.Shade(0.7f));
            }
        }

        return mesh.Build();
    }

    private static Vector3 Corner(int index, float side) =>
        new(Outline[index % Outline.Length].X, side * Thickness / 2f, Outline[index % Outline.Length].Y);
}
