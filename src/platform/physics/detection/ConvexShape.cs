namespace Cranksprint.Platform.Physics.Detection;

/// <summary>A sphere, capsule, box or convex mesh: the only shapes that can be part of a body.</summary>
/// <param name="outline">Gives the points about the collider's centre, and their padding, in the object's own space.</param>
internal sealed class ConvexShape(Collider collider, Func<(Vector3[] Points, float Radius)> outline) : Shape(collider)
{
    /// <summary>Nothing rides this far between two steps, even through the longest frame; it was put there.</summary>
    private const float JumpDistance = 8f;

    private Vector3[] _localPoints = [];
    private Vector3[] _points = [];
    private float _localRadius;

    public Hull Hull { get; private set; }

    public override void FindContacts(in Hull mover, Vector3 travel, float margin, List<Contact> found)
    {
        if (Contact.TrySweep(mover, travel, Hull, margin, out var contact))
        {
            found.Add(contact);
        }
    }

    public override float Reach(in Hull mover, Vector3 travel) =>
        Contact.TrySweep(mover, travel, Hull, 0f, out _, out var covered) ? covered : 1f;

    protected override bool Place(Transform transform, bool isNew)
    {
        if (isNew)
        {
            (_localPoints, _localRadius) = outline();
            Array.Resize(ref _points, _localPoints.Length);
        }

        var matrix = transform.Matrix;
        var origin = Vector3.Transform(Collider.Center, matrix);
        var hasMoved = isNew || origin != Hull.Origin;
        for (var i = 0; i < _points.Length; i++)
        {
            var point = Vector3.TransformNormal(_localPoints[i], matrix);
            hasMoved |= point != _points[i];
            _points[i] = point;
        }

        var radius = _localRadius > 0f ? _localRadius * Largest(Vector3.Abs(transform.Scale)) : 0f;
        if (!hasMoved && radius == Hull.Radius)
        {
            return false;
        }

        var way = origin - Hull.Origin;
        var hasJumped = isNew || way.LengthSquared() > JumpDistance * JumpDistance;
        Travel = hasJumped ? Vector3.Zero : Travel + way;
        Hull = new Hull(origin, _points, radius);
        Bounds = Hull.Bounds;
        return true;
    }

    private static float Largest(Vector3 scale) => Math.Max(scale.X, Math.Max(scale.Y, scale.Z));
}
