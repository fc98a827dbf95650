/*
 * Checks the counters on the race screens: the falling multiplier, the running coin count and the
 * trembling needle. The multiplier and the needle move with the world's frames, whereas the coin
 * container has to be executed by hand in each frame. What is compared is mostly what the player
 * would see, such as the one active label, the amounts shown or the angle.
 */
using Cranksprint.Gameplay.RaceScreens.Common;
using Cranksprint.Gameplay.RaceScreens.Hud;
using Cranksprint.Resources.HiveUI.Kit;

namespace Cranksprint.Tests.Gameplay.RaceScreens;

public sealed class CounterTests : IDisposable
{
    private readonly TestWorld _test = new();

    public void Dispose() => _test.Dispose();

    [Theory]
    [InlineData(1f)]
    [InlineData(3f)]
    public void The_multiplier_steps_from_x5_to_x2_and_then_stays_silent(float step)
    {
        var counter = UIRoot.Create("Root").Button(Theme.Primary).AddMultiplier();
        var steps = new List<(int Factor, float Time)>();
        counter.EventChanged += factor => steps.Add((factor, Time.Now));
        counter.DecreaseSpeed = step;
        counter.ResetCounter();

        _test.Run(8f * step);

        Assert.Equal([4, 3, 2], steps.Select(seen => seen.Factor));
        // Each change is heard half a second after its step is due: with a step of 3, x4 comes at
        // 3.5, x3 at 6.5 and x2 at 9.5.
        Assert.All(steps, seen => Assert.Equal(((5 - seen.Factor) * step) + 0.5f, seen.Time, 0.1f));
        Assert.Equal("x2", Assert.Single(counter.Labels, label => label.Owner.IsActive).Text);
    }

    [Fact]
    public void A_reset_in_the_middle_of_a_slide_leaves_x5_on_show()
    {
        var counter = UIRoot.Create("Root").Button(Theme.Primary).AddMultiplier();
        _test.Run(1.6f);

        counter.ResetCounter();
        _test.Run(0.5f);

        Assert.Equal("x5", Assert.Single(counter.Labels, label => label.Owner.IsActive).Text);
    }

    [Theory]
    [InlineData(0, 100)]
    [InlineData(250, 0)]
    [InlineData(123_456_700, 123_456_789)]
    public void Coins_count_toward_their_target_and_end_exactly_on_it(int from, int to)
    {
        var shown = new List<int>();
        var coins = new CoinsContainer().SetValue(from).OnChangeDisplay(shown.Add);
        coins.Value = to;

        for (var frame = 0; frame < 120; frame++)
        {
            _test.RunFrames();
            coins.Execute();
        }

        Assert.InRange(shown.Count, 20, 60);
        Assert.Equal(to, shown[^1]);
        // The sort is stable, so equality means that the distance to the target never grew from
        // one shown amount to the next.
        Assert.Equal(shown.OrderByDescending(amount => Math.Abs(to - amount)), shown);
    }

    [Fact]
    public void The_needle_is_where_it_was_after_a_long_pause()
    {
        var needle = new SceneObject("Needle").Add(new SpeedometerNeedle { LowerAngle = 130f, UpperAngle = -130f, TremblingSpeed = 26f });
        needle.SetSpeed(needle.MaxSpeed / 4f);
        _test.Run(1f);

        Time.Scale = 0f;
        _test.Run(20f);
        Time.Scale = 1f;
        _test.Run(1f);

        // A quarter of the way from 130 to -130 is 130 - 260 / 4 = 65; the tolerance of 2 leaves
        // room for the trembling.
        Assert.Equal(65f, needle.Transform.LocalAngles.Z, 2f);
    }
}
