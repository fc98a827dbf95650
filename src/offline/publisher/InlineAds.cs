namespace Cranksprint.Offline.Publisher;

/// <summary>The banner and the native ads, which lie over the running game and never take the pointer from it.</summary>
internal sealed class InlineAds
{
    private readonly Dictionary<string, SceneObject> _shown = [];
    private int _edition;

    public void ShowBanner(string position) => Show(position, Overlay.Banner, Backstage.House.BuildBanner);

    /// <summary>The place is the ad's top-left corner, measured right and down from the screen's.</summary>
    public void ShowNative(string position, int width, int height, int x, int y) => Show(position, Overlay.NativeAd, screen =>
    {
        var area = screen.Owner.Child(position).Add(new Widget { Width = width, Height = height });
        area.SetAnchors(Anchor.Pin(0.5f, x + ((width - screen.Width) / 2f)), Anchor.Pin(1f, -y - (height / 2f)));
        Backstage.House.BuildNativeAd(area, _edition++);
    });

    /// <summary>False when the position was not showing.</summary>
    public bool Close(string position)
    {
        _shown.Remove(position, out var ad);
        Backstage.Remove(ad);
        return ad is not null;
    }

    private void Show(string position, Overlay overlay, Action<Widget> build)
    {
        Close(position);
        _shown[position] = Backstage.Show(overlay, build);
    }
}
