using Cranksprint.Gameplay.RaceScreens.Gift;
using Cranksprint.Resources.Catalogues;
using Cranksprint.Resources.Effects;
using Cranksprint.Resources.HiveUI.Kit;
using Cranksprint.Resources.Models.Cosmetics;

namespace Cranksprint.Resources.HiveUI.Gift;

/// <summary>The gift box in a spotlight.</summary>
public static class GiftTemplate
{
    private const int StageSize = DisplayModels.GiftSize;

    public static GiftView Build(SceneObject root)
    {
        var screen = new ResultLayout(root, Theme.Orange, "star".In(Theme.Gold));
        screen.Title.Localized("GiftFound");
        screen.Spotlight(0f, Theme.Blue);
        var gift = screen.Middle.Model("Gift", StageSize, StageSize);
        gift.Owner.Add(new GiftAnimation { Speed = 6f, Amplitude = 7f, Axis = new Vector3(0f, 1.5f, 1f) });
        var box = gift.Owner.Child("Box");
        box.Transform.LocalScale = new Vector3(StageSize);
        Showcase.AddGiftBox(box);
        return root.Add(new GiftView
        {
            TopRef = screen.Top,
            BottomRef = screen.Bottom,
            Gift = gift,
            Container = screen.Middle.Model("Item", StageSize, StageSize),
            EffectOpen = WidgetEffects.AddUnlockSparkle(screen.Middle.Owner, radius: 420f),
            Presenteditems = ShopCatalogue.AllGifts,
            BtnClaim = screen.MainButton().Fading(),
            BtnNoThanks = screen.Decline().Fading(),
            BtnComplete = screen.LesserButton(Theme.Secondary, "check").Fading(),
        });
    }
}
