/*
 * Joins the roulette and its two buttons into one view and passes their clicks on as events.
 * Showing the view sets the texts and hides both buttons; the controller reveals them later, when
 * the reels have stopped.
 */
using Cranksprint.Gameplay.Race.Abilities;
using Cranksprint.Gameplay.RaceScreens.Common;
using Cranksprint.Gameplay.Shell.Texts;
using Cranksprint.Gameplay.Shell.Views;

namespace Cranksprint.Gameplay.RaceScreens.Roulette;

/// <summary>The roulette, with a button for more coins and a button to ride without an ability.</summary>
public sealed class AbilitiesView : RaceScreenView
{
    public event Action? EventContinue;

    public event Action? EventAddCoins;

    /// <summary>A reel has been tapped.</summary>
    public event Action<AbilityType>? EventSelect;

    public required RouletteView Roulette { get; init; }

    public required Label LblTitle { get; init; }

    public required FadingButton BtnAddCoins { get; init; }

    public required FadingButton BtnContinue { get; init; }

    public void ShowAddCoinsButton(bool aVisible) => BtnAddCoins.Show(aVisible);

    public void ShowContinueButton(bool aVisible) => BtnContinue.Show(aVisible);

    public void SetAddCoinsButtonAmount(int aAmount) => BtnAddCoins.Caption = $"+{aAmount}";

    protected override void OnCreate()
    {
        base.OnCreate();
        OnClick(BtnAddCoins.Trigger, () => EventAddCoins?.Invoke());
        OnClick(BtnContinue.Trigger, () => EventContinue?.Invoke());
        // Reel taps go through Choice.Guard, like a choice made with a button. The trailing Invoke
        // turns the guarded delegate into the roulette's own delegate type, which an Action does
        // not convert to by itself.
        Roulette.EventSelect += Choice.Guard<AbilityType>(kind => EventSelect?.Invoke(kind)).Invoke;
    }

    protected override void OnShow()
    {
        LblTitle.Text = TextLoader.GetByKey("ChooseAbility");
        BtnContinue.Caption = TextLoader.GetByKey("Continue");
        // Both go without a fade, so a second opening does not start with the buttons of the
        // first.
        BtnAddCoins.ShowAtOnce(false);
        BtnContinue.ShowAtOnce(false);
    }
}
