/*
 * Checks easing, replacement, looping, pausing and failure of tweens against values worked out by
 * hand. To starts a linear tween of one second on _value and counts its completions, and Run
 * advances the world in frames of one Tick. Both fields start at zero for each case, because xUnit
 * makes a new instance of the class.
 */
namespace Cranksprint.Tests.Platform.Tweens;

public sealed class TweenTests : IDisposable
{
    /// <summary>Exact in binary, so that no sum of frames falls just short of a tween's end.</summary>
    private const float Tick = 1f / 16f;

    private readonly TestWorld _test = new() { ExpectsFaults = true };
    private float _value;
    private int _completions;

    public void Dispose() => _test.Dispose();

    [Theory]
    [InlineData(Ease.Linear, 0.25f)]
    [InlineData(Ease.InSine, 0.0761f)]
    [InlineData(Ease.OutSine, 0.3827f)]
    [InlineData(Ease.InOutSine, 0.1464f)]
    [InlineData(Ease.OutQuad, 0.4375f)]
    [InlineData(Ease.InOutQuad, 0.125f)]
    [InlineData(Ease.OutCubic, 0.5781f)]
    [InlineData(Ease.InBack, -0.0641f)]
    [InlineData(Ease.OutBack, 0.8174f)]
    public void A_tween_follows_its_ease_then_lands_exactly_and_completes_once(Ease ease, float atQuarter)
    {
        To(1f).SetEase(ease);

        // A quarter of the way, OutQuad gives 1 - 0.75 * 0.75 = 0.4375, while InBack first dips
        // below its start.
        Run(0.25f);
        Assert.Equal(atQuarter, _value, 0.0002f);
        Run(2f);
        Assert.Equal((1f, 1), (_value, _completions));
    }

    [Fact]
    public void A_new_tween_in_a_slot_takes_over_from_where_the_old_one_stood()
    {
        var slot = new TweenSlot();
        slot.Play(To(8f));
        Run(0.5f);

        slot.Play(To(0f));
        Run(0.75f);

        // The first tween had reached 4, and three quarters of the way from 4 to 0 leaves 1. A
        // tween that is replaced does not complete.
        Assert.Equal((1f, 0), (_value, _completions));
    }

    [Theory]
    [InlineData(LoopKind.Restart, 2f, 8f)]
    [InlineData(LoopKind.Yoyo, 6f, 0f)]
    public void A_loop_starts_over_or_turns_back_and_completes_after_its_last_pass(LoopKind kind, float inSecondPass, float atEnd)
    {
        To(8f).SetLoops(2, kind);

        Run(1.25f);
        // A quarter into the second pass, Restart stands at 2 and Yoyo at 8 - 2 = 6.
        Assert.Equal((inSecondPass, 0), (_value, _completions));
        Run(1f);
        Assert.Equal((atEnd, 1), (_value, _completions));
    }

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 8f)]
    public void Only_an_unscaled_tween_moves_while_the_game_is_paused(bool isUnscaled, float expected)
    {
        Time.Scale = 0f;
        var tween = To(8f);
        if (isUnscaled)
        {
            tween.SetUnscaled();
        }

        Run(1f);

        Assert.Equal(expected, _value);
    }

    [Fact]
    public void A_failing_tween_is_logged_once_and_the_others_go_on()
    {
        Tween.To(() => 0f, _ => throw new InvalidOperationException(), 1f, 1f);
        To(8f);

        Run(1f);

        // One line after sixteen frames means that the failing tween was dropped at its first
        // exception.
        Assert.Equal((8f, 1), (_value, _test.Lines.Count));
    }

    private Tween To(float end) =>
        Tween.To(() => _value, value => _value = value, end, 1f).SetEase(Ease.Linear).OnComplete(() => _completions++);

    private void Run(float seconds) => _test.RunFrames(Scalar.Round(seconds / Tick), Tick);
}
