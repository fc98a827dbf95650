/*
 * Lays out the ability roulette screen and connects its view to the widgets. Build makes the
 * cabinet, the video offer and the title first, then returns an AbilitiesView that holds
 * references to them. Reel builds a single slot and goes to the RouletteView as a template, while
 * its strip draws on the shared abilities and picture template.
 */
using Cranksprint.Gameplay.Race.Abilities;
using Cranksprint.Gameplay.RaceScreens.Roulette;
using Cranksprint.Gameplay.Services.Ads;
using Cranksprint.Gameplay.Shell.Views;
using Cranksprint.Resources.Effects;
using Cranksprint.Resources.HiveUI.Kit;

namespace Cranksprint.Resources.HiveUI.Roulette;

/// <summary>The ability roulette: three reels in a cabinet.</summary>
public static class AbilitiesTemplate
{
    private const int ReelWidth = 236;
    private const int ReelHeight = 260;
    private const int PictureSize = 176;
    /// <summary>
    /// Must exceed the picture's size, or neighbours overlap. With one picture centred, the next
    /// begins at 204 - 88 = 116, just outside the window's half height of (260 - 36) / 2 = 112, so
    /// a resting reel shows one ability.
    /// </summary>
    private const float PictureStep = 204f;

    private static readonly SlotView.SlotItem[] Abilities =
    [
        new(AbilityType.Spikes, "ability_spikes", "AbilitySpikes"),
        new(AbilityType.Magnet, "ability_magnet", "AbilityMagnet"),
        new(AbilityType.Lightning, "ability_lightning", "AbilityLightning"),
    ];

    private static readonly Template<Sprite> Picture =
        new("Picture", root => root.Add(new Sprite { Width = PictureSize, Height = PictureSize }));

    public static AbilitiesView Build(SceneObject root)
    {
        var screen = new ResultLayout(root, Theme.Orange, "dice");
        screen.Spotlight(0f, Theme.Violet);
        var cabinet = screen.Middle.Card(792, 540, color: Color.Hex(0x39436F));
        var reels = cabinet.Group("Reels", y: 22f);

        // On a group of its own, since the screen fades the button itself.
        var videoOffer = screen.Bottom.Group("Video offer", y: ResultLayout.MainButtonY);
        videoOffer.Owner.Add(new ButtonAdsAvailable { Place = YALTAdsManager.ability_addcoin });
        var addCoins = videoOffer.Button(Theme.Orange, icon: "video", width: 520, height: 148);
        // The coin belongs to the label, apart from the button's own video icon; a button without
        // a label skips this.
        addCoins.Label?.IconName = "coin";
        // At 236 wide and 248 apart, three reels leave gaps of 12 and span 732 of the cabinet's
        // 792.
        return root.Add(new AbilitiesView
        {
            TopRef = screen.Top,
            BottomRef = screen.Bottom,
            LblTitle = screen.Title,
            Roulette = reels.Owner.Add(new RouletteView
            {
                AbilitySlotPrefab = new Template<SlotView>("Reel", Reel),
                Container = reels.Transform,
                SlotsInterval = 248f,
            }),
            BtnAddCoins = new FadingButton(addCoins, Ease.OutQuad, Ease.OutQuad),
            BtnContinue = new FadingButton(screen.LesserButton(Theme.Secondary, "play"), Ease.OutQuad, Ease.OutQuad),
        });
    }

    private static SlotView Reel(SceneObject root)
    {
        var reel = root.Add(new Widget { Width = ReelWidth, Height = 480 });
        var background = reel.Image("reel", ReelWidth, ReelHeight);
        var window = reel.Group("Window", ReelWidth, ReelHeight - 36);
        // Cuts the strip's pictures off at the window; the price and title hang from the reel
        // instead, so they stay whole.
        window.Clips = true;
        var strip = new ReelStrip { Slots = Abilities, SpritePrefab = Picture, Interval = PictureStep, Height = reel.Height };
        var price = reel.Image("button".In(Theme.Primary), ReelWidth - 4, 100, y: -196f);
        var title = reel.Text(Theme.Small with { Size = 38f }, width: ReelWidth);
        // Starts invisible, and the SlotView gets the reference through which it can be shown.
        title.Alpha = 0f;
        // NormalBgName repeats the sprite the background was built with, so change both together.
        return root.Add(new SlotView
        {
            TriggerRef = reel.AsButton(),
            LblTitle = title,
            CostContainer = price,
            SprIcon = price.Icon("coin", 54, x: -70f, y: 6f),
            LblValue = price.Text(Theme.Small with { Size = 44f }, x: 30f, y: Buttons.FaceLift, width: 140),
            CoinIconName = "coin",
            AdIconName = "video",
            NormalColor = Color.White,
            LockedColor = Theme.Red,
            Container = window,
            Strip = window.Owner.Add(strip),
            Easing = Ease.OutCubic,
            Selection = background,
            NormalBgName = "reel",
            SelectedBgName = "reel_selected",
            SelectEffect = WidgetEffects.AddUnlockSparkle(root, radius: 240f),
        });
    }
}
