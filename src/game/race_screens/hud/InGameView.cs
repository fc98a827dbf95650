/*
 * Holds the widgets of the race HUD and turns simple calls into slides, fades, texts and pictures.
 * The Show methods bring elements in or out, while the Set methods change what they display,
 * whether or not they are visible. OnCreate wires the buttons and deactivates most elements, so a
 * caller has to show what it wants. Clicks leave as events that InGameController handles, except
 * for the restart button, which opens the pause panel directly. OnFrame drives the coin counter.
 */
using Cranksprint.Framework;
using Cranksprint.Framework.Injection;
using Cranksprint.Gameplay.RaceScreens.Common;
using Cranksprint.Gameplay.Shell.Texts;
using Cranksprint.Gameplay.Shell.Views;

namespace Cranksprint.Gameplay.RaceScreens.Hud;

/// <summary>The elements of the race HUD, each of which comes and goes on its own.</summary>
public sealed class InGameView : ScreenView
{
    private const float GiftPopSeconds = 0.25f;
    /// <summary>
    /// Amounts up to and including 10 are written as plain digits, larger ones through
    /// CoinText.Grouped.
    /// </summary>
    private const int LargestPlainAmount = 10;

    private readonly CoinsContainer _coins = new();
    /// <summary>
    /// The last place drawn. It starts at 0, so the first real place, such as 1, counts as a change
    /// and is drawn.
    /// </summary>
    private int _placeNum;

    public delegate void InGameViewDelegate();

    // No control raises it: the restart button opens the pause panel, which asks first. The controller listens to it
    // all the same, as a second way to the same restart.
#pragma warning disable CS0067
    public event InGameViewDelegate? EventRestart;
#pragma warning restore CS0067

    /// <summary>
    /// Carries no value: the listener flips the stored setting and calls SetVibro with the result.
    /// EventSoundsChange works the same way.
    /// </summary>
    public event InGameViewDelegate? EventVibroChange;

    public event InGameViewDelegate? EventSoundsChange;

    public event Action? ClickSettingsButton;

    public enum ToggleButtonKind
    {
        Vibro,
        Sounds,
    }

    /// <summary>
    /// Needed by SetTrack, which hands it to the track label.
    /// </summary>
    [Inject]
    public TextLoader TextLoader { get; set; } = null!;

    public required Widget TopRef { get; init; }

    public required Widget Gift { get; init; }

    public required KnockCounterView KnockCounter { get; init; }

    public required Widget TrackWidget { get; init; }

    public required TrackLabel TrackNumRef { get; init; }

    public required UIButtonTrigger BtnRestart { get; init; }

    public required UIButtonTrigger ButtonSettings { get; init; }

    public required UIButtonTrigger BtnVibro { get; init; }

    public required UIButtonTrigger BtnSounds { get; init; }

    /// <summary>
    /// Looked up by kind, and the first match is used, so each kind needs an entry here for its
    /// picture to change.
    /// </summary>
    public required IReadOnlyList<ButtonItem> ToggleButtons { get; init; }

    public required Widget CoinsRef { get; init; }

    public required Label CoinsValueRef { get; init; }

    public required Widget PlaceRef { get; init; }

    public required Label PlaceValueRef { get; init; }

    public required Sprite PlaceIconRef { get; init; }

    public required IReadOnlyList<IconItem> PlaceIcons { get; init; }

    public required Widget SpeedometerRef { get; init; }

    public required SpeedometerNeedle ArrowPivotRef { get; init; }

    public required Widget DigitalRef { get; init; }

    public required Label DigitalValueRef { get; init; }

    public required Widget BoostRef { get; init; }

    public required Label BoostValueRef { get; init; }

    public required DistanceProgressView DistanceRef { get; init; }

    public required Widget RewardContainer { get; init; }

    public required Label RewardValueRef { get; init; }

    /// <summary>The coin counter's target; setting it counts up.</summary>
    public int Coins
    {
        get => (int)_coins.Value;
        set => _coins.Value = value;
    }

    /// <summary>
    /// The slides and faders are made on first use because the widgets are set by the object
    /// initialiser, after field initialisers have run.
    /// </summary>
    private SlidingElement CoinsSlide => field ??= SlidingElement.FromRight(CoinsRef);

