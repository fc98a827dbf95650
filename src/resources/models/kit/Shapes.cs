namespace Cranksprint.Resources.Models.Kit;

/// <summary>Short words for the shapes that bicycles and riders are drawn with.</summary>
public static class Shapes
{
    public static Mesh Nothing { get; } = new MeshBuilder().Build();

    /// <summary>A point so many metres ahead of, above and to the right of another.</summary>
    public static Vector3 By(this Vector3 point, float ahead, float above, float right = 0f) => point + new Vector3(right, above, ahead);

    public static Vector3 Toward(this Vector3 from, Vector3 to, float fraction) => Vector3.Lerp(from, to, fraction);

    /// <summary>A point on a wheel's circle, by degrees from the top towards the front.</summary>
    public static Vector3 Around(this Vector3 axle, float radius, float degrees) =>
        axle + Turn.About(Vector3.UnitX, degrees).Apply(Vector3.UnitY * radius);

    /// <summary>Draws something and, when it is one of a pair, again mirrored to the left.</summary>
    public static MeshBuilder BothSides(this MeshBuilder mesh, Action drawRight, bool isPair = true)
    {
        drawRight();
        if (isPair)
        {
            using (mesh.At(Vector3.Zero, scale: new Vector3(-1f, 1f, 1f)))
            {
                drawRight();
            }
        }

        return mesh;
    }

    public static MeshBuilder Add(this MeshBuilder mesh, Mesh part, Vector3 position)
    {
        using (mesh.At(position))
        {
            return mesh.Add(part);
        }
    }

    public static MeshBuilder.Placement At(this MeshBuilder mesh, Pose pose) => mesh.At(pose.Position, pose.Rotation);

    /// <summary>A round tube through points: straight between two, curved through more.</summary>
    public static MeshBuilder Pipe(this MeshBuilder mesh, Color color, float radius, params ReadOnlySpan<Vector3> points) =>
        new Sweep(radius < 0.02f ? 5 : 7, Steps: 2).Draw(mesh, color, Knots(points, radius));

    /// <summary>A thin rod, straight from point to point, whose ends are too small to need closing.</summary>
    public static MeshBuilder Wire(this MeshBuilder mesh, Color color, float radius, params ReadOnlySpan<Vector3> points) =>
        new Sweep(3, Ends: Ends.Open).Draw(mesh, color, Knots(points, radius));

    /// <summary>A smooth, rounded body.</summary>
    public static MeshBuilder Hull(this MeshBuilder mesh, Color color, params ReadOnlySpan<Knot> knots) =>
        new Sweep(8, Steps: 2, Ends.Round).Draw(mesh, color, knots);

    /// <summary>A straight-edged body with a six-sided section.</summary>
    public static MeshBuilder Beam(this MeshBuilder mesh, Color color, params ReadOnlySpan<Knot> knots) =>
        new Sweep(6, IsFaceted: true).Draw(mesh, color, knots);

    /// <summary>A plate standing along the bicycle, swelling to its middle. That middle must see every corner of the outline.</summary>
    public static MeshBuilder Plate(this MeshBuilder mesh, Color color, float halfThickness, params ReadOnlySpan<Vector3> outline)
    {
        const float Bevel = 0.78f;

        var (middle, winding) = (Vector3.Zero, 0f);
        for (var i = 0; i < outline.Length; i++)
        {
            middle += outline[i] / outline.Length;
            winding += Vector3.Cross(outline[i], outline[(i + 1) % outline.Length]).X;
        }

        var thickness = Vector3.UnitX * MathF.CopySign(halfThickness, winding);
        var rings = new Vector3[5, outline.Length];
        for (var i = 0; i < outline.Length; i++)
        {
            var inset = middle.Toward(outline[i], Bevel);
            (rings[0, i], rings[1, i], rings[2, i]) = (middle - thickness, inset - thickness, outline[i]);
            (rings[3, i], rings[4, i]) = (inset + thickness, middle + thickness);
        }

        return mesh.Cover(rings, (_, _) => color, faceted: true);
    }

    /// <summary>A drum on an axle that runs across the bicycle.</summary>
    public static MeshBuilder Drum(this MeshBuilder mesh, Color color, Vector3 center, float radius, float halfWidth, int sides = 10) =>
        mesh.Tube(center.By(0f, 0f, -halfWidth), center.By(0f, 0f, halfWidth), radius, color, sides: sides);

    /// <summary>A small ball.</summary>
    public static MeshBuilder Bead(this MeshBuilder mesh, Color color, Vector3 center, float radius) =>
        mesh.Ball(center, new Vector3(radius), color, sides: 6, rings: 4);

    /// <summary>A band over part of a wheel, by degrees from the top towards the front.</summary>
    public static MeshBuilder Arch(
        this MeshBuilder mesh, Color color, Vector3 axle, float radius, float fromDegrees, float toDegrees,
        float halfWidth, float halfDepth)
    {
        const float DegreesPerBand = 18f;

        var knots = new Knot[(int)MathF.Ceiling((toDegrees - fromDegrees) / DegreesPerBand) + 1];
        for (var i = 0; i < knots.Length; i++)
        {
            knots[i] = new Knot(axle.Around(radius, float.Lerp(fromDegrees, toDegrees, i / (knots.Length - 1f))), halfWidth, halfDepth);
        }

        return new Sweep(6).Draw(mesh, color, knots);
    }

    /// <summary>A mesh that is drawn when it is first wanted, and then shared by every world.</summary>
    public static Lazy<Mesh> Later(Action<MeshBuilder> draw) => new(() => Drawn(draw));

    public static Mesh Drawn(Action<MeshBuilder> draw)
    {
        var mesh = new MeshBuilder();
        draw(mesh);
        return mesh.Build();
    }

    private static Knot[] Knots(ReadOnlySpan<Vector3> points, float radius) =>
        Array.ConvertAll(points.ToArray(), point => new Knot(point, radius));
}
