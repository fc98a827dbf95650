using Cranksprint.Gameplay.Services.Yalt;

namespace Cranksprint.Gameplay.Services.Ads;

/// <summary>The place of the native ad on the result and pause screens: the largest square in its object's widget.</summary>
public sealed class OriginAdsRect : Component
{
    private const string Position = "load_msg";

    private bool _isSized;

    public required Widget RealTrans { get; init; }

    public static void HideAds() => ADManager.Instance.CloseAd(Position);

    public void ShowAds()
    {
        SizeOnce();
        ADManager.Instance.OpenYsAd(RealTrans, Position);
    }

    protected override void OnFirstFrame() => SizeOnce();

    protected override void OnDisable() => HideAds();

    private void SizeOnce()
    {
        if (!_isSized)
        {
            _isSized = true;
            var room = Owner.Require<Widget>();
            var side = Math.Min(room.Width, room.Height);
            RealTrans.Resize(side, side);
        }
    }
}
