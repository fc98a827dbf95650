/*
 * Shows the boss offer and passes its two button presses on as events, leaving the decisions to
 * the controller. OnCreate wires the buttons, and OnShow resets the bubble and the wording at each
 * opening. The controller then reports the time left and calls for the bubble.
 */
using Cranksprint.Gameplay.RaceScreens.Common;
using Cranksprint.Gameplay.Shell.Texts;
using Cranksprint.Gameplay.Shell.Views;

namespace Cranksprint.Gameplay.RaceScreens.Boss;

/// <summary>The boss's challenge: his speech bubble, the time left, Start race and No thanks.</summary>
public sealed class BossLobbyView : RaceScreenView
{
    public event Action? StartRaceEvent;

    public event Action? NoThanksEvent;

    public required Label LblLimitedEvent { get; init; }

    public required Label LblRemainingTime { get; init; }

    /// <summary>What the bubble hangs from.</summary>
    public required Widget Anchor { get; init; }

    public required Fader BubbleWidget { get; init; }

    public required Label LblBubbleName { get; init; }

    public required Label LblBubbleText { get; init; }

    public required UIButtonTrigger BtnStartRace { get; init; }

    public required UIButtonTrigger BtnNoThanks { get; init; }

    /// <summary>
    /// Built on first use, because the label it needs is set by the object initializer, after field
    /// initializers have run. Whole tuples are compared, so repeated reports within one second
    /// leave the text alone.
    /// </summary>
    private ValueLabel<(int Hours, int Minutes, int Seconds)> RemainingTime =>
        field ??= new(LblRemainingTime, left => Countdown.From(TextLoader).Format(left.Hours, left.Minutes, left.Seconds));

    public void SetRemainingTime(int hours, int minutes, int seconds) => RemainingTime.Show((hours, minutes, seconds));

    public void SetBubbleName(string aText) => LblBubbleName.Text = aText;

    public void SetBubbleText(string aText) => LblBubbleText.Text = aText;

    public void SetBubblePosition(Vector3 aWorldPosition) => Anchor.Transform.LocalPosition = ConvertToUICoordinates(aWorldPosition);

    /// <summary>
    /// Measures from the centre of the screen: with the centre at (960, 540), a point seen at
    /// (1200, 640) becomes (240, 100, 0). Without a main camera the result is the zero vector.
    /// </summary>
    public Vector3 ConvertToUICoordinates(Vector3 aWorldPosition) =>
        Camera.Main is { } camera ? new Vector3(camera.WorldToScreen(aWorldPosition).AsVector2() - World.Screen.Center, 0f) : default;

    protected override void OnCreate()
    {
        base.OnCreate();
        OnClick(BtnStartRace, () => StartRaceEvent?.Invoke());
        OnClick(BtnNoThanks, () => NoThanksEvent?.Invoke());
    }

    protected override void OnShow()
    {
        // Hidden at once, as an earlier opening may have left it showing.
        BubbleWidget.ShowAtOnce(false);
        SetBubbleName(TextLoader.Get(TextId.Boss));
        SetBubbleText(TextLoader.Get(TextId.BossText));
        LblLimitedEvent.Text = TextLoader.Get(TextId.LimitedEvent);
        BtnStartRace.Caption = TextLoader.Get(TextId.StartRace);
        BtnNoThanks.Caption = TextLoader.Get(TextId.NoThanks);
    }
}
