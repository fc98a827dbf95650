/*
 * Checks that adding a signal to itself throws an ArgumentException and leaves the number of
 * samples as it was.
 */
using Cranksprint.Resources.Sounds.Synthesis;

namespace Cranksprint.Tests.Resources.Sounds;

public sealed class SignalTests
{
    [Fact]
    public void A_signal_mixed_into_itself_is_refused_and_stays_whole()
    {
        using var signal = new Signal(0.5f).Shape(_ => 0.25f);

        Assert.Throws<ArgumentException>(() => signal.Add(signal, at: 0.4f));
        Assert.Equal(Signal.Count(0.5f), signal.Samples.Length);
    }
}
