using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Cranksprint.Platform.Physics.Detection;

/// <summary>Where one shape meets, or is about to meet, another.</summary>
/// <param name="Point">On the first shape, where it is now.</param>
/// <param name="Normal">Out of the second shape, towards the first.</param>
/// <param name="Gap">How far the point has to go against the normal; negative when it is inside.</param>
internal readonly record struct Contact(Vector3 Point, Vector3 Normal, float Gap)
{
    /// <summary>A gap up to this counts as touching. With none, a fast wheel would leave the ground at every ripple.</summary>
    public const float Margin = 0.05f;

    /// <summary>A point no farther than this in front of a contact's plane is on the same surface.</summary>
    private const float Flush = 0.01f;

    private const float Arrived = 0.002f;
    private const int MostAdvances = 12;

    public Shape? Obstacle { get; init; }

    /// <summary>The matching point on the second shape.</summary>
    public Vector3 OtherPoint => Point - (Normal * Gap);

    /// <summary>Finds where <paramref name="mover"/> first comes against <paramref name="obstacle"/> on its way.</summary>
    /// <param name="margin">A gap up to this at the start counts as met.</param>
    public static bool TrySweep(in Hull mover, Vector3 travel, in Hull obstacle, float margin, out Contact contact) =>
        TrySweep(mover, travel, obstacle, margin, out contact, out _);

    /// <inheritdoc cref="TrySweep(in Hull, Vector3, in Hull, float, out Contact)"/>
    /// <param name="covered">The share of the way that it goes before they meet; never more than it can.</param>
    public static bool TrySweep(in Hull mover, Vector3 travel, in Hull obstacle, float margin, out Contact contact, out float covered)
    {
        covered = 0f;
        contact = Between(mover, obstacle);
        if (contact.Gap <= margin)
        {
            return true;
        }

        // The plane at the nearest points cannot be crossed sooner than this, so advancing to it skips nothing.
        for (var i = 0; i < MostAdvances && contact.Gap > Arrived; i++)
        {
            var closing = -Vector3.Dot(travel, contact.Normal);
            if (closing * (1f - covered) < contact.Gap)
            {
                covered = 1f;
                return false;
            }

            covered += contact.Gap / closing;
            var next = Between(mover with { Origin = mover.Origin + (travel * covered) }, obstacle);

            // Sharp shapes that just touch have no direction between them; the one from the approach holds.
            contact = next.Gap <= Arrived && mover.Radius + obstacle.Radius == 0f ? next with { Normal = contact.Normal } : next;
        }

        var way = travel * covered;
        contact = contact with { Point = contact.Point - way, Gap = contact.Gap - Vector3.Dot(way, contact.Normal) };
        return true;
    }

    /// <summary>The nearest or deepest points of two shapes at rest.</summary>
    public static Contact Between(in Hull first, in Hull second)
    {
        // Measuring between the bare cores is exact for round shapes, and works until they sink in by a whole radius.
        JVector offset = second.Origin - first.Origin;
        var (core, otherCore) = (first with { Radius = 0f }, second with { Radius = 0f });
        if (NarrowPhase.Distance(core, otherCore, JQuaternion.Identity, offset, out var point, out _, out var normal, out var distance))
        {
            Vector3 towards = normal;
            return new Contact(first.Origin + (Vector3)point + (towards * first.Radius), -towards, distance - first.Radius - second.Radius);
        }

        return NarrowPhase.MprEpa(first, second, JQuaternion.Identity, offset, out point, out _, out normal, out var depth)
            ? new Contact(first.Origin + (Vector3)point, -(Vector3)normal, -depth)
            : new Contact(first.Origin, Vector3.UnitY, 0f);
    }

    /// <summary>
    /// The edge of the next piece of a surface would trip whatever rolls over it. So the nearest contact is kept, and
    /// a farther one only when it stands out in front of those already kept, as a wall does from a floor.
    /// </summary>
    public static void DropSeams(List<Contact> found, int first)
    {
        for (var kept = first; kept < found.Count; kept++)
        {
            for (var i = kept + 1; i < found.Count; i++)
            {
                if (found[i].Gap < found[kept].Gap)
                {
                    (found[kept], found[i]) = (found[i], found[kept]);
                }
            }

            var surface = found[kept];
            for (var i = found.Count - 1; i > kept; i--)
            {
                if (Vector3.Dot(found[i].OtherPoint - surface.OtherPoint, surface.Normal) <= Flush)
                {
                    found.RemoveAt(i);
                }
            }
        }
    }
}
