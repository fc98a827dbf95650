/*
 * Remembers one mount for each type of horn and speedometer, and holds the one of each that is
 * fitted now. Record takes a mount from a part already placed on the bicycle; SetKlaxon and
 * SetSpeedometer later create a chosen prefab at the mount of its type.
 */
using Cranksprint.Framework;
using Cranksprint.Gameplay.Lobby.Cosmetics;

namespace Cranksprint.Gameplay.Race.Bicycles;

/// <summary>Where a model carries its horn and its speedometer, and the ones it carries now.</summary>
internal sealed class BicycleMounts
{
    private IBicycleKlaxon? _klaxon;

    public List<KlaxonPosition> KlaxonPositions { get; } = [];

    public List<SpeedometerPosition> SpeedometerPositions { get; } = [];

    public IBicycleSpeedometer? Speedometer { get; private set; }

    public void SetKlaxon(KlaxonModel? klaxon)
    {
        // The old horn goes in any case, so null, or a type that has no mount here, leaves the
        // bicycle without one.
        _klaxon?.Transform.Owner.Destroy();
        _klaxon = klaxon is not null && KlaxonPositions.Find(mount => mount.Type == klaxon.Type) is { Parent: not null } at
            ? Mount(klaxon.Prefab, at.Parent, new Pose(at.LocalPosition, at.LocalRotation), at.LocalScale)
            : null;
    }

    public void SetSpeedometer(SpeedometerModel? speedometer)
    {
        Speedometer?.Transform.Owner.Destroy();
        // The check on Parent also covers a search that found no mount.
        Speedometer = speedometer is not null
            && SpeedometerPositions.Find(mount => mount.Type == speedometer.Type) is { Parent: not null } at
            ? Mount(speedometer.Prefab, at.Parent, new Pose(at.LocalPosition, at.LocalRotation), at.LocalScale)
            : null;
    }

    public void Record(IBicycleKlaxon klaxon)
    {
        var placed = klaxon.Transform;
        var mount = new KlaxonPosition(ParentOf(placed), klaxon.Type, placed.LocalPosition, placed.LocalRotation, placed.LocalScale);
        SafeDebug.Log($"SaveKlaxonPosition, index:{Put(KlaxonPositions, mount, other => other.Type == mount.Type)}");
    }

    public void Record(IBicycleSpeedometer speedometer)
    {
        var placed = speedometer.Transform;
        var mount = new SpeedometerPosition(
            ParentOf(placed), speedometer.Type, placed.LocalPosition, placed.LocalRotation, placed.LocalScale);
        SafeDebug.Log($"SaveSpeedometerPosition, index:{Put(SpeedometerPositions, mount, other => other.Type == mount.Type)}");
    }

    /// <summary>
    /// Pose and scale are relative to the parent, just as Record read them.
    /// </summary>
    private static T Mount<T>(Template<T> prefab, Transform parent, Pose pose, Vector3 scale)
        where T : class => prefab.Create(parent, part => (part.Transform.LocalPose, part.Transform.LocalScale) = (pose, scale));

    /// <summary>
    /// A mount without a parent could never be used by the setters, so such a part is refused here.
    /// </summary>
    private static Transform ParentOf(Transform placed) =>
        placed.Parent ?? throw new InvalidOperationException($"\"{placed.Owner}\" is not on a bicycle.");

    /// <summary>
    /// Replaces in place or appends, and returns the index. A second mount of the same type would
    /// never be reached, since Find stops at the first.
    /// </summary>
    private static int Put<T>(List<T> mounts, T mount, Predicate<T> replaces)
    {
        var index = mounts.FindIndex(replaces);
        if (index < 0)
        {
            mounts.Add(mount);
            return mounts.Count - 1;
        }

        mounts[index] = mount;
        return index;
    }
}
