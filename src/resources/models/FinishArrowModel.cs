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

    /// <summary>The underside is larger, so that the dark sides outline the arrow against the trees.</summary>
    private static readonly Vector2[] Underside =
    [
        new(0f, 0.37f), new(0.35f, -0.04f), new(0.15f, -0.04f), new(0.15f, -0.3f),
        new(-0.15f, -0.3f), new(-0.15f, -0.04f), new(-0.35f, -0.04f),
    ];

    private static readonly int[][] Faces = [[0, 1, 6], [2, 3, 4, 5]];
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
                foreach (var face in Faces)
                {
                    mesh.Polygon([.. (side > 0f ? face : face.Reverse()).Select(index => Corner(index, side))], Theme.Green);
                }
            }

            for (var i = 0; i < Outline.Length; i++)
            {
                mesh.Polygon([Corner(i, 1f), Corner(i, -1f), Corner(i + 1, -1f), Corner(i + 1, 1f)], Theme.Ink);
            }
        }

        return mesh.Build();
    }

    private static Vector3 Corner(int index, float side)
    {
        var corner = (side > 0f ? Outline : Underside)[index % Outline.Length];
        return new Vector3(corner.X, side * Thickness / 2f, corner.Y);
    }
}
