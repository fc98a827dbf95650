namespace Cranksprint.Platform.Physics.Detection;

/// <summary>
/// After a step, finds the touches that push nothing: those with a trigger, and those with no free body. Each shape is
/// swept along the way it came, so that speed skips nothing.
/// </summary>
internal sealed class OverlapFinder(ShapeIndex shapes, TouchBook touches)
{
    private readonly List<Contact> _found = [];

    public void FindAll()
    {
        foreach (var shape in shapes.Stirred)
        {
            if (shape is TerrainShape)
            {
                continue;
            }

            var sought = shape is { IsFree: true, Collider.IsTrigger: false } ? Sought.Triggers : Sought.SolidsAndTriggers;
            foreach (var other in shapes.Near(shape, shape.SweptBounds, sought))
            {
                var isMineToTest = !other.IsStirred || shape.Id < other.Id;
                if (isMineToTest && !TouchBook.Pushes(shape, other) && HaveMet(shape, other))
                {
                    touches.Note(shape, other);
                }
            }
        }
    }

    private bool HaveMet(Shape shape, Shape other)
    {
        if (shape is not ConvexShape convex)
        {
            return other is ConvexShape && HaveMet(other, shape);
        }

        _found.Clear();
        other.FindContacts(convex.Hull, other.Travel - shape.Travel, margin: 0f, _found);
        return _found.Count > 0;
    }
}
