/*
 * One reel of the roulette, from its offer to the click that takes it. BindData stores the offer
 * and moves the strip to its picture; Spin runs the strip to a later copy of the target picture
 * and raises EventAnimationComplete when it stops. ShowTitle and ShowCost then reveal the texts,
 * and ShowTitle opens the reel to clicks. The locked, selected and spinning flags have no look of
 * their own: UpdateVisual draws them, so it must run after a change to any of them.
 */
using Cranksprint.Framework;
using Cranksprint.Framework.Injection;
using Cranksprint.Framework.Numbers;
using Cranksprint.Gameplay.Race.Abilities;
using Cranksprint.Gameplay.Shell.Texts;
using Cranksprint.Gameplay.Shell.Views;
using Cranksprint.Platform.Particles;

namespace Cranksprint.Gameplay.RaceScreens.Roulette;

/// <summary>One reel. It always stops on the ability of its offer, then shows the title and the price, and can be chosen.</summary>
public sealed class SlotView : UIElement
{
    private const float Seconds = 0.25f;
    private const float ShortestSpin = 1f;
    private const float LongestSpin = 2f;
    private const float LockedAlpha = 0.5f;

    private static readonly Vector3 TitleEntry = new(0f, 140f, 0f);
    private static readonly Vector3 TitleRest = new(0f, 164f, 0f);

    private readonly TweenSlot _tweenTitlePosition = new();
    private readonly TweenSlot _tweenTitleAlpha = new();
    private readonly TweenSlot _tweenCostScale = new();
    private readonly TweenSlot _tweenCostAlpha = new();
    /// <summary>
    /// Above zero it is a price in coins; at zero ShowCost shows the ad icon and the free text.
    /// </summary>
    private int _unlockCost;
    private bool _isSelected;
    private bool _isLocked;
    private bool _isSpining;

    public delegate void SlotViewDelegate(SlotView aSlot);

    public event SlotViewDelegate? EventAnimationComplete;

    public event SlotViewDelegate? EventSelect;

    [Inject]
    public TextLoader TextLoader { get; set; } = null!;

    public required UIButtonTrigger TriggerRef { get; init; }

    public required Label LblTitle { get; init; }

    public required Widget CostContainer { get; init; }

    public required Label LblValue { get; init; }

    public required Sprite SprIcon { get; init; }

    public required string CoinIconName { get; init; }

    public required string AdIconName { get; init; }

    public required Color NormalColor { get; init; }

    public required Color LockedColor { get; init; }

    /// <summary>The window through which the strip is seen.</summary>
    public required Widget Container { get; init; }

    public required ReelStrip Strip { get; init; }

    public required Ease Easing { get; init; }

    /// <summary>The reel's background.</summary>
    public required Sprite Selection { get; init; }

    public required string SelectedBgName { get; init; }

    public required string NormalBgName { get; init; }

    public ParticleSystem? SelectEffect { get; init; }

    public AbilityType Kind { get; private set; }

    public float Rotation { get; set; }

    public bool IsLocked
    {
        get => _isLocked;
        set
        {
            _isLocked = value;
            UpdateVisual();
        }
    }

    public bool IsSelected
    {
        get => _isSelected;
        set
        {
            // UpdateVisual plays the select effect for a selected reel, so setting the same value
            // again must not reach it.
            if (value != _isSelected)
            {
                _isSelected = value;
                UpdateVisual();
            }
        }
    }

    /// <summary>Whether the reel takes clicks.</summary>
    public bool HasCollider
    {
        get => TriggerRef.Widget.IsInteractive;
        set => TriggerRef.Widget.IsInteractive = value;
    }

    public void BindData(AbilitiesController.SlotData aData)
    {
        // A kind that the strip does not hold leaves the former offer in place. The lock is
        // written to its field, not through IsLocked, so it is drawn only at the next
        // UpdateVisual.
        if (IndexOf(aData.Kind) is { } index)
        {
            (Kind, _unlockCost, _isLocked) = aData;
            LblTitle.Text = TextLoader.GetByKey(Strip.Slots[index].TextKey);
            Strip.ScrollTo(index, Seconds);
        }
    }

    public void Spin() => Spin(Kind);

