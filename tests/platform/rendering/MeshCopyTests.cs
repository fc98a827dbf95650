/*
 * Merges three placements of one triangle and checks that the winding of the result agrees with
 * its stored normals.
 */
namespace Cranksprint.Tests.Platform.Rendering;

public sealed class MeshCopyTests
{
    [Fact]
    public void Merged_copies_face_the_way_of_their_normals_however_they_are_turned_stretched_or_mirrored()
    {
        var slope = new MeshBuilder().Triangle(Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, Color.White).Build();
        Matrix4x4[] placements = [Matrix4x4.CreateRotationY(2f), Matrix4x4.CreateScale(1f, 3f, 1f), Matrix4x4.CreateScale(-1f, 1f, 1f)];

        var merged = MeshCopy.Merge([.. placements.Select(placement => new MeshCopy(slope, placement, Tint: null))]);

        // Sorting allows a mirrored copy to swap corners, yet still demands that indices be
        // shifted per copy: 0 to 2, 3 to 5, 6 to 8.
        Assert.Equal(Enumerable.Range(0, 9), merged.Indices.ToArray().Select(index => (int)index).Order());
        foreach (var corners in merged.Indices.ToArray().Chunk(3))
        {
            var (a, b, c) = (merged.Positions[corners[0]], merged.Positions[corners[1]], merged.Positions[corners[2]]);
            // Stretching y by 3 turns the normal (1, 1, 1) towards (1, 1/3, 1), not (1, 3, 1).
            Assert.InRange(Vector3.Distance(Vector3.Cross(b - a, c - a).Unit(), merged.Normals[corners[0]].Unpack()), 0f, 0.01f);
        }
    }
}
