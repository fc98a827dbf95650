/*
 * Adds a distance line to the claim screen, marks it as belonging to a bonus track, and makes its
 * waits count real seconds.
 */
using Cranksprint.Gameplay.RaceScreens.Hud;
using Cranksprint.Gameplay.RaceScreens.Win;
using Cranksprint.Gameplay.Shell.Texts;

namespace Cranksprint.Gameplay.RaceScreens.Bonus;

/// <summary>The finish screen of the bonus track: the distance and the reward.</summary>
public sealed class BonusDebreifingView : ClaimView
{
    public required Label DistanceValueRef { get; init; }

    public required Label DistanceDescRef { get; init; }

    protected override bool IsBonusTrack => true;

    /// <summary>
    /// Sets the caption together with the number, so the controller has to call this for either to
    /// be filled.
    /// </summary>
    public void SetDistance(int aValue)
    {
        DistanceDescRef.Text = TextLoader.Get(TextId.Distance);
        DistanceValueRef.Text = DistanceProgressView.Format(aValue);
    }

    protected override Wait WaitFor(float seconds) => Wait.RealSeconds(seconds);
}
