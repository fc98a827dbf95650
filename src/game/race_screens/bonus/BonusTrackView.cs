/*
 * Draws the bonus-track meter and reports its buttons. Progress and Total are raw numbers, and
 * setting either redraws the bar, the marker and the percentage through UpdateVisual. FillProgress
 * tweens Progress through its own setter, so the picture follows at each tick, and at the end it
 * settles the marker, the effects and the callback. BonusTrackController sets the values, starts
 * the fills and decides which buttons appear.
 */
using Cranksprint.Framework;
using Cranksprint.Gameplay.RaceScreens.Common;
using Cranksprint.Gameplay.Shell.Texts;
using Cranksprint.Gameplay.Shell.Views;
using Cranksprint.Platform.Particles;

namespace Cranksprint.Gameplay.RaceScreens.Bonus;

/// <summary>The bonus-track meter, with Play or Unlock, and Continue.</summary>
public sealed class BonusTrackView : RaceScreenView
{
    private const float FillSeconds = 0.75f;

    private readonly TweenSlot _tweenFill = new();
    private readonly OneShot _continueCallback = new();
    /// <summary>
    /// Stays 0 until Total is first set, and UpdateVisual draws nothing while it is 0.
    /// </summary>
    private float _totalProgress;
    private float _currentProgress;

    public event Action? EventPlay;

    public event Action? EventAddProgress;

    public required FadingButton BtnContinueRef { get; init; }

    public required FadingButton BtnPlayRef { get; init; }

    public required FadingButton BtnAddRef { get; init; }

    public required Label LblTitleRef { get; init; }

    public required Label LblPercent { get; init; }

    public required Sprite SprFill { get; init; }

    /// <summary>The marker that rises with the fill.</summary>
    public required Fader SprLine { get; init; }

    public float LineLowerPosition { get; init; } = 16f;

    public float LineUpperPosition { get; init; } = 401f;

    /// <summary>They play when the meter is full.</summary>
    public required List<ParticleSystem> Effects { get; init; }

    public float Total
    {
        get => _totalProgress;
        set
        {
            _totalProgress = value;
            UpdateVisual();
        }
    }

    /// <summary>
    /// Kept as given, without clamping; only the drawn fill is held between 0 and 1.
    /// </summary>
    public float Progress
    {
        get => _currentProgress;
        set
        {
            _currentProgress = value;
            UpdateVisual();
        }
    }

    /// <summary>Runs once, at the next press of Continue.</summary>
    public void OnContinue(Action aCallback) => _continueCallback.Set(aCallback);

    /// <summary>Replaces a running fill, and its callback with it.</summary>
    public void FillProgress(float aCurrent, Action? aCallback) =>
        _tweenFill.Play(Tween.To(() => Progress, value => Progress = value, aCurrent, FillSeconds)).SetEase(Ease.OutSine).OnComplete(() =>
        {
            // Compares the raw values, so Total must be set before a fill ends: with both at 0 the
            // meter would count as full. The marker and effects are settled before the callback,
            // which may show buttons or start the next load.
            var isFull = Total <= Progress;
            ShowLine(!isFull);
            if (isFull)
            {
                Effects.ForEach(effect => effect.Play());
            }

            aCallback?.Invoke();
        });

    public void ShowPlayButton(bool aVisible)
    {
        SafeDebug.Log($"ShowPlayButton {aVisible}");
        BtnPlayRef.Show(aVisible);
    }

    public void ShowAddButton(bool aVisible) => BtnAddRef.Show(aVisible);

    public void ShowContinueButton(bool aVisible) => BtnContinueRef.Show(aVisible);

    /// <summary>
    /// The marker returns at once, ready to rise with a new fill, but leaves through the fader.
    /// </summary>
    public void ShowLine(bool aVisible)
    {
        if (aVisible)
        {
            SprLine.ShowAtOnce(true);
        }
        else
        {
            SprLine.Show(false);
        }
    }

    public void UpdateVisual()
    {
        // Avoids dividing by zero and leaves the last picture standing. The controller sets
        // Progress before Total, so on a fresh view the first drawing comes from Total.
        if (Total == 0f)
        {
            return;
        }

        // With Total 1 and the default line positions, Progress 0.25 fills a quarter of the bar,
        // puts the marker at 16 + 385 × 0.25 = 112.25 and reads 25%. Progress above Total stays at
        // 100%.
        var fill = SprFill.FillAmount = Scalar.Clamp01(Progress / Total);
        var line = SprLine.Widget.Transform;
        line.LocalPosition = line.LocalPosition with { Y = float.Lerp(LineLowerPosition, LineUpperPosition, fill) };
        LblPercent.Text = $"{Scalar.Round(fill * 100f)}%";
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        OnClick(BtnContinueRef.Trigger, _continueCallback.Run);
        OnClick(BtnPlayRef.Trigger, () => EventPlay?.Invoke());
        OnClick(BtnAddRef.Trigger, () => EventAddProgress?.Invoke());
    }

    protected override void OnShow()
    {
        LblTitleRef.Text = TextLoader.Get(TextId.BonusTrackHeader);
        HoldBack(BtnPlayRef, TextId.BonusTrackAvailable);
        HoldBack(BtnAddRef, TextId.BonusTrackUnlock);
        HoldBack(BtnContinueRef, TextId.BonusTrackExit);
    }

    /// <summary>
    /// A full meter starts the effects, and they are stopped here so that they do not play on after
    /// the screen has gone.
    /// </summary>
    protected override void OnHide() => Effects.ForEach(effect => effect.Stop());
}
