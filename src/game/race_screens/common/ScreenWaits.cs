namespace Cranksprint.Gameplay.RaceScreens.Common;

/// <summary>Waits that run on a view, and end with it when it is deactivated.</summary>
public static class ScreenWaits
{
    private const float OppoAdDelay = 1.25f;

    public static Routine After(this Component host, Wait wait, Action action)
    {
        return host.StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return wait;
            action();
        }
    }

    /// <summary>The interstitial that comes with a screen. The oppo channels want the screen to be seen first.</summary>
    /// <param name="host">The screen.</param>
    /// <param name="place">The ad placement.</param>
    /// <param name="clock"><see cref="Wait.Seconds"/> or <see cref="Wait.RealSeconds"/>.</param>
    public static void AskOpeningInterstitial(this Component host, string place, Func<float, Wait> clock)
    {
        if (YALTAdsManager.IsOppoChannel())
        {
            host.After(clock(OppoAdDelay), () => YALTAdsManager.showInterstitial(place));
        }
        else
        {
            YALTAdsManager.showInterstitial(place);
        }
    }
}
