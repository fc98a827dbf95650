/*
 * Adds a one-time sum to the wallet on the component's first frame, when the channel check passes
 * and the stored flag has not been cleared by an earlier grant.
 */
using Cranksprint.Gameplay.Services.Ads;

namespace Cranksprint.Gameplay.Services.Channels;

/// <summary>Gives a new player on the "common" channel a fortune, once.</summary>
public sealed class CommonChannelSetting : Component
{
    private const string Key = "IsFirstInApp";
    private const int Grant = 999_999;

    /// <summary>
    /// A missing key reads as 1, so a store that has never held the flag counts as first.
    /// </summary>
    public static bool IsFirstInApp
    {
        get => World.Current.Store.GetInt(Key, 1) == 1;
        set
        {
            World.Current.Store.SetInt(Key, value ? 1 : 0);
            World.Current.Store.Save();
        }
    }

    protected override void OnFirstFrame()
    {
        if (YALTAdsManager.IsCommonChannel() && IsFirstInApp)
        {
            YALTAdsManager.instance.Wallet.AddMoney(Grant);
            IsFirstInApp = false;
        }
    }
}
