using Cranksprint.Gameplay.RaceScreens.Common;
using Cranksprint.Gameplay.Shell.Views;

namespace Cranksprint.Resources.HiveUI.Kit;

/// <summary>The layout that the screens around a race share: a title on a ribbon above, a main and a lesser button below.</summary>
public sealed class ResultLayout
{
    /// <summary>On <see cref="Top"/>, just below the ribbon.</summary>
    public const float SubtitleY = -225f;

    /// <summary>On <see cref="Bottom"/>.</summary>
    public const float MainButtonY = 135f;

    /// <inheritdoc cref="MainButtonY"/>
    public const float LesserButtonY = -50f;

    public const int ButtonWidth = 640;

    /// <summary>The track's word, then its number in gold.</summary>
    public const string TrackFormat = "{0} [FFC500]{1}[-]";

    private const float RibbonY = -70f;
    private const int LesserButtonHeight = 128;

    private readonly ColorBox _dimmer;

    /// <param name="root">The template's root object.</param>
    /// <param name="color">The ribbon's.</param>
    /// <param name="emblem">A sprite that looks out from behind the ribbon.</param>
    /// <param name="dimming">How much the scene is darkened.</param>
    /// <param name="topHeight">The top panel's; what it holds hangs from its middle, so a taller one lowers the title.</param>
    public ResultLayout(SceneObject root, Color color, string emblem, float dimming = 0.42f, int topHeight = 600)
    {
        View = root.View(Depths.Screen);
        _dimmer = View.Dimmer(dimming);
        Middle = View.Group("Middle");
        Top = View.TopPanel(topHeight);
        Top.Glow(460, y: RibbonY + 150f, color: Color.White with { A = 0.45f });
        Top.Icon(emblem, 220, y: RibbonY + 172f);
        Title = Top.Ribbon(color, RibbonY).Label;
        Bottom = View.BottomPanel(520);
    }

    public Widget View { get; }

    public Widget Top { get; }

    /// <summary>The middle of the screen, behind both panels.</summary>
    public Widget Middle { get; }

    public Widget Bottom { get; }

    public Label Title { get; }

    public static UIButtonTrigger LesserButton(Widget parent, Color color, string icon, float x = 0f, float y = 0f, int width = 520) =>
        parent.Button(color, x, y, icon, width, LesserButtonHeight);

    public TrackLabel TrackLabel() => new(Top.Text(Theme.Heading with { Size = 56f }, y: SubtitleY), TrackFormat);

    public UIButtonTrigger MainButton(string icon = "video") =>
        Bottom.Button(Theme.Primary, y: MainButtonY, icon: icon, width: ButtonWidth);

    public UIButtonTrigger LesserButton(Color color, string icon) => LesserButton(Bottom, color, icon, y: LesserButtonY);

    public UIButtonTrigger Decline() => Bottom.TextButton(y: LesserButtonY);

    /// <summary>For a screen that shows a prize: washes the scene out in a colour, and lights the middle with turning rays.</summary>
    public void Spotlight(float y, Color color)
    {
        _dimmer.Color = color.Shade(0.72f) with { A = 0.9f };
        _dimmer.BottomColor = Color.Lerp(color.Shade(0.5f), Theme.Ink, 0.45f) with { A = 0.94f };
        Middle.Glow(1100, y: y, color: color with { A = 0.9f });
        Middle.Rays(1250, y: y, color: Color.White with { A = 0.5f });
    }
}
