namespace Cranksprint.Desktop.Drawing;

/// <summary>A box along the axes, in the form that culling wants: its middle and half its size.</summary>
internal readonly record struct Box(Vector3 Center, Vector3 Extent)
{
    /// <summary>From the origin to the nearest point.</summary>
    public float Distance => Vector3.Max(Vector3.Abs(Center) - Extent, Vector3.Zero).Length();

    public static Box Of(Bounds bounds) => new(bounds.Center, bounds.Size / 2f);

    /// <summary>The box around this one after it has been moved, turned and scaled.</summary>
    public Box Through(in Matrix4x4 m) => new(
        Vector3.Transform(Center, m),
        (Vector3.Abs(new Vector3(m.M11, m.M12, m.M13)) * Extent.X)
        + (Vector3.Abs(new Vector3(m.M21, m.M22, m.M23)) * Extent.Y)
        + (Vector3.Abs(new Vector3(m.M31, m.M32, m.M33)) * Extent.Z));

    /// <summary>The box around all the room that this one passes through on a move.</summary>
    public Box Swept(Vector3 move) => new(Center + (move / 2f), Extent + (Vector3.Abs(move) / 2f));

    /// <summary>Whether any of it lies on the front of a plane through the origin.</summary>
    public bool Reaches(Vector3 normal) => Vector3.Dot(Center, normal) + Vector3.Dot(Extent, Vector3.Abs(normal)) >= 0f;
}
