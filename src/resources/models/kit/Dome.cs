namespace Cranksprint.Resources.Models.Kit;

/// <summary>A shell over a head, for hair and helmets. Its edge is given in degrees down from the crown.</summary>
public readonly record struct Dome(Vector3 Radii, float Brow, float Ear, float Nape)
{
    private const float LipInset = 0.8f;

    public int Sides { get; init; } = 12;

    public int Bands { get; init; } = 4;

    /// <summary>How far the back is drawn out to a point, in metres.</summary>
    public float Tail { get; init; }

    /// <summary>Band 0 is at the crown, and band <see cref="Bands"/> is the lip turned in under the edge. Side 0 faces forward.</summary>
    public MeshBuilder Draw(MeshBuilder mesh, CellPaint paint)
    {
        var rings = new Vector3[Bands + 2, Sides];
        for (var side = 0; side < Sides; side++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (0.5f - side) / Sides);
            var edge = float.Lerp(Ear, cos > 0f ? Brow : Nape, MathF.Abs(cos)) * Scalar.ToRadians;
            for (var ring = 0; ring <= Bands; ring++)
            {
                var (spread, height) = MathF.SinCos(edge * ring / Bands);
                var tail = Tail * MathF.Pow(Math.Max(-cos * spread, 0f), 5f);
                rings[ring, side] = (new Vector3(sin * spread, height, cos * spread) * Radii).By(-tail, 0f);
                rings[ring + 1, side] = new Vector3(sin * spread, height, cos * spread) * Radii * LipInset;
            }
        }

        return mesh.Cover(rings, paint);
    }

    public MeshBuilder Draw(MeshBuilder mesh, Color color) => Draw(mesh, (_, _) => color);
}
