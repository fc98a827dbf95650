using Cranksprint.Gameplay.Services.Ads;
using Cranksprint.Gameplay.Shell.Screens;

namespace Cranksprint.Gameplay.RaceScreens.Common;

/// <summary>The interstitial that comes with a screen.</summary>
public static class OpeningInterstitial
{
    private const float OppoAdDelay = 1.25f;

    /// <summary>
    /// At once, except on the oppo channels, which want the screen to be seen first: there it waits until the player chooses,
    /// and a screen on which the player has chosen, or that has gone, by then asks for nothing.
    /// </summary>
    /// <param name="waits">The screen's waits.</param>
    /// <param name="place">The ad placement.</param>
    /// <param name="clock"><see cref="Wait.Seconds"/> or <see cref="Wait.RealSeconds"/>.</param>
    public static void AskOpeningInterstitial(this ScreenWaits waits, string place, Func<float, Wait> clock)
    {
        if (YALTAdsManager.IsOppoChannel())
        {
            waits.UntilChosen.After(clock(OppoAdDelay), () => YALTAdsManager.showInterstitial(place));
        }
        else
        {
            YALTAdsManager.showInterstitial(place);
        }
    }
}
