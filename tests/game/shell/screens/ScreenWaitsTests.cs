/*
 * Checks which pending calls survive when a choice is made on a screen or the whole screen ends
 * its waits. A test puts calls into one of the groups of ScreenWaits, ends something, lets time
 * pass with Run and then reads from _heard what was carried out. The calls come in three kinds,
 * timed, queued and in real seconds, and must agree.
 */
using Cranksprint.Framework.Engine;
using Cranksprint.Gameplay.Shell.Screens;
using Cranksprint.Gameplay.Shell.Views;

namespace Cranksprint.Tests.Gameplay.Shell.Screens;

public sealed class ScreenWaitsTests : IDisposable
{
    private readonly TestWorld _test = new();
    private readonly List<string> _heard = [];

    public void Dispose() => _test.Dispose();

    [Theory]
    [InlineData(nameof(ScreenWaits.UntilChosen), "chooses", false)]
    [InlineData(nameof(ScreenWaits.UntilChosen), "hides", false)]
    [InlineData(nameof(ScreenWaits.UntilHidden), "chooses", true)]
    [InlineData(nameof(ScreenWaits.UntilHidden), "hides", false)]
    [InlineData(nameof(ScreenWaits.PastScreen), "hides", true)]
    public void Each_step_lives_as_long_as_its_name_says_and_the_screen_may_wait_again(string lifetime, string screen, bool isHeard)
    {
        var waits = NewWaits();
        var group = lifetime switch
        {
            nameof(ScreenWaits.UntilChosen) => waits.UntilChosen,
            nameof(ScreenWaits.UntilHidden) => waits.UntilHidden,
            _ => waits.PastScreen,
        };
        group.After(0.5f, () => _heard.Add("call"));
        group.Steps().Delay(0.5f).InstantTask(() => _heard.Add("queue"));
        group.After(Wait.RealSeconds(0.5f), () => _heard.Add("real"));
        // A quarter of a second is half the delay, so the three calls are still pending when the
        // end comes.
        Run(0.25f);

        if (screen == "chooses")
        {
            waits.UntilChosen.End();
        }
        else
        {
            waits.End();
        }

        // This is added to the same group after the end and is expected in all the cases: ending a
        // group drops what it holds but leaves it open for new waits.
        group.After(0.1f, () => _heard.Add("later"));
        Run(1f);

        // The names are sorted, so the test says which calls ran and nothing of their order.
        Assert.Equal(isHeard ? ["call", "later", "queue", "real"] : ["later"], _heard.Order());
    }

    [Theory]
    [InlineData("ended by a step of the same pass")]
    [InlineData("due at once")]
    [InlineData("a queue filled after the next one was taken")]
    public void Nothing_runs_after_the_end(string wait)
    {
        var waits = NewWaits();
        var group = waits.UntilHidden;
        switch (wait)
        {
            case "ended by a step of the same pass":
                group.After(0.5f, () => _heard.Add(wait));
                // Both are due at the same moment and End is registered second, yet the first call
                // must stay unheard. The test thus requires End to take effect before that call
                // within the pass.
                group.After(0.5f, waits.End);
                break;
            case "due at once":
                group.After(0f, () => _heard.Add(wait));
                group.After(1f, () => { });
                waits.End();
                break;
            default:
                var queue = group.Steps();
                // Taking a second queue while the first is still empty must not make the group
                // forget the first, which is filled only afterwards.
                group.Steps();
                queue.Delay(0.1f).InstantTask(() => _heard.Add(wait));
                waits.End();
                break;
        }

        Run(1f);

        Assert.Empty(_heard);
    }

    private static ScreenWaits NewWaits() =>
        new(UIRoot.Create("UI Root").Owner.Child("Screen").Add<Widget>().Owner.Add(new UIElement()));

    private void Run(float seconds)
    {
        // Rounding keeps a float quotient just below a whole number from costing a frame.
        for (var frames = Scalar.Round(seconds / TestWorld.Frame); frames > 0; frames--)
        {
            _test.RunFrames();
            // HiveEngine is driven by hand once after each world frame, so that both advance
            // together.
            HiveEngine.Execute();
        }
    }
}
