/*
 * Shows the texts of a lost boss race and passes presses of Restart and Skip on as events, which
 * BossDebriefingFailController answers.
 */
using Cranksprint.Gameplay.RaceScreens.Common;
using Cranksprint.Gameplay.Shell.Texts;
using Cranksprint.Gameplay.Shell.Views;

namespace Cranksprint.Gameplay.RaceScreens.Boss;

/// <summary>The boss's taunt, with Restart and Skip.</summary>
public sealed class BossDebriefingFailView : ResultView
{
    public event Action? ClickRestart;

    public event Action? ClickSkip;

    public required Label LblFailRef { get; init; }

    public required Label LblYouLoseRef { get; init; }

    public required UIButtonTrigger ButtonRestart { get; init; }

    public required UIButtonTrigger ButtonSkip { get; init; }

    protected override void OnCreate()
    {
        base.OnCreate();
        OnClick(ButtonRestart, () => ClickRestart?.Invoke());
        OnClick(ButtonSkip, () => ClickSkip?.Invoke());
    }

    /// <summary>
    /// Texts are looked up at each showing, not once at creation, so they follow the text loader's
    /// current answers. Neither button is held back, so both can be chosen from the start.
    /// </summary>
    protected override void OnShow()
    {
        LblFailRef.Text = TextLoader.Get(TextId.Fail);
        LblYouLoseRef.Text = TextLoader.Get(TextId.BossText);
        ButtonRestart.Caption = TextLoader.Get(TextId.Restart);
        ButtonSkip.Caption = TextLoader.Get(TextId.BonusTrackSkip);
    }
}