    public void Spin(AbilityType aTargetKind)
    {
        _isSpining = true;
        UpdateVisual();
        // With 6 pictures, 4 pages and index 2, one full turn gives place 8 and two give 14; both
        // show picture 2, as the strip takes the place modulo 6. Even three turns give 20, still
        // within the strip's 24 places. A kind that is not found goes to a random place after the
        // first page.
        var (count, mostTurns) = (Strip.Slots.Count, Strip.Pages - 1);
        var place = IndexOf(aTargetKind) is { } index
            ? index + (count * HiveRandom.Range(1, mostTurns))
            : HiveRandom.Range(count, count * mostTurns);
        // Set as the spin starts, so the roulette can lock or select this reel by its kind while
        // it is still turning.
        Kind = aTargetKind;
        // Goes back to the first picture, or a second spin would start from where the last one
        // ended and might hardly move.
        Strip.Rewind();
        Strip.ScrollTo(place, HiveRandom.Range(ShortestSpin, LongestSpin)).SetEase(Easing).OnComplete(() =>
        {
            // The flag is cleared before UpdateVisual so that a lock can show, and the event comes
            // last so that listeners find the reel at rest.
            _isSpining = false;
            UpdateVisual();
            EventAnimationComplete?.Invoke(this);
        });
    }

    public void ShowCost(bool aValue)
    {
        // A selected reel keeps its cost hidden even when asked to show it, for instance by the
        // roulette when the reel stops.
        var isShown = aValue && !_isSelected;
        CostContainer.Owner.SetActive(isShown);
        if (isShown)
        {
            (SprIcon.SpriteName, LblValue.Text) = _unlockCost > 0
                ? (CoinIconName, _unlockCost.ToString())
                : (AdIconName, TextLoader.GetByKey("FreeUpgrade"));
            _tweenCostAlpha.Play(CostContainer.DoAlpha(0f, 1f, Seconds)).SetEase(Ease.OutBack);
            _tweenCostScale.Play(CostContainer.DoScale(Vector3.Zero, Vector3.One, Seconds)).SetEase(Ease.OutBack);
        }
    }

    public void ShowTitle(bool aValue)
    {
        // Clicks follow the title at once, before either fade has ended. When hiding, the label
        // only fades out; its object stays active.
        HasCollider = aValue;
        if (aValue)
        {
            LblTitle.Owner.SetActive(true);
            _tweenTitlePosition.Play(LblTitle.DoPosition(TitleEntry, TitleRest, Seconds)).SetEase(Ease.OutBack);
            _tweenTitleAlpha.Play(LblTitle.DoAlpha(0f, 1f, Seconds)).SetEase(Ease.OutSine);
        }
        else
        {
            _tweenTitleAlpha.Play(LblTitle.DoAlpha(0f, Seconds)).SetEase(Ease.InSine);
        }
    }

    public void UpdateVisual()
    {
        // A locked reel is drawn as open while it spins, and turns dim when the spin's callback
        // clears the flag.
        var looksLocked = _isLocked && !_isSpining;
        LblValue.Color = looksLocked ? LockedColor : NormalColor;
        Container.Alpha = Selection.Alpha = looksLocked ? LockedAlpha : 1f;
        Selection.SpriteName = _isSelected ? SelectedBgName : NormalBgName;
        if (_isSelected)
        {
            // ShowCost does not call UpdateVisual in turn, so the two cannot loop.
            ShowCost(false);
            SelectEffect?.Play();
        }
    }

    protected override void OnCreate()
    {
        // TextLoader is null until this injection, and BindData and ShowCost both read it.
        HiveInject.InjectComponent(this);
        TriggerRef.EventClick += () => EventSelect?.Invoke(this);
    }

    /// <summary>
    /// Returns the first match in the strip's catalogue. On null BindData does nothing, while Spin
    /// picks a random place.
    /// </summary>
    private int? IndexOf(AbilityType kind)
    {
        for (var i = 0; i < Strip.Slots.Count; i++)
        {
            if (Strip.Slots[i].Kind == kind)
            {
                return i;
            }
        }

        A.Warning($"[HorizontalScrollView] Slot `{kind}` not found!");
        return null;
    }

    /// <summary>An ability's picture, and the key of its title.</summary>
    public readonly record struct SlotItem(AbilityType Kind, string SpriteName, string TextKey);
}
