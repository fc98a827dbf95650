using Cranksprint.Gameplay.Lobby.Boss;

namespace Cranksprint.Gameplay.Lobby.Offers;

/// <summary>Offers the boss race. The built-in settings allow it no declines, so with them it never opens.</summary>
public sealed class BossPromoSystem : DeclinablePromoSystem<BossPromoSystem>
{
    public override PromoSystemType Type => PromoSystemType.Boss;

    public override bool IsReadyForShow() => BossSystem.Instance.IsReadyForShow;

    public override bool TryShow()
    {
        if (CancelCounter >= PromoManager.Settings.LimitterBoss || !IsReadyForShow())
        {
            return false;
        }

        BossSystem.Instance.ShopPromo();
        return true;
    }
}
