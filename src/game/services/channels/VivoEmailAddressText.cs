/*
 * Waits a tenth of a second after the first frame, then either fills a label with the configured
 * address or destroys its own object.
 */
using Cranksprint.Gameplay.Services.Ads;
using Cranksprint.Gameplay.Services.Yalt;

namespace Cranksprint.Gameplay.Services.Channels;

/// <summary>The publisher's e-mail address, which only the vivo channels show.</summary>
public sealed class VivoEmailAddressText : Component
{
    private const float DelaySeconds = 0.1f;

    public required Label EmailText { get; init; }

    protected override void OnFirstFrame() => this.InvokeAfter(DelaySeconds, FillOrRemove);

    private void FillOrRemove()
    {
        var email = CoreManager.Instance.getConfigNuvrikValue("Email");
        Log.Info($"email:{email}");
        // Any one of the three channel checks is enough; the address has been read and logged by
        // then, whatever the channel.
        if (YALTAdsManager.IsVivoChannel() || YALTAdsManager.IsVivomlChannel() || YALTAdsManager.IsVivo2Channel())
        {
            EmailText.Text = email;
        }
        else
        {
            Owner.Destroy();
        }
    }
}