    private SlidingElement PlaceSlide => field ??= SlidingElement.FromLeft(PlaceRef);

    private SlidingElement SpeedometerSlide => field ??= SlidingElement.FromRight(SpeedometerRef);

    private SlidingElement BoostSlide => field ??= SlidingElement.FromRight(BoostRef);

    private SlidingElement DistanceSlide => field ??= SlidingElement.FromLeft(DistanceRef.Widget);

    private SlidingElement RestartSlide => field ??= SlidingElement.Button(BtnRestart);

    private SlidingElement SettingsSlide => field ??= SlidingElement.Button(ButtonSettings);

    private SlidingElement VibroSlide => field ??= SlidingElement.Button(BtnVibro);

    private SlidingElement SoundsSlide => field ??= SlidingElement.Button(BtnSounds);

    private Fader TrackFade => field ??= new Fader(TrackWidget, Ease.OutSine, Ease.InSine);

    private Fader RewardFade => field ??= new Fader(RewardContainer, Ease.OutQuad, Ease.OutQuad);

    private ValueLabel<int> DigitalSpeed => field ??= new(DigitalValueRef, speed => speed.ToString());

    private ValueLabel<int> BonusReward => field ??= new(RewardValueRef, CoinText.Grouped);

    /// <summary>
    /// Switches the view as a whole; which elements are on is tracked apart from this by their own
    /// slides and faders.
    /// </summary>
    public void Show() => Active = true;

    public void Hide() => Active = false;

    public void ShowCoins(bool aVisible) => CoinsSlide.Show(aVisible);

    public void ShowPlace(bool aVisible) => PlaceSlide.Show(aVisible);

    public void ShowSpeedometer(bool aVisible) => SpeedometerSlide.Show(aVisible);

    /// <summary>
    /// Changes the transparency at once instead of sliding, and the widget stays active; it is not
    /// among the elements that OnCreate deactivates.
    /// </summary>
    public void ShowDigitalSpeedometer(bool aVisible) => DigitalRef.Alpha = aVisible ? 1f : 0f;

    public void ShowBoost(bool aVisible) => BoostSlide.Show(aVisible);

    public void ShowDistance(bool aVisible) => DistanceSlide.Show(aVisible);

    public void ShowRestartButton(bool aVisible) => RestartSlide.Show(aVisible);

    public void ShowSettingsButton(bool aVisible) => SettingsSlide.Show(aVisible);

    public void ShowVibroButton(bool aVisible) => VibroSlide.Show(aVisible);

    public void ShowSoundsButton(bool aVisible) => SoundsSlide.Show(aVisible);

    public void ShowTrack(bool aVisible) => TrackFade.Show(aVisible);

    public void ShowBonusReward(bool aVisible) => RewardFade.Show(aVisible);

    /// <summary>
    /// Has no hiding counterpart, as the counter goes away by itself once its ShowDuration has
    /// passed without a new knock.
    /// </summary>
    public void ShowKnockCounter(int aValue) => KnockCounter.Show(aValue);

    public void ShowGift(bool aVisible)
    {
        // Activated before the pop begins; hiding has no animation and takes effect at once.
        Gift.Owner.SetActive(aVisible);
        if (aVisible)
        {
            // Sets the gift upright, so the pop does not start from a rotation left over from an
            // earlier showing.
            Gift.Transform.LocalRotation = Quaternion.Identity;
            Gift.DoScale(Vector3.Zero, Vector3.One, GiftPopSeconds).SetEase(Ease.OutBack);
        }
    }

    /// <summary>
    /// Goes through SetValue, unlike the Coins property, whose setter makes the counter count up.
    /// </summary>
    public void SetCoins(int aValue) => _coins.SetValue(aValue);

    public void SetPlace(int aValue)
    {
        // The text, icon and colour are replaced just when the place differs from the last one, so
        // repeated reports cost nothing.
        if (aValue != _placeNum)
        {
            _placeNum = aValue;
            PlaceValueRef.Text = PlaceHelper.Format(aValue);
            (PlaceIconRef.SpriteName, PlaceValueRef.Color) = PlaceHelper.Pick(PlaceIcons, aValue);
        }
    }

