/*
 * Holds the lobby's widgets and turns their presses into events for LobbyController. OnCreate
 * connects each button once, and the controller's setters then fill and show the parts. Show and
 * hide are slides: OnShow and OnHide prepare or clean up, while OnShown and OnHidden run the
 * callback given to OnComplete, one slot for both directions. The scroll buttons' marker is
 * remembered in the store, so it stays away in later sessions.
 */
using Cranksprint.Framework;
using Cranksprint.Framework.Injection;
using Cranksprint.Gameplay.Lobby.Tutorials;
using Cranksprint.Gameplay.Shell.Boot;
using Cranksprint.Gameplay.Shell.Texts;
using Cranksprint.Gameplay.Shell.Views;

namespace Cranksprint.Gameplay.Lobby.Home;

/// <summary>The lobby's widgets. It raises an event for each button and leaves the deciding to its controller.</summary>
public sealed class LobbyView : SlidingView
{
    private const string ButtonsNotifierStoreKey = "UILobbyButtonsNotifier";
    private const string VersionFormat = "v{0} b{1}";

    private readonly OneShot _completeCallback = new();
    /// <summary>
    /// Null until the first countdown update, so that update writes the label even when the time is
    /// zero.
    /// </summary>
    private (int Hours, int Minutes, int Seconds)? _shownTime;

    /// <summary>Raised after <see cref="EventPlay"/>, whether or not a race has started.</summary>
    public static event Action? OnTryNow
    {
        // Handlers live on the current signals object and not on the view, so they can be attached
        // without having a view at hand.
        add => LobbySignals.Current.PlayPressed += value;
        remove => LobbySignals.Current.PlayPressed -= value;
    }

    /// <summary>Raised on the press, so that the same press goes on to pedal.</summary>
    public event Action? EventPlay;

    public event Action? EventScrollLeft;

    public event Action? EventScrollRight;

    public event Action? EventTryNowAd;

    public event Action? EventTryNow;

    public event Action? EventRVUnlock;

    public event Action? EventShop;

    public event Action? EventBicycleShop;

    public event Action? EventStartLimitedEvent;

    public event Action<UpgradeButtonKind>? EventUpgrade;

    [Inject]
    public TextLoader TextLoader { get; set; } = null!;

    public required UIButtonTrigger BtnPlayRef { get; init; }

    public required SlidingButton BtnScrollLeft { get; init; }

    public required SlidingButton BtnScrollRight { get; init; }

    /// <summary>Marks the scroll buttons until one has been used.</summary>
    public required Widget ButtonsNotifier { get; init; }

    public required SlidingButton BtnShop { get; init; }

    public required UIButtonTrigger BtnBicycleShop { get; init; }

    public required SlidingButton BtnLimitedEventButton { get; init; }

    public required Label LblTimeValue { get; init; }

    public required BicycleLockView Lock { get; init; }

    public required RideHint RideHint { get; init; }

    public required ShopHint ShopHint { get; init; }

    public required UpgradePanelView UpgradePanelRef { get; init; }

    public required ProgressBarView ProgressBarRef { get; init; }

    public required BuildState BuildStateRef { get; init; }

    public required Label LblVersionRef { get; init; }

    /// <summary>Runs once, when the running slide in or out ends.</summary>
    public LobbyView OnComplete(Action callback)
    {
        _completeCallback.Set(callback);
        return this;
    }

    public void SetTutorial(TutorialKind kind)
    {
        RideHint.SetTutorial(kind, TextLoader.Get(TextId.Tutorial));
        // With TutorialOnly, which the controller uses on the first level, the upgrade panel is
        // switched off and its OnShowView isn't called.
        UpgradePanelRef.Active = kind == TutorialKind.TutorialAndUpgrades;
        if (UpgradePanelRef.Active)
        {
            UpgradePanelRef.OnShowView();
        }
    }

    public void SetTrackProgress(int initial, int current) => ProgressBarRef.SetLevels(initial, current);

    public void ShowTurotial(bool isVisible) => RideHint.Show(isVisible);

