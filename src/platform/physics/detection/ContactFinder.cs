using Cranksprint.Platform.Physics.Solving;

namespace Cranksprint.Platform.Physics.Detection;

/// <summary>Before a step, finds what each free body rests on or is about to hit, and hands those contacts to the solver.</summary>
internal sealed class ContactFinder(ShapeIndex shapes, Solver solver, TouchBook touches)
{
    /// <summary>The solver holds this many for a pair, and would choose the widest apart, not the deepest.</summary>
    private const int MostContacts = 4;

    private readonly List<Contact> _found = [];

    public void FindAll()
    {
        foreach (var motion in solver.FreeBodies)
        {
            for (var i = 0; motion.IsAwake && i < motion.Shapes.Count; i++)
            {
                if (!motion.Shapes[i].Collider.IsTrigger)
                {
                    FindFor(motion.Shapes[i], motion);
                }
            }
        }
    }

    private void FindFor(ConvexShape shape, BodyMotion motion)
    {
        _found.Clear();
        var reach = shape.Bounds.Stretched(motion.ExpectedTravel).Padded(Contact.Margin);
        foreach (var other in shapes.Near(shape, reach, Sought.SolidsAndTerrain))
        {
            var hasFoundMe = other.Motion is { IsAwake: true } && touches.IsNoted(shape, other);
            if (!hasFoundMe)
            {
                var otherTravel = other.Motion is { IsFree: true } free ? free.ExpectedTravel : other.Travel;
                FindWith(shape, other, motion.ExpectedTravel - otherTravel);
            }
        }

        if (shape.Hull.IsSphere)
        {
            Contact.DropSeams(_found, 0);
        }

        foreach (var contact in _found)
        {
            solver.AddContact(shape, contact);
        }
    }

    private void FindWith(ConvexShape shape, Shape other, Vector3 closing)
    {
        var first = _found.Count;
        other.FindContacts(shape.Hull, closing, Contact.Margin, _found);
        if (_found.Count == first)
        {
            return;
        }

        // One point would leave a box or a capsule rocking: its corners carry it. The ground looks at each one anyway.
        for (var i = 0; other is not TerrainShape && !shape.Hull.IsSphere && i < shape.Hull.Points.Count; i++)
        {
            other.FindContacts(shape.Hull.Corner(i), closing, Contact.Margin, _found);
        }

        while (_found.Count > first + MostContacts)
        {
            DropFarthest(first);
        }

        for (var i = first; i < _found.Count; i++)
        {
            _found[i] = _found[i] with { Obstacle = other };
        }

        touches.Note(shape, other);
    }

    private void DropFarthest(int first)
    {
        var farthest = first;
        for (var i = first + 1; i < _found.Count; i++)
        {
            farthest = _found[i].Gap > _found[farthest].Gap ? i : farthest;
        }

        _found.RemoveAt(farthest);
    }
}
