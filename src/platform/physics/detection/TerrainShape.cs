namespace Cranksprint.Platform.Physics.Detection;

/// <summary>Meets each point of a hull with the plane of the ground under it, which lets a sphere ride on one smooth contact.</summary>
internal sealed class TerrainShape(Terrain terrain) : Shape(terrain)
{
    /// <summary>Higher above the ground than this, beyond its own travel, a point cannot reach it on any slope that is ridden.</summary>
    private const float OutOfReach = 2f;

    public override void FindContacts(in Hull mover, Vector3 travel, float margin, List<Contact> found)
    {
        foreach (var offset in mover.Points.AsSpan())
        {
            var point = mover.Origin + offset;
            var height = point.Y - terrain.HeightAt(point);
            if (height > OutOfReach + (4f * mover.Radius) + travel.Length())
            {
                continue;
            }

            var normal = terrain.NormalAt(point);
            var gap = (height * normal.Y) - mover.Radius;
            if (gap <= Math.Max(margin, -Vector3.Dot(travel, normal)))
            {
                found.Add(new Contact(point - (normal * mover.Radius), normal, gap));
            }
        }
    }

    protected override bool Place(Transform transform, bool isNew) => isNew;
}
