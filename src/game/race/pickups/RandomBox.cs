/*
 * Reports a touch by an object on one of the two sphere layers; the box stays active until
 * RandomBoxContainer, which listens to all of a track's boxes, deactivates them together.
 */
namespace Cranksprint.Gameplay.Race.Pickups;

public interface IRandomBox
{
    event Action? Collected;

    void Deactivate();
}

/// <summary>A gift box on the track.</summary>
public sealed class RandomBox : Component, IRandomBox
{
    public event Action? Collected;

    public void Deactivate() => Owner.SetActive(false);

    protected override void OnTriggerBegin(Collider other)
    {
        var layer = other.Owner.Layer;
        Log.Info($"{layer}");
        if (layer is Layers.Sphere or Layers.InvulnerableSphere)
        {
            Log.Info($"{layer}");
            Collected?.Invoke();
        }
    }
}
