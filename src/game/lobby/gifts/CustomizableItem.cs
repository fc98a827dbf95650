using Cranksprint.Gameplay.Lobby.Cosmetics;
using Cranksprint.Gameplay.Lobby.Inventory;
using Cranksprint.Gameplay.Lobby.Showcase;
using Cranksprint.Gameplay.Race.Rider;

namespace Cranksprint.Gameplay.Lobby.Gifts;

/// <summary>A showcase model that can put the item it shows on the rider.</summary>
public sealed class CustomizableItem : Component
{
    public required PresenteditemType Type { get; init; }

    public bool IsAnimated { get; init; }

    public ObjectRotator? Rotator { get; init; }

    /// <param name="isPermanently">False dresses the rider for the moment and stores nothing.</param>
    public void ApplyCustomization(bool isPermanently) => World.Require<IPlayer>().Wear(Type, isPermanently);

    protected override void OnFrame()
    {
        if (IsAnimated)
        {
            Rotator?.Rotate();
        }
    }
}
