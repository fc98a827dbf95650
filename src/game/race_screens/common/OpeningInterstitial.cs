using Cranksprint.Gameplay.Services.Ads;
using Cranksprint.Gameplay.Services.Yalt;

namespace Cranksprint.Gameplay.RaceScreens.Common;

/// <summary>The interstitial that comes with a screen.</summary>
public static class OpeningInterstitial
{
    private const float OppoAdDelay = 1.25f;

    /// <summary>At once, except on the oppo channels, which want the screen to be seen first.</summary>
    /// <param name="host">The screen.</param>
    /// <param name="place">The ad placement.</param>
    /// <param name="clock"><see cref="Wait.Seconds"/> or <see cref="Wait.RealSeconds"/>.</param>
    public static void AskOpeningInterstitial(this Component host, string place, Func<float, Wait> clock)
    {
        if (YALTAdsManager.IsOppoChannel())
        {
            host.InvokeAfter(clock(OppoAdDelay), () => YALTAdsManager.showInterstitial(place));
        }
        else
        {
            YALTAdsManager.showInterstitial(place);
        }
    }
}
