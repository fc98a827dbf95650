/*
 * Fills a label from the publisher's configuration on the first frame when the channel check
 * passes, and otherwise destroys the object that holds this component.
 */
using Cranksprint.Gameplay.Services.Ads;
using Cranksprint.Gameplay.Services.Yalt;

namespace Cranksprint.Gameplay.Services.Channels;

/// <summary>The publisher's contact line, which only the oppo channels show.</summary>
public sealed class OppoChannelSetting : Component
{
    public required Label Text { get; init; }

    protected override void OnFirstFrame()
    {
        if (YALTAdsManager.IsOppoChannel())
        {
            Text.Text = CoreManager.Instance.getConfigNuvrikValue("QQ");
        }
        else
        {
            Owner.Destroy();
        }
    }
}
