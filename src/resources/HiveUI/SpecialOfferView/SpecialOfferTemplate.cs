/*
 * Builds the special offer screen: a showroom stage for the model, a title panel above and the
 * claim and refusal buttons below. Everything is handed to SpecialOfferView, along with the
 * display models it can put on the stand.
 */
using Cranksprint.Gameplay.Lobby.Offers;
using Cranksprint.Gameplay.Lobby.Showcase;
using Cranksprint.Resources.Catalogues;
using Cranksprint.Resources.Effects;
using Cranksprint.Resources.HiveUI.Kit;
using Cranksprint.Resources.HiveUI.Shop;

namespace Cranksprint.Resources.HiveUI.SpecialOffer;

/// <summary>The special offer: one model in a blaze of light, and the choice to take it or leave it.</summary>
internal static class SpecialOfferTemplate
{
    public static void Build(SceneObject root)
    {
        var view = root.View(Depths.Screen);
        // This stage has no drag grip or rotator, unlike the shops' turntables. It is scaled by
        // 740, so a model one unit across appears 740 across.
        var stage = Showroom.Add(view, Theme.Violet, y: -10, size: 740);
        var top = view.TopPanel(620);
        var bottom = view.BottomPanel(520);
        // The large tick stays hidden until SpecialOfferView shows it through SprClaimRef.
        var claimed = view.Icon("check".In(Theme.Green), 420).Hidden();
        root.Add(new SpecialOfferView
        {
            TopRef = top,
            BottomRef = bottom,
            LblSpecialOffer = top.Ribbon(Theme.Orange, y: -110, height: 160).Label,
            Stand = stage.Add<ModelStand>(),
            BicyclesObjects = DisplayModels.TurningBicycle,
            SpeedometersObjects = DisplayModels.RockingSpeedometer,
            SpeedometersWithSteering = DisplayModels.Handlebar,
            BtnClaimRef = bottom.Button(Theme.Primary, y: 120, icon: "video").Fading(),
            BtnNoThanksRef = bottom.TextButton(y: -80).Fading(),
            SprClaimRef = claimed,
            EffectRef = WidgetEffects.AddUnlockSparkle(view.Owner),
        });
    }
}
