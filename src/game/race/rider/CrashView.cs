namespace Cranksprint.Gameplay.Race.Rider;

/// <summary>
/// Where the camera goes to watch a crash: 3 along the crash's way, and short of what stands in it. What was hit stands right
/// ahead of the front wheel, so the whole way would often take the camera into it. The camera goes as far as a ball round
/// it can before it meets a solid, a rival, or what a tree or a danger looks like, which reaches wider than what the rider
/// hits. The rider is thrown from where the camera sits, and the bicycle topples there: when what was hit leaves no room
/// ahead to get clear of them, or the rider's head was in a crown already, the camera takes the same line backwards.
/// </summary>
public static class CrashView
{
    private const float Move = 3f;

    /// <summary>How far the camera keeps from what the rider hit, so that the view does not start inside it.</summary>
    public const float Clearance = 0.5f;

    /// <summary>Less room than this ahead would leave the camera among the thrown rider and bicycle.</summary>
    private const float RoomAhead = 1.5f;

    /// <summary>The track's own solids, which the move stops short of and never passes.</summary>
    private static readonly int[] SolidLayers = [Layers.Obstacle, Layers.Ground, Layers.Scenery];

    /// <summary>Where a camera at <paramref name="from"/> watches a crash at <paramref name="velocity"/>.</summary>
    public static Vector3 From(Vector3 from, Vector3 velocity)
    {
        var way = velocity.Unit() * Move;
        var (ahead, isInCrown) = Free(from, way);
        return from + (ahead >= RoomAhead && !isInCrown ? way * (ahead / Move) : -way * (Free(from, -way).Reach / Move));
    }

    /// <summary>
    /// How far a ball round the camera can go along a way before it meets a solid, a rival, or a tree or a danger as drawn,
    /// and whether it starts in the drawn shape of one.
    /// </summary>
    private static (float Reach, bool IsInCrown) Free(Vector3 from, Vector3 way)
    {
        // A solid of the track stands still, and a way through one that the ball starts against may end inside it: the
        // ball that starts there stays.
        var (free, isInCrown) = (World.Current.Physics.Reach(from, way, Clearance, SolidLayers), false);
        foreach (var rival in World.Current.Physics.ReachEach(from, way, Clearance, Layers.Rival))
        {
            free = Past(free, rival);
        }

        var reach = new Bounds(from, from).Stretched(way).Padded(Clearance);
        foreach (var look in World.FindAll<MeshRenderer>())
        {
            if (look.Owner.Tag is Tags.Tree or Tags.Danger && DrawnBounds(look).Overlaps(reach))
            {
                var clear = Simulation.Reach(from, way, Clearance, Drawn(look));
                (free, isInCrown) = (Past(free, clear), isInCrown || clear == 0f);
            }
        }

        return (free, isInCrown);
    }

    /// <summary>
    /// One rule for each rival and each drawn shape: one that the ball starts in does not stop it, or it would never move,
    /// and every other one does. So a rival beside the saddle or a crown round the rider's head lets the camera go, and a
    /// rival a little farther on the same line still holds it off.
    /// </summary>
    private static float Past(float free, float reach) => reach > 0f ? Math.Min(free, reach) : free;

    /// <summary>A box round the drawn shape, from the corners of the mesh's own: a track has hundreds of trees to rule out.</summary>
    private static Bounds DrawnBounds(MeshRenderer look)
    {
        var (box, matrix) = (look.Mesh.Bounds, look.Transform.Matrix);
        Span<Vector3> corners = stackalloc Vector3[8];
        for (var i = 0; i < corners.Length; i++)
        {
            var corner = new Vector3((i & 1) == 0 ? box.Min.X : box.Max.X, (i & 2) == 0 ? box.Min.Y : box.Max.Y, (i & 4) == 0 ? box.Min.Z : box.Max.Z);
            corners[i] = Vector3.Transform(corner, matrix);
        }

        return Bounds.Around(corners);
    }

    private static Vector3[] Drawn(MeshRenderer look)
    {
        var matrix = look.Transform.Matrix;
        var points = look.Mesh.Positions.ToArray();
        for (var i = 0; i < points.Length; i++)
        {
            points[i] = Vector3.Transform(points[i], matrix);
        }

        return points;
    }
}
