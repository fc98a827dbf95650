using Cranksprint.Gameplay.Services.Ads;

namespace Cranksprint.Gameplay.Debug;

/// <summary>Removes its object, and everything under it, from a build that is not for testers.</summary>
public sealed class DestroyOnRelease : Component
{
    protected override void OnFirstFrame()
    {
        if (!YALTAdsManager.IsTest())
        {
            Owner.Destroy();
        }
    }
}
