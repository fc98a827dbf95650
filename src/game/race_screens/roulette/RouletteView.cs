/*
 * Handles a fixed row of reels as one. The reels are created once from a template; Fill binds
 * offers to the leading ones, SpinAll starts them, and OnReelStopped counts them in until the last
 * one sets off the event and the one-time callback. Fill has to come before SpinAll, because a
 * reel spins to the kind it was last bound to. The public methods return the view itself, so calls
 * can be chained.
 */
using Cranksprint.Framework;
using Cranksprint.Gameplay.Race.Abilities;
using Cranksprint.Gameplay.Shell.Views;

namespace Cranksprint.Gameplay.RaceScreens.Roulette;

/// <summary>A row of reels that spin together.</summary>
public sealed class RouletteView : UIElement
{
    private readonly List<SlotView> _slots = [];
    private readonly OneShot _animationCompleteCallback = new();
    /// <summary>
    /// Reels stopped since the last SpinAll, which sets it back to zero.
    /// </summary>
    private int _finishCount;

    public delegate void AnimationCompleteDelegate();

    public delegate void SlotSelectDelegate(AbilityType abilityType);

    /// <summary>All the reels have stopped.</summary>
    public event AnimationCompleteDelegate? EventAnimationComplete;

    public event SlotSelectDelegate? EventSelect;

    public required Template<SlotView> AbilitySlotPrefab { get; init; }

    public required Transform Container { get; init; }

    public int SlotsCount { get; init; } = 3;

    /// <summary>The distance between the middles of two reels.</summary>
    public required float SlotsInterval { get; init; }

    public IReadOnlyList<SlotView> Slots => _slots;

    public RouletteView Fill(AbilitiesController.SlotData[] aAbilities)
    {
        ShowTitles(false).ShowCost(false);
        // Fewer offers than reels are fine. With more, the reels keep their earlier offers, though
        // their titles and costs have already been hidden.
        if (_slots.Count < aAbilities.Length)
        {
            A.Warning($"Abilities array length is not equals to slots length. Expected {_slots.Count} abilities.");
            return this;
        }

        ResetSlots();
        // Zip ends with the shorter list, so reels beyond the offers stay inactive after
        // ResetSlots, and the active ones are at the front.
        foreach (var (slot, offer) in _slots.Zip(aAbilities))
        {
            slot.Active = true;
            slot.BindData(offer);
        }

        return UpdateSlotsPosition();
    }

    public RouletteView ShowTitles(bool aValue) => ForEachSlot(slot => slot.ShowTitle(aValue));

    public RouletteView ShowCost(bool aValue) => ForEachSlot(slot => slot.ShowCost(aValue));

    public RouletteView ResetSlots() => ForEachSlot(slot => slot.Active = false);

    /// <summary>Centres the reels that are in use.</summary>
    public RouletteView UpdateSlotsPosition()
    {
        // Only the number of active reels is taken, and the first that many are placed; this
        // relies on the active reels being at the front of the list.
        var count = _slots.Count(slot => slot.Active);
        for (var i = 0; i < count; i++)
        {
            // With an interval of 100, three reels stand at -100, 0 and 100, and two at -50 and
            // 50.
            _slots[i].Transform.LocalPosition = Vector3.UnitX * SlotsInterval * (i - ((count - 1) / 2f));
        }

        return this;
    }

    public RouletteView SpinAll()
    {
        _finishCount = 0;
        // Inactive reels are spun too; OnReelStopped counts up to SlotsCount, not to the number of
        // offers.
        return ForEachSlot(slot => slot.Spin());
    }

    /// <summary>
    /// The |= keeps a reel that is already selected; only ResetSelection clears the mark.
    /// </summary>
    public RouletteView SelectAbility(AbilityType aAbilityType) => ForEachSlot(slot => slot.IsSelected |= slot.Kind == aAbilityType);

    public RouletteView ResetSelection() => ForEachSlot(slot => slot.IsSelected = false);

    public RouletteView LockSlot(AbilityType aAbilityType, bool aValue)
    {
        // Takes the first reel of that kind; if there is none, the assignment is skipped.
        _slots.Find(slot => slot.Kind == aAbilityType)?.IsLocked = aValue;
        return this;
    }

    /// <summary>Runs once, when all the reels have next stopped.</summary>
    public RouletteView OnAnimationComplete(Action aCallback)
    {
        _animationCompleteCallback.Set(aCallback);
        return this;
    }

    protected override void OnCreate()
    {
        for (var i = 0; i < SlotsCount; i++)
        {
            var slot = AbilitySlotPrefab.Create(Container);
            slot.EventAnimationComplete += OnReelStopped;
            slot.EventSelect += chosen => EventSelect?.Invoke(chosen.Kind);
            _slots.Add(slot);
        }

        UpdateSlotsPosition();
    }

    private RouletteView ForEachSlot(Action<SlotView> action)
    {
        _slots.ForEach(action);
        return this;
    }

    private void OnReelStopped(SlotView slot)
    {
        // ShowTitle also makes the reel clickable, so a reel that stops early can be chosen while
        // others still turn.
        slot.ShowTitle(true);
        slot.ShowCost(true);
        // The equality holds once per spin, at the last reel; the event's listeners run before the
        // one-time callback.
        if (++_finishCount == SlotsCount)
        {
            EventAnimationComplete?.Invoke();
            _animationCompleteCallback.Run();
        }
    }
}
