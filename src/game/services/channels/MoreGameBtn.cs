using Cranksprint.Gameplay.Services.Ads;
using Cranksprint.Gameplay.Services.Yalt;
using Cranksprint.Gameplay.Shell.Views;

namespace Cranksprint.Gameplay.Services.Channels;

/// <summary>The button to the publisher's other games, which only the oppo channels have.</summary>
public sealed class MoreGameBtn : Component
{
    public void OpebMoreGame() => PayManager.Instance.OpenMoreGame();

    protected override void OnFirstFrame()
    {
        if (YALTAdsManager.IsOppoChannel())
        {
            Owner.Get<UIButtonTrigger>()?.EventClick += OpebMoreGame;
        }
        else
        {
            Owner.Destroy();
        }
    }
}
