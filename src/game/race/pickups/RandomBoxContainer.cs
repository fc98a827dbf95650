using Cranksprint.Gameplay.Lobby.Gifts;
using Cranksprint.Gameplay.Race.Levels;
using Cranksprint.Gameplay.Race.Revive;

namespace Cranksprint.Gameplay.Race.Pickups;

/// <summary>Marks the parent of a track's gift boxes; the work is done by <see cref="RandomBoxContainer"/>.</summary>
public sealed class IRandomBoxContainer : Component;

/// <summary>The parent of a track's gift boxes. They hold one gift between them: the first one touched removes them all.</summary>
public sealed class RandomBoxContainer : Component
{
    private ICollectedItems _collectedItems = null!;
    private IDictionaryCustomizableItems _gifts = null!;
    private ILevelController _levelController = null!;
    private IRandomBox[] _boxes = [];

    private bool HasGift => _gifts.ABType != default && _levelController.CurrentLevelId != 1;

    protected override void OnCreate()
    {
        _collectedItems = World.Require<ICollectedItems>();
        _gifts = World.Require<IDictionaryCustomizableItems>();
        _levelController = World.Require<ILevelController>();
        _boxes = [.. Owner.AllBelow<IRandomBox>()];
    }

    protected override void OnEnable() => _levelController.Ready += OnReady;

    protected override void OnDisable()
    {
        _levelController.Ready -= OnReady;
        Array.ForEach(_boxes, box => box.Collected -= OnCollected);
    }

    private void OnReady()
    {
        Array.ForEach(_boxes, box => box.Collected += OnCollected);
        if (!HasGift || ResurectionSystem.IsRandomCollectedItemPicked)
        {
            RemoveBoxes();
        }
    }

    private void OnCollected()
    {
        if (HasGift)
        {
            RemoveBoxes();
            _collectedItems.Collect(CollectedType.RandomItem);
        }
    }

    private void RemoveBoxes() => Array.ForEach(_boxes, box => box.Deactivate());
}