    /// <summary>
    /// The hint's animation is tied to waits that end when the view hides.
    /// </summary>
    public void SetShowShopTutorialActive(bool isActive) => ShopHint.SetActive(isActive, Waits.UntilHidden);

    public void ShowScrollButtons(bool isVisible)
    {
        BtnScrollLeft.Show(isVisible);
        BtnScrollRight.Show(isVisible);
    }

    public void ShowShopButton(bool isVisible) => BtnShop.ShowOrVanish(isVisible);

    public void ShowBicycleShopButton(bool isVisible) => BtnBicycleShop.Active = isVisible;

    public void ShowLimitedEventButton(bool isVisible) => BtnLimitedEventButton.ShowOrVanish(isVisible);

    public void SetLimitedEventRemainingTime(int hours, int minutes, int seconds)
    {
        // The controller's Execute may pass the same second many times over. The text is formatted
        // again only when one of the three numbers differs: 1, 59, 30 twice in a row writes the
        // label once.
        if (_shownTime != (hours, minutes, seconds))
        {
            _shownTime = (hours, minutes, seconds);
            LblTimeValue.Text = Countdown.From(TextLoader).Format(hours, minutes, seconds);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // The value 1 is what Scroll stores after the first use; anything else leaves the marker
        // visible.
        ButtonsNotifier.Owner.SetActive(World.Store.GetInt(ButtonsNotifierStoreKey) != 1);
        LblVersionRef.Text = string.Format(VersionFormat, GetType().Assembly.GetName().Version?.ToString(3), BuildStateRef.BuildVersion);
        // Play reacts to the button going down, unlike the OnClick buttons below. It is wrapped in
        // the guard here because it doesn't go through OnClick.
        BtnPlayRef.EventDown += Choice.Guard(PressPlay).Invoke;
        // The lambda reads the event when the button is pressed. Passing the event's value
        // directly would capture it now, before the controller has subscribed, and the press would
        // reach nobody.
        OnClick(BtnScrollLeft.Trigger, () => Scroll(EventScrollLeft));
        OnClick(BtnScrollRight.Trigger, () => Scroll(EventScrollRight));
        OnClick(Lock.TryNowAd.Trigger, () => EventTryNowAd?.Invoke());
        OnClick(Lock.TryNow.Trigger, () => EventTryNow?.Invoke());
        OnClick(Lock.BtnRVUnlockRef, () => EventRVUnlock?.Invoke());
        OnClick(BtnShop.Trigger, () => EventShop?.Invoke());
        OnClick(BtnBicycleShop, () => EventBicycleShop?.Invoke());
        OnClick(BtnLimitedEventButton.Trigger, () => EventStartLimitedEvent?.Invoke());
        UpgradePanelRef.EventUpgrade += Choice.Guard<UpgradeButtonKind>(kind => EventUpgrade?.Invoke(kind));
    }

    protected override void OnShow()
    {
        // Hidden at every opening; the controller brings the button back after the slide if a boss
        // award is waiting.
        ShowLimitedEventButton(false);
        RideHint.StartLoop(Waits.UntilHidden);
    }

    protected override void OnHide()
    {
        // A callback that is still waiting belongs to an opening that will now never end. The hints' hands end with the
        // view's other waits.
        _completeCallback.Set(null);
        ShopHint.StopGlowing();
    }

    /// <summary>
    /// Reached only when the slide in has ended, which is when the controller's FinishShowing runs.
    /// </summary>
    protected override void OnShown() => _completeCallback.Run();

    protected override void OnHidden() => _completeCallback.Run();

    private void PressPlay()
    {
        // The controller acts first, so listeners to OnTryNow hear of the press after the race has
        // started or been refused.
        EventPlay?.Invoke();
        LobbySignals.Current.PlayPressed?.Invoke();
    }

    private void Scroll(Action? scrolled)
    {
        // Stored before the handlers run, and for either direction: one scroll is enough to retire
        // the marker for good.
        World.Store.SetInt(ButtonsNotifierStoreKey, 1);
        ButtonsNotifier.Owner.SetActive(false);
        scrolled?.Invoke();
    }
}
