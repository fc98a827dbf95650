using Cranksprint.Desktop;

namespace Cranksprint.Tests.Desktop;

public sealed class RehearsalTests
{
    /// <summary>The steering lesson all but stops the first race; an unseen game held up there would warm nothing of the pack.</summary>
    [Fact]
    public async Task The_unseen_game_gets_past_the_steering_lesson_and_knocks_off_rivals()
    {
        var knockedOff = await Task.Run(Rehearsal.PlayUnseen);

        Assert.True(knockedOff > 0, "The unseen game knocked off no rival.");
    }
}
