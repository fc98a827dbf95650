using Cranksprint.Playtesting;

namespace Cranksprint.Tests.Playthroughs;

/// <summary>The full-screen ads that the game asks the publisher for, from now on.</summary>
public sealed class AdRequests
{
    private readonly List<string> _opened = [];

    public AdRequests(Playtest game) => game.Services.Publisher.Called += (method, arguments) =>
    {
        // Interstitials are off by default, so the game gets no further with them than asking for leave.
        if (method is "openAd" or "isAdBeOpenInLevel")
        {
            _opened.Add($"{arguments[0]}");
        }
    };

    public int Count(string place) => _opened.Count(opened => opened == place);
}
