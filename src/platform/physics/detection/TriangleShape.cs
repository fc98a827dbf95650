/*
 * Finds where a moving hull touches a mesh's triangles, and how far it gets before meeting one.
 * Place turns and scales the corners, leaves them relative to the transform's position, and
 * derives a box for each triangle and each run. FindContacts and Reach rule triangles out by these
 * boxes before the costlier sweep, so they answer for the matrix Place last saw.
 */
namespace Cranksprint.Platform.Physics.Detection;

/// <summary>The triangles of a mesh with no body: ramps, walls and tunnels.</summary>
internal sealed class TriangleShape(MeshCollider collider) : Shape(collider)
{
    /// <summary>Neighbouring triangles lie close together, so a track's whole wall can be ruled out a run at a time.</summary>
    private const int RunLength = 32;

    /// <summary>
    /// Rounded up so that a last, partial run has a box too: 33 triangles make 2 runs.
    /// </summary>
    private readonly Bounds[] _runBounds = new Bounds[(collider.Mesh.TriangleCount + RunLength - 1) / RunLength];
    private readonly Vector3[] _corners = new Vector3[collider.Mesh.Indices.Length];
    private readonly Bounds[] _bounds = new Bounds[collider.Mesh.TriangleCount];
    private Matrix4x4 _matrix;

    public override void FindContacts(in Hull mover, Vector3 travel, float margin, List<Contact> found)
    {
        var reach = mover.Bounds.Stretched(travel).Padded(margin);
        // The list may already hold contacts; this mesh's start here.
        var first = found.Count;
        for (var i = 0; i < _bounds.Length; i++)
        {
            if (i % RunLength == 0 && !_runBounds[i / RunLength].Overlaps(reach))
            {
                // The loop's own increment adds the last one: from 32 to 63, then 64.
                i += RunLength - 1;
            }
            else if (_bounds[i].Overlaps(reach)
                && Contact.TrySweep(mover, travel, new Hull(_matrix.Translation, new(_corners, 3 * i, 3), 0f), margin, out var contact))
            {
                found.Add(contact);
            }
        }

        Contact.DropSeams(found, first);
    }

    public override float Reach(in Hull mover, Vector3 travel)
    {
        var reach = mover.Bounds.Stretched(travel);
        var share = 1f;
        for (var i = 0; i < _bounds.Length; i++)
        {
            if (_bounds[i].Overlaps(reach)
                && Contact.TrySweep(mover, travel, new Hull(_matrix.Translation, new(_corners, 3 * i, 3), 0f), 0f, out _, out var covered))
            {
                // The nearest triangle stops the hull, so the smallest share wins.
                share = Math.Min(share, covered);
            }
        }

        return share;
    }

    protected override bool Place(Transform transform, bool isNew)
    {
        if (!isNew && transform.Matrix == _matrix)
        {
            return false;
        }

        _matrix = transform.Matrix;
        var mesh = collider.Mesh;
        for (var i = 0; i < _corners.Length; i++)
        {
            // TransformNormal leaves out the translation, which the hulls add back as their
            // origin.
            _corners[i] = Vector3.TransformNormal(mesh.Positions[mesh.Indices[i]] + collider.Center, _matrix);
        }

        for (var i = 0; i < _bounds.Length; i++)
        {
            _bounds[i] = new Hull(_matrix.Translation, new(_corners, 3 * i, 3), 0f).Bounds;
        }

        for (var run = 0; run < _runBounds.Length; run++)
        {
            var from = 3 * RunLength * run;
            // The last run may be short: with 33 triangles, run 1 starts at corner 96 and takes 3.
            var count = Math.Min(3 * RunLength, _corners.Length - from);
            _runBounds[run] = new Hull(_matrix.Translation, new(_corners, from, count), 0f).Bounds;
        }

        Bounds = new Hull(_matrix.Translation, _corners, 0f).Bounds;
        return true;
    }
}
