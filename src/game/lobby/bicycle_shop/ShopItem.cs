using Cranksprint.Gameplay.Lobby.Bicycles;
using Cranksprint.Gameplay.Shell.Views;

namespace Cranksprint.Gameplay.Lobby.BicycleShop;

/// <summary>One bicycle's tile in the bicycle shop.</summary>
public sealed class ShopItem : UIElement
{
    public event Action<ShopItem>? ClickEvent;

    public required UIButtonTrigger BtnItem { get; init; }

    public required Sprite Icon { get; init; }

    /// <summary>Covers the tile while its bicycle is locked.</summary>
    public required SceneObject Mask { get; init; }

    /// <summary>On the mask: the track or the videos that unlock the bicycle.</summary>
    public required Label Requirement { get; init; }

    public required string TrackIconName { get; init; }

    public required string VideoIconName { get; init; }

    public required SceneObject Select { get; init; }

    /// <summary>The tile's position in the list.</summary>
    public int Id { get; private set; }

    public BicycleUnlock Data { get; private set; }

    public void Bind(BicycleUnlock data, int id, BicyclesDictionary catalogue)
    {
        (Data, Id) = (data, id);
        var takesVideos = data.bicycleUnlockType == BicycleUnlockType.RVUnlock;
        Icon.SpriteName = data.bicycleIconName;
        Mask.SetActive(!catalogue.IsOwned(data));
        Requirement.IconName = takesVideos ? VideoIconName : TrackIconName;
        Requirement.Text = takesVideos ? $"{catalogue.GetUnlockRVTime(data)}/{data.needRVTime}" : data.TrackToUnlock.ToString();
    }

    protected override void OnCreate() => BtnItem.EventClick += () => ClickEvent?.Invoke(this);
}
