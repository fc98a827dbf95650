/*
 * Serves the house ads, pages, posters and jingle through IHouseContent, mostly by passing each
 * request on. HouseAd.Number turns an edition into an ad and wraps round after the last, while
 * RewardedClip, StillAds and Notices build the widgets.
 */
using Cranksprint.Platform.Services;
using Cranksprint.Resources.Sounds;

namespace Cranksprint.Resources.House;

/// <summary>The game's own ads and pages, which the local providers show in place of anyone else's.</summary>
public sealed class HouseContent : IHouseContent
{
    private const int PosterHeight = 256;

    /// <summary>
    /// Shared by all instances and in the order of HouseAd.All, so a poster's index matches its
    /// ad's. The 512 x 256 size fits the 2:1 poster face.
    /// </summary>
    private static readonly Texture[] AllPosters =
        [.. HouseAd.All.Select(ad => new SpriteTexture(ad.Poster, 2 * PosterHeight, PosterHeight))];

    public IReadOnlyDictionary<string, string> RemoteDefaults => Data.RemoteDefaults.Values;

    public IReadOnlyList<Texture> Posters => AllPosters;

    public AudioClip Jingle => Tunes.Jingle;

    public static void AddTo(Content content) => content.Add(IHouseContent.Path, () => new HouseContent());

    public HouseClip BuildClip(Widget screen, int edition) => RewardedClip.Build(screen, HouseAd.Number(edition));

    /// <summary>
    /// Other kinds ignore the edition, and their enum name picks the text rows, so renaming a kind
    /// means renaming its rows.
    /// </summary>
    public Widget BuildPage(Widget screen, HousePageKind kind, int edition) =>
        kind == HousePageKind.Interstitial ? StillAds.Interstitial(screen, HouseAd.Number(edition)) : Notices.Page(screen, $"{kind}");

    public void BuildBanner(Widget screen) => StillAds.Banner(screen);

    public void BuildNativeAd(Widget area, int edition) => StillAds.Native(area, HouseAd.Number(edition));

    public HouseCard BuildReminderCard(Widget screen, Reminder reminder) => Notices.ReminderCard(screen, reminder);
}