    public void SetSpeed(float aSpeed)
    {
        // The digits get a whole number and the needle the exact speed: 41.6 reads as 42 while the
        // needle is given 41.6.
        DigitalSpeed.Show(Scalar.Round(aSpeed));
        ArrowPivotRef.SetSpeed(aSpeed);
    }

    public void SetMaxSpeed(float aMaxSpeed) => ArrowPivotRef.MaxSpeed = aMaxSpeed;

    /// <summary>
    /// A value of 3 is written as x3.
    /// </summary>
    public void SetBoost(int aValue) => BoostValueRef.Text = $"x{aValue}";

    /// <summary>
    /// Setting the distance or the total redraws the bar and its label, so the two calls may come
    /// in either order.
    /// </summary>
    public void SetDistance(float aValue) => DistanceRef.Distance = aValue;

    public void SetTotalDistance(float aTotal) => DistanceRef.TotalDistance = aTotal;

    public void SetBonusReward(int aValue) => BonusReward.Show(aValue);

    public void SetTrack(int aIndex, bool isBonusTrack) => TrackNumRef.Show(TextLoader, aIndex, isBonusTrack);

    public void SetButtonValue(ToggleButtonKind aKind, bool aValue) => ButtonItem.Show(ToggleButtons, aKind, aValue);

    public void SetVibro(bool aValue) => SetButtonValue(ToggleButtonKind.Vibro, aValue);

    public void SetSounds(bool aValue) => SetButtonValue(ToggleButtonKind.Sounds, aValue);

    protected override void OnCreate()
    {
        base.OnCreate();
        // Registered before SetCoins(0), so the label can already follow that first value.
        _coins.OnChangeDisplay(amount => CoinsValueRef.Text = amount <= LargestPlainAmount ? amount.ToString() : CoinText.Grouped(amount));
        SetCoins(0);
        // The restart itself follows from the panel's exit button, through PauseView.OnExitClick.
        BtnRestart.EventClick += () => PauseView.instance.Show();
        // The lambda reads the event at the time of the click, so handlers added after OnCreate
        // are called too, and a click with no listener does nothing.
        ButtonSettings.EventClick += () => ClickSettingsButton?.Invoke();
        BtnVibro.EventClick += () => EventVibroChange?.Invoke();
        BtnSounds.EventClick += () => EventSoundsChange?.Invoke();
        Component[] elements =
        [
            CoinsRef, PlaceRef, SpeedometerRef, BoostRef, DistanceRef, RewardContainer, TrackWidget, Gift,
            BtnRestart, ButtonSettings, BtnVibro, BtnSounds,
        ];
        // The knock counter is missing from the list because it deactivates itself in its own
        // OnCreate.
        Array.ForEach(elements, element => element.Owner.SetActive(false));
    }

    /// <summary>
    /// Half the difference in height brings the upper edges together when both are centred on their
    /// origins: a view of 1280 and a top of 80 give an offset of 600.
    /// </summary>
    protected override void OnResize() => TopRef.Transform.LocalPosition = new Vector3(0f, (Height - TopRef.Height) / 2f, 0f);

    /// <summary>
    /// Advances the displayed coin amount, which would otherwise not move towards its target.
    /// </summary>
    protected override void OnFrame() => _coins.Execute();

    /// <summary>The sprite of a toggle button, and the names of its two pictures.</summary>
    public sealed record ButtonItem(ToggleButtonKind Kind, Sprite SpriteRef, string Active, string Inactive)
    {
        /// <summary>Shows the first toggle of a kind as on or off.</summary>
        public static void Show(IReadOnlyList<ButtonItem> toggles, ToggleButtonKind kind, bool isOn)
        {
            // FirstOrDefault gives null when no entry has this kind, and the pattern then fails
            // and leads to the warning.
            if (toggles.FirstOrDefault(toggle => toggle.Kind == kind) is { } found)
            {
                found.SpriteRef.SpriteName = isOn ? found.Active : found.Inactive;
            }
            else
            {
                // A missing entry is logged and not thrown, so the HUD carries on with the picture
                // unchanged.
                A.Warning($"[InGameView] Button kind `{kind}` not found in the toggle buttons list.");
            }
        }
    }

    /// <summary>The look of one place in the race.</summary>
    public sealed record IconItem(string SpriteName, Color TextColor);
}
