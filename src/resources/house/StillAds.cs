/*
 * Lays out three still formats for a house ad from HiveUI widgets, each added to the parent it is
 * given. Interstitial and Native draw the ad they receive, while Banner takes the first entry of
 * HouseAd.All, so that list must not be empty. Interstitial returns the close button made by
 * Backdrop, so that the caller can act on it.
 */
using Cranksprint.Resources.HiveUI.Kit;

namespace Cranksprint.Resources.House;

/// <summary>The interstitial, the banner and the native ads.</summary>
internal static class StillAds
{
    /// <summary>Returns the close button.</summary>
    public static Widget Interstitial(Widget screen, HouseAd ad)
    {
        // The rays, the glow and the icon share y -60; move one and the others must follow.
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
        banner.Text(Theme.OnPaper with { Size = 32f }, x: -20f, width: 480).Localized(ad.SloganKey);
        HouseAd.Mark(banner).Pin(Side.Right, -84f);
    }

    public static void Native(Widget area, HouseAd ad)
    {
        // The shorter side sets the icon, the text size and the offsets: an area of 600 by 300
        // gives an icon of 114 and text of 42. The text's width follows the area's width instead,
        // 552 here.
        var side = Math.Min(area.Width, area.Height);
        var card = area.Card(area.Width, area.Height, color: ad.Color);
        card.Rays(Scalar.Round(side * 0.8f), y: side * 0.1f, color: Color.White);
        card.Icon(ad.Icon, Scalar.Round(side * 0.38f), y: side * 0.13f);
        var style = Theme.Small with { Size = side * 0.14f, Wraps = true };
        card.Text(style, y: side * -0.23f, width: Scalar.Round(area.Width * 0.92f), height: Scalar.Round(side * 0.36f))
            .Localized(ad.SloganKey);
        HouseAd.Mark(card).Pin(Side.Top, y: -10f);
    }
}
