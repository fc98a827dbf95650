using Cranksprint.Framework.Scheduling;
using Cranksprint.Gameplay.Lobby.Home;

namespace Cranksprint.Gameplay.Lobby.Tutorials;

/// <summary>On the second level and the first bonus track, lifts the speed upgrade out of the dark until one has been bought.</summary>
public sealed class TutorialView_Upgrade : TutorialViewBase
{
    /// <summary>Takes the card above the overlay, yet leaves it below the loading screen and the exit popup.</summary>
    public const int LiftDepth = 450;

    private const string ShownKey = "HasShowTuTorial";
    private const float LiftDelay = 1f;

    private UpgradeButtonView? _button;
    private int _buttonDepth;
    private HiveTaskManager? _tapping;

    public event Action? OnShow;

    public event Action? OnHide;

    public static bool HasShownTuTorial => World.Current.Store.HasKey(ShownKey);

    public required TappingHand Hand { get; init; }

    /// <summary>Kept over the button, and carries the hand.</summary>
    public required Transform UpgradeButtonRoot { get; init; }

    public override void Show()
    {
        base.Show();
        Waits.UntilHidden.After(Wait.Seconds(LiftDelay), LiftButton);
        Hand.Lift(1f);
        _tapping = Waits.UntilHidden.Steps(isCycled: true)
            .Animate(Hand.SpeedUpDuration, Hand.RotationCurve, Hand.Tip)
            .Animate(Hand.SpeedDownDuration, Hand.RotationCurve, Hand.Lift)
            .Delay(HintAnimation.Pause);
        OnShow?.Invoke();
    }

    public override void Hide()
    {
        base.Hide();
        _button?.Widget.Depth = _buttonDepth;
        (_button, _tapping) = (null, null);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        UpgradePanelView.OnShow += ShowIfDue;
        LobbyController.OnUpgradeSuccess += Pass;
    }

    protected override void OnDestroy()
    {
        UpgradePanelView.OnShow -= ShowIfDue;
        LobbyController.OnUpgradeSuccess -= Pass;
        Time.Scale = 1f;
    }

    // A second step on top of the scheduler's own: this hand taps twice as fast as the lobby's.
    protected override void OnFrame() => _tapping?.Execute();

    protected override void OnLateFrame()
    {
        if (_button is not null)
        {
            UpgradeButtonRoot.Position = _button.Transform.Position;
        }
    }

    private void ShowIfDue(UpgradeButtonView button)
    {
        Hide();
        if (!HasShownTuTorial && (Level.IsBonusTrack ? Level.BonusTrackId == 1 : Level.CurrentLevelId == 2))
        {
            (_button, _buttonDepth) = (button, button.Widget.Depth);
            Show();
        }
    }

    private void LiftButton() => _button?.Widget.Depth = _buttonDepth + LiftDepth;

    private void Pass()
    {
        if (!HasShownTuTorial)
        {
            World.Store.SetInt(ShownKey, 1);
            World.Store.Save();
            OnHide?.Invoke();
            Hide();
        }
    }
}
