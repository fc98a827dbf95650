using Cranksprint.Framework;
using Cranksprint.Platform.Services;

namespace Cranksprint.Gameplay.Services.AudioAds;

/// <summary>A developer's aid, in no scene: the down arrow plays an audio ad at once.</summary>
public sealed class Test : Component
{
    protected override void OnFrame()
    {
        if (World.Input.WasPressed(Key.Down))
        {
            SafeDebug.Log("Test -> RequestAndPlayAd");
            World.Services.Get<IAudioAds>().RequestAndPlayAd();
        }
    }
}
