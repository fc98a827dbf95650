using Cranksprint.Framework.Scheduling;
using Cranksprint.Gameplay.Shell.Screens;
using Cranksprint.Gameplay.Shell.Views;

namespace Cranksprint.Gameplay.Lobby.Tutorials;

/// <summary>Points out the cosmetic shop's button, once: a glow behind it and a hand that nudges it.</summary>
public sealed class ShopHint(Sprite glow, Widget hand, Sprite wave, Curve curve)
{
    private const float RightShift = 20f;
    private const float WaveScale = 0.7f;
    private const float MoveLeftSeconds = 0.5f;
    private const float GrowSeconds = 0.5f;
    private const float MoveRightSeconds = 0.3f;
    private const float FadeSeconds = 0.5f;
    private const float DimmedGlow = 0.5f;
    private const float GlowSeconds = 1f;

    private readonly Fader[] _pieces =
        [.. new[] { glow, hand, wave }.Select(piece => new Fader(piece, easeOut: Ease.OutQuad, seconds: FadeSeconds))];
    private readonly TweenSlot _glowing = new();
    private HiveTaskManager? _loop;

    /// <summary>The hand's loop is one of <paramref name="waits"/>.</summary>
    public void SetActive(bool isActive, WaitGroup waits)
    {
        StopGlowing();
        _loop?.Kill();
        if (!isActive)
        {
            Array.ForEach(_pieces, piece => piece.Show(false));
            return;
        }

        Array.ForEach(_pieces, piece => piece.ShowAtOnce(true));
        SpreadWave(0f);
        _glowing.Play(glow.DoAlpha(1f, DimmedGlow, GlowSeconds)).SetLoops(Tween.Forever, LoopKind.Yoyo);
        _loop = waits.Steps(isCycled: true)
            .Animate(MoveLeftSeconds, curve, amount => ShiftHand(1f - amount))
            .InstantTask(() => wave.Alpha = 1f)
            .Animate(GrowSeconds, curve, SpreadWave)
            .Animate(MoveRightSeconds, curve, Withdraw)
            .Delay(HintAnimation.Pause);
    }

    /// <summary>The glow is a tween, not a wait, and so it is stopped apart from the hand.</summary>
    public void StopGlowing() => _glowing.Kill();

    private void ShiftHand(float amount) => hand.Transform.LocalPosition = Vector3.UnitX * RightShift * amount;

    private void SpreadWave(float amount) => wave.Transform.LocalScale = new Vector3(WaveScale * amount);

    private void Withdraw(float amount)
    {
        ShiftHand(amount);
        SpreadWave(1f - amount);
        wave.Alpha = 1f - amount;
    }
}
