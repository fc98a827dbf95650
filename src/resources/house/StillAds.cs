using Cranksprint.Resources.HiveUI.Kit;

namespace Cranksprint.Resources.House;

/// <summary>The interstitial, the banner and the native ads.</summary>
internal static class StillAds
{
    /// <summary>Returns the close button.</summary>
    public static Widget Interstitial(Widget screen, HouseAd ad)
    {
        var close = ad.Backdrop(screen, raysY: -60f);
        screen.Image("logo", 560, 413, y: 540f);
        screen.Glow(820, y: -60f);
        screen.Icon(ad.Icon, 480, y: -60f);
        screen.Icon("sparkle", 130, -290f, 150f, Theme.Gold).Spinning(40f);
        screen.Icon("sparkle", 90, 300f, -250f, Theme.Gold).Spinning(-55f);
        screen.Card(Theme.ContentWidth, 260, y: -560f)
            .Text(Theme.OnPaper with { Size = 52f, Wraps = true }, y: 6f, width: 660, height: 200).Localized(ad.TipKey);
        return close;
    }

    public static void Banner(Widget screen)
    {
        var ad = HouseAd.All[0];
        var banner = screen.Pill(Theme.ContentWidth, 56, color: ad.Color).Named("Banner").Pin(Side.Bottom, y: 34f);
        banner.Image("logo", 84, 62, x: -322f);
        banner.Text(Theme.OnPaper with { Size = 28f }, x: 4f, width: 550).Localized(ad.TipKey);
        HouseAd.Mark(banner, height: 32).Pin(Side.Right, -54f);
    }

    public static void Native(Widget area, HouseAd ad)
    {
        var side = Math.Min(area.Width, area.Height);
        var card = area.Card(area.Width, area.Height, color: ad.Color);
        card.Rays(Scalar.Round(side * 0.8f), y: side * 0.1f, color: Color.White);
        card.Icon(ad.Icon, Scalar.Round(side * 0.42f), y: side * 0.14f);
        var style = Theme.Small with { Size = side * 0.1f, Wraps = true };
        card.Text(style, y: side * -0.25f, width: Scalar.Round(area.Width * 0.86f), height: Scalar.Round(side * 0.32f))
            .Localized(ad.TipKey);
        HouseAd.Mark(card, height: 30).Pin(Side.TopLeft, 44f, -8f);
    }
}
