using Cranksprint.Gameplay.Shell.Views;
using Cranksprint.Platform.Particles;

namespace Cranksprint.Gameplay.Lobby.Shop;

/// <summary>One item's cell in the cosmetic shop. A locked cell keeps its item a secret.</summary>
public sealed class ShopScrollListRow : UIElement
{
    private const float PopSeconds = 0.25f;
    private const float UnlockScale = 1.25f;
    private const float TouchScale = 0.9f;

    private readonly TweenSlot _pop = new();

    public event Action<ShopScrollListRow>? EventDown;

    public event Action<ShopScrollListRow>? EventUp;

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

    public void BindData(string aIconName, bool aIsLocked, bool aIsSelected, int aItemIndex) =>
        (IconRef.SpriteName, IsLocked, IsSelected, ItemIndex) = (aIconName, aIsLocked, aIsSelected, aItemIndex);

    public void Unlock()
    {
        if (IsLocked)
        {
            IsLocked = false;
            PopFrom(UnlockScale);
            UnlockEffectRef?.Play();
            UnlockSoundRef?.Play();
        }
    }

    public void Touch() => PopFrom(TouchScale);

    protected override void OnCreate()
    {
        var button = Owner.Require<UIButtonTrigger>();
        button.EventDown += () => EventDown?.Invoke(this);
        button.EventUp += () => EventUp?.Invoke(this);
    }

    private void PopFrom(float scale) => _pop.Play(this.DoScale(new Vector3(scale), Vector3.One, PopSeconds)).SetEase(Ease.OutBack);

    private void UpdateVisual()
    {
        BackgroundRef.SpriteName = IsLocked ? LockedBackgroundName : IsSelected ? SelectedBackgroundName : DefaultBackgroundName;
        IconRef.Owner.SetActive(!IsLocked);
    }
}
