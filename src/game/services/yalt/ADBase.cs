namespace Cranksprint.Gameplay.Services.Yalt;

/// <summary>The platform side of <see cref="ADManager"/>.</summary>
public class ADBase : PlatformBase
{
    public virtual void OpenAd(string adName)
    {
    }

    /// <summary>A native ad, in pixels from the top-left corner of the screen.</summary>
    public virtual void OpenYsAd(string adName, int width, int height, int x, int y)
    {
    }

    public virtual void CloseAd(string adName)
    {
    }

    public virtual bool IsAdReady(string adName) => true;

    /// <summary>The publisher's gate for interstitials on early levels.</summary>
    public virtual bool IsAdBeOpenInLevel(string adName, int level) => true;

    public virtual void OpenAutoPos(string pos)
    {
    }
}

/// <summary>Ads through the publisher's bridge.</summary>
public sealed class ADAndroid : ADBase
{
    public override void OpenAd(string adName) => AndroidBridge.CallFun("openAd", adName);

    public override void OpenYsAd(string adName, int width, int height, int x, int y) =>
        AndroidBridge.CallFun("openYsAd", adName, width, height, x, y, 1);

    public override void CloseAd(string adName) => AndroidBridge.CallFun("closeAd", adName);

    public override bool IsAdReady(string adName) => AndroidBridge.CallFun<bool>("isAdReady", adName);

    public override bool IsAdBeOpenInLevel(string adName, int level) => AndroidBridge.CallFun<bool>("isAdBeOpenInLevel", adName, level);

    public override void OpenAutoPos(string pos) => AndroidBridge.CallFun("openAutoPos", pos);
}
