/*
 * Shows one shop item and turns its button's presses into events that carry the cell itself.
 * BindData fills it when its column creates it; after that the strip changes IsSelected and calls
 * Unlock. Both state setters redraw through UpdateVisual, so the background and icon follow the
 * flags.
 */
using Cranksprint.Gameplay.Shell.Views;
using Cranksprint.Platform.Particles;

namespace Cranksprint.Gameplay.Lobby.Shop;

/// <summary>One item's cell in the cosmetic shop. A locked cell keeps its item a secret.</summary>
public sealed class ShopScrollListRow : ShopScrollListPiece
{
    private const float UnlockScale = 1.25f;

    public required string DefaultBackgroundName { get; init; }

    public required string LockedBackgroundName { get; init; }

    public required string SelectedBackgroundName { get; init; }

    public required Sprite BackgroundRef { get; init; }

    public required Sprite IconRef { get; init; }

    public ParticleSystem? UnlockEffectRef { get; init; }

    public AudioSource? UnlockSoundRef { get; init; }

    public int ItemIndex { get; private set; }

    public bool IsLocked
    {
        get;
        set
        {
            field = value;
            UpdateVisual();
        }
    }

    public bool IsSelected
    {
        get;
        set
        {
            field = value;
            UpdateVisual();
        }
    }

    /// <summary>
    /// Assigned from left to right, so the cell is redrawn after each flag, and the second redraw
    /// sees both new values.
    /// </summary>
    public void BindData(string aIconName, bool aIsLocked, bool aIsSelected, int aItemIndex) =>
        (IconRef.SpriteName, IsLocked, IsSelected, ItemIndex) = (aIconName, aIsLocked, aIsSelected, aItemIndex);

    public void Unlock()
    {
        // A cell that is already open does nothing, so the pop, particles and sound play only on a
        // real change from locked to unlocked.
        if (IsLocked)
        {
            IsLocked = false;
            PopFrom(UnlockScale);
            UnlockEffectRef?.Play();
            UnlockSoundRef?.Play();
        }
    }

    protected override void OnCreate()
    {
        var button = Owner.Require<UIButtonTrigger>();
        button.EventDown += () => RaiseDown(this);
        button.EventUp += () => RaiseUp(this);
    }

    private void UpdateVisual()
    {
        // Locked wins over selected: a cell with both flags set gets the locked background and no
        // icon.
        BackgroundRef.SpriteName = IsLocked ? LockedBackgroundName : IsSelected ? SelectedBackgroundName : DefaultBackgroundName;
        IconRef.Owner.SetActive(!IsLocked);
    }
}
