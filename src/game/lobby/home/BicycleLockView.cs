/*
 * Shows and hides the lock panel over a locked bicycle, with its reason text and the buttons for
 * trying or unlocking the bicycle. ShowLock fades and slides the whole container, while the other
 * methods set one button or label each, so a caller has to set them all for every selected
 * bicycle. OnCreate has to run first, because it builds the fader and records the height from
 * which the slides are measured.
 */
using Cranksprint.Gameplay.Lobby.Bicycles;
using Cranksprint.Gameplay.Shell.Texts;
using Cranksprint.Gameplay.Shell.Views;

namespace Cranksprint.Gameplay.Lobby.Home;

/// <summary>What the lobby shows for a locked bicycle: why it is locked, and the three ways to ride it sooner.</summary>
public sealed class BicycleLockView : Component
{
    private const float SlideSeconds = 0.25f;
    private const float RiseOnEntry = 20f;
    private const float DropOnExit = 40f;

    private readonly TweenSlot _slide = new();
    private Fader _fader = null!;
    private float _restY;

    public required Widget LockContainerRef { get; init; }

    public required Label LockLabelRef { get; init; }

    public required PoppingButton TryNowAd { get; init; }

    public required PoppingButton TryNow { get; init; }

    public required Label LblTryNowCostRef { get; init; }

    public required UIButtonTrigger BtnRVUnlockRef { get; init; }

    private static TextLoader Texts => World.Require<TextLoader>();

    public void ShowLock(bool isVisible)
    {
        _fader.Show(isVisible);
        // Entry names both ends, rising from 20 below the resting height up to it. Exit names only
        // its end, 40 below, so it leaves from wherever the panel is, even halfway through a rise.
        var slide = isVisible
            ? LockContainerRef.DoPosition(Below(RiseOnEntry), Below(0f), SlideSeconds)
            : LockContainerRef.DoPosition(Below(DropOnExit), SlideSeconds);
        _slide.Play(slide).SetEase(isVisible ? Ease.OutSine : Ease.InSine);
    }

    /// <summary>
    /// A null condition leaves the previous text in place.
    /// </summary>
    public void SetLockValue(BicycleUnlock bicycle) => LockLabelRef.Text = UnlockWording.Condition(bicycle) ?? LockLabelRef.Text;

    public void ShowTryNowAdButton(bool isVisible)
    {
        TryNowAd.Trigger.Caption = UnlockConfig.IsForever ? Texts.GetByKey("ForeverClaimRV") : Texts.Get(TextId.TryNow);
        TryNowAd.Show(isVisible);
    }

    public void ShowTryNowButton(bool isVisible, int cost)
    {
        // When hiding, the caption and cost stay untouched, so they don't change while the button
        // shrinks away.
        if (isVisible)
        {
            TryNow.Trigger.Caption = Texts.Get(TextId.TryNow);
            LblTryNowCostRef.Text = CoinText.Amount(cost);
        }

        TryNow.Show(isVisible);
    }

    public void ShowRVUnlockButton(BicycleUnlock bicycle, bool isVisible)
    {
        BtnRVUnlockRef.Caption = UnlockWording.VideoCount("LobbyUnlockCount", bicycle);
        BtnRVUnlockRef.Active = isVisible;
    }

    protected override void OnCreate()
    {
        _fader = new Fader(LockContainerRef, Ease.OutSine, Ease.InSine, SlideSeconds);
        _restY = LockContainerRef.Transform.LocalPosition.Y;
    }

    /// <summary>
    /// A larger distance is lower: with a rest height of 100, Below(20) gives Y 80. X and Z come
    /// out as zero.
    /// </summary>
    private Vector3 Below(float distance) => Vector3.UnitY * (_restY - distance);
}
