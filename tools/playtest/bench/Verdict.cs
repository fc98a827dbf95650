using Cranksprint.Playtesting.Instruments;

namespace Cranksprint.Playtesting.Bench;

/// <summary>Holds figures against their limits, and names each one that is missed.</summary>
public sealed class Verdict
{
    public bool IsGood { get; private set; } = true;

    public void AtMost(double limit, double figure, string what)
    {
        if (!(figure <= limit))
        {
            IsGood = false;
            Results.Progress($"Missed: {what} is {figure:0.##}, and should be at most {limit:0.##}.");
        }
    }
}
