/*
 * Sizes and fades the strip behind the banner. OnFrame lays the strip out again whenever the safe
 * area differs from the last one used, while the publisher's messages, arriving by name, start the
 * fades. The layout needs the injected Game, which OnFirstFrame provides, for the root widget it
 * anchors to.
 */
using Cranksprint.Framework;
using Cranksprint.Framework.Injection;
using Cranksprint.Gameplay.Services.Yalt;
using Cranksprint.Gameplay.Shell.Boot;
using Cranksprint.Gameplay.Shell.Views;

namespace Cranksprint.Gameplay.Services.Ads;

/// <summary>The strip behind the publisher's banner. The publisher tells it when the banner comes and goes.</summary>
public sealed class BannerBGView : UIElement, IPublisherListener
{
    private const float BannerHeight = 136f;
    private const float DefaultDpi = 326f;
    private const float Overhang = 10f;
    private const float FadeSeconds = 0.5f;

    private readonly TweenSlot _tweenAlpha = new();
    private Rect _lastSafeArea;
    /// <summary>
    /// Once set, this takes the place of the screen's own safe area in every later frame.
    /// </summary>
    private Rect? _fakeSafeArea;

    [Inject]
    public Game Game { get; set; } = null!;

    public required Widget SpriteRef { get; init; }

    /// <summary>
    /// Takes a corner and a size, but Rect is built from two corners, hence the sums.
    /// </summary>
    public void SetSafeArea(float x, float y, float width, float height) =>
        _fakeSafeArea = new Rect(new Vector2(x, y), new Vector2(x + width, y + height));

    public void ShowHandler() => _tweenAlpha.Play(SpriteRef.DoAlpha(0f, 1f, FadeSeconds)).SetEase(Ease.OutSine);

    public void HideHandler() => _tweenAlpha.Play(SpriteRef.DoAlpha(0f, FadeSeconds)).SetEase(Ease.InSine);

    void IPublisherListener.OnPublisherMessage(string operation, string text)
    {
        // Messages are matched against the method names, so renaming either handler also changes
        // the message it answers to. Other operations are ignored.
        switch (operation)
        {
            case nameof(ShowHandler): ShowHandler(); break;
            case nameof(HideHandler): HideHandler(); break;
        }
    }

    protected override void OnFirstFrame() => HiveInject.InjectComponent(this);

    protected override void OnFrame()
    {
        var screen = World.Screen;
        var area = _fakeSafeArea ?? screen.SafeArea;
        // Without this test the anchors would be set and two lines logged in every frame.
        if (area == _lastSafeArea)
        {
            return;
        }

        _lastSafeArea = area;
        // The height shrinks with the screen's density but never grows: 163 dpi gives 68, while
        // 326 dpi and above give the full 136.
        var height = BannerHeight * Scalar.Clamp01(screen.Dpi / DefaultDpi);
        // Half of the inset at the bottom lifts the upper edge. With an inset of 40 and full
        // height, the strip runs from -10 to 156.
        var offset = area.Min.Y / 2f;
        var fromBottom = new Anchor(0f, -Overhang, 0f, Scalar.Round(offset + height), Stretches: true);
        Widget.SetAnchors(Anchor.Stretch(-Overhang, -Overhang), fromBottom, Game.UIRoot.Owner.Get<Widget>());
        A.Log($"New safe area applied to {Owner.Name}: x={area.Min.X}, y={area.Min.Y}, w={area.Size.X}, h={area.Size.Y}"
            + $" on full extents w={screen.Width}, h={screen.Height}");
        A.Log($"BannerHeight: {height}, Offset: {offset}, Current DPI: {screen.Dpi}");
    }
}
