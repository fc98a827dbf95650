/*
 * Fills the labels of the win screen and adds two things to the shared claim view: a step time for
 * the multiplier taken from the remote config, and the native ad. The ad is opened each time the
 * view shows and closed when it hides.
 */
using System.Globalization;
using Cranksprint.Gameplay.RaceScreens.Common;
using Cranksprint.Gameplay.Services.Ads;
using Cranksprint.Gameplay.Shell.Remote;
using Cranksprint.Gameplay.Shell.Texts;

namespace Cranksprint.Gameplay.RaceScreens.Win;

/// <summary>The win screen: the place, the rivals knocked off and the reward.</summary>
public sealed class DebreifingView : ClaimView
{
    /// <summary>
    /// Limits in seconds for the configured step, both inclusive.
    /// </summary>
    private const float ShortestStep = 1f;
    private const float LongestStep = 5f;

    public required Sprite PlaceIconRef { get; init; }

    public required IReadOnlyList<string> PlaceIcons { get; init; }

    public required Label PlaceNumRef { get; init; }

    public required Label PlaceDescRef { get; init; }

    public required Label KnocksNumRef { get; init; }

    public required Label KnocksDescRef { get; init; }

    public void SetPlace(int aValue)
    {
        PlaceDescRef.Text = TextLoader.Get(TextId.Place);
        PlaceIconRef.SpriteName = PlaceHelper.Pick(PlaceIcons, aValue);
        PlaceNumRef.Text = PlaceHelper.Format(aValue);
    }

    public void SetKnocks(int aValue)
    {
        KnocksDescRef.Text = TextLoader.Get(TextId.Knocks);
        KnocksNumRef.Text = aValue.ToString();
    }

    protected override Wait WaitFor(float seconds) => Wait.Seconds(seconds);

    protected override void OnShow()
    {
        // The invariant culture makes "2.5" read as two and a half on every device. Text that does
        // not parse, or a value such as 0.5 or 7, leaves the counter's speed as it was.
        if (float.TryParse(RemoteConfig.GetConfig(AbTestId.Counter), NumberStyles.Float, CultureInfo.InvariantCulture, out var step)
            && step is >= ShortestStep and <= LongestStep)
        {
            Counter.DecreaseSpeed = step;
        }

        YALTAdsManager.instance.showOriginAds();
        // This comes after the speed is set because the base method resets the counter, and the
        // reset works out the first wait from DecreaseSpeed. A step of 2.5 gives a first wait of 3
        // seconds.
        base.OnShow();
    }

    protected override void OnHide() => OriginAdsRect.HideAds();
}
