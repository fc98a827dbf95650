using Cranksprint.Resources.HiveUI.Kit;

namespace Cranksprint.Resources.House;

/// <summary>One of the house ads: a tip for the player, with its picture and its colour.</summary>
internal sealed record HouseAd(string Name, string Icon, Color Color)
{
    public static readonly HouseAd[] All =
    [
        new("Knock", "bicycle", Theme.Orange),
        new("Helmet", "helmet", Theme.Violet),
        new("Plates", "trophy", Theme.Blue),
        new("Gift", "gift", Theme.Green),
        new("Speed", "speedometer", Theme.Red),
    ];

    public string TipKey => $"Tip{Name}";

    /// <summary>Two or three words, for the ads that are too small for the tip.</summary>
    public string SloganKey => $"Slogan{Name}";

    public string Poster => $"poster_{Name.ToLowerInvariant()}";

    public static HouseAd Number(int edition) => All[edition % All.Length];

    /// <summary>The small mark that every ad carries, so that none is taken for a part of the game.</summary>
    public static Widget Mark(Widget parent)
    {
        var mark = parent.Pill(144, 36, color: Theme.Shade).Named("Ad mark");
        mark.Text(Theme.OnDark with { Size = 24f }, width: 128).Localized("AdMark");
        return mark;
    }

    /// <summary>Fills the screen with the ad's colour and turning rays, and returns the close button.</summary>
    public Widget Backdrop(Widget screen, float raysY)
    {
        var sky = new ColorBox { Color = Color, BottomColor = Color.Lerp(Color, Color.White, 0.55f) };
        screen.Put("Sky", sky).Stretched();
        screen.Rays(2000, y: raysY, color: Color.White with { A = 0.45f });
        Mark(screen).Pin(Side.Top, y: -60f);
        return screen.CloseButton().Pin(Side.TopRight, -90f, -90f).Widget;
    }

    public void TipCard(Widget parent, float y)
    {
        var card = parent.Card(Theme.ContentWidth, 220, y: y);
        card.Icon(Icon, 150, x: -272f, y: 6f);
        card.Text(Theme.OnPaper with { Wraps = true }, x: 82f, y: 6f, width: 520, height: 170).Localized(TipKey);
    }
}
