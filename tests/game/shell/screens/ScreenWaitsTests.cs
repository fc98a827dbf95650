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
    [InlineData(false, new[] { "call", "later", "queue", "real" })]
    [InlineData(true, new[] { "later" })]
    public void A_screen_that_hides_drops_every_step_it_was_waiting_for_and_may_wait_again(bool isHidden, string[] heard)
    {
        var waits = new ScreenWaits(UIRoot.Create("UI Root").Owner.Child("Screen").Add<Widget>().Owner.Add(new UIElement()));
        waits.After(0.5f, () => _heard.Add("call"));
        waits.Steps().Delay(0.5f).InstantTask(() => _heard.Add("queue"));
        waits.After(Wait.RealSeconds(0.5f), () => _heard.Add("real"));
        Run(0.25f);

        if (isHidden)
        {
            waits.End();
        }

        waits.After(0.1f, () => _heard.Add("later"));
        Run(1f);

        Assert.Equal(heard, _heard.Order());
    }

    private void Run(float seconds)
    {
        for (var frames = Scalar.Round(seconds / TestWorld.Frame); frames > 0; frames--)
        {
            _test.RunFrames();
            HiveEngine.Execute();
        }
    }
}
