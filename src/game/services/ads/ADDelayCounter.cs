/*
 * Answers whether enough real time has passed since the last rewarded video and the last
 * interstitial to show another interstitial. Its answer depends on RewardedClosed and
 * InterstitialClosed being called as those ads close. The remote config can replace both waits
 * while the component is enabled.
 */
using Cranksprint.Gameplay.Shell.Loading;
using Cranksprint.Gameplay.Shell.Remote;

namespace Cranksprint.Gameplay.Services.Ads;

/// <summary>A cooldown between interstitials, in real time. No screen asks it yet.</summary>
public sealed class ADDelayCounter : Component
{
    private const float InterstitialDelayMin = 0f;
    private const float InterstitialDelayMax = 100f;

    /// <summary>
    /// Minus infinity makes the time elapsed infinite, so an ad that has not yet closed once holds
    /// nothing back.
    /// </summary>
    private float _lastRewardedAt = float.NegativeInfinity;
    private float _lastInterstitialAt = float.NegativeInfinity;

    public static ADDelayCounter? Instance => World.Find<ADDelayCounter>();

    public required AsyncScenesManager SceneManager { get; init; }

    public float InterstitialDelayAfterReward { get; private set; } = 5f;

    public float InterstitialDelayAfterInterstitial { get; private set; } = 5f;

    /// <summary>
    /// All three tests must pass. A missing scene track counts as not being a boss track. With a
    /// wait of 5, an ad closed at 100 blocks at 104 and no longer at 105.
    /// </summary>
    public bool CanShowInterstitial =>
        SceneManager.CurrentSceneTrack?.TerrainType != SceneTerrainType.Boss
        && Time.RealNow - _lastRewardedAt >= InterstitialDelayAfterReward
        && Time.RealNow - _lastInterstitialAt >= InterstitialDelayAfterInterstitial;

    public void RewardedClosed() => _lastRewardedAt = Time.RealNow;

    public void InterstitialClosed() => _lastInterstitialAt = Time.RealNow;

    protected override void OnEnable() => RemoteConfig.Current?.EventConfigUpdate += ReadCooldown;

    protected override void OnDisable() => RemoteConfig.Current?.EventConfigUpdate -= ReadCooldown;

    private void ReadCooldown()
    {
        // One configured number sets both waits. Text that does not parse or a value outside 0 to
        // 100 leaves them unchanged, and 0 removes the wait.
        if (float.TryParse(RemoteConfig.GetConfig(AbTestId.AdsCooldown), out var seconds)
            && seconds is >= InterstitialDelayMin and <= InterstitialDelayMax)
        {
            InterstitialDelayAfterReward = InterstitialDelayAfterInterstitial = seconds;
        }
    }
}
