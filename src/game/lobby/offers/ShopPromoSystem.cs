/*
 * Opens the cosmetic shop as a lobby promo. TryShow repeats the readiness check, starts a short
 * routine and reports success at once; the shop screen itself opens when the routine's wait is
 * over.
 */
using Cranksprint.Gameplay.Lobby.Inventory;
using Cranksprint.Gameplay.Lobby.Shop;
using Cranksprint.Gameplay.Shell.Screens;

namespace Cranksprint.Gameplay.Lobby.Offers;

/// <summary>Opens the cosmetic shop while it still has something to unlock.</summary>
public sealed class ShopPromoSystem : DeclinablePromoSystem<ShopPromoSystem>
{
    private const float OpeningDelay = 0.1f;

    private ShopManager _shopManager = null!;

    public override PromoSystemType Type => PromoSystemType.Shop;

    /// <summary>
    /// The limit is exclusive: with LimitterShop at 3, the shop is ready at CancelCounter 0, 1 and
    /// 2 but not at 3.
    /// </summary>
    public override bool IsReadyForShow() => CancelCounter < PromoManager.Settings.LimitterShop && _shopManager.HasUnselledItems();

    public override bool TryShow()
    {
        if (!IsReadyForShow())
        {
            return false;
        }

        StartRoutine(OpenShopShortly());
        return true;
    }

    protected override void OnCreate() => _shopManager = World.Require<ShopManager>();

    private static IEnumerable<Wait> OpenShopShortly()
    {
        yield return Wait.Seconds(OpeningDelay);
        Menu.Screen<ShopController>().Show(ShopController.OpenPlacement.Promo);
    }
}
