using Cranksprint.Gameplay.Lobby.Offers;

namespace Cranksprint.Gameplay.Lobby.Boss;

/// <summary>The window in which the boss race is on offer.</summary>
public sealed class OfferTimer() : BossTimer("Cranksprint_Boss_OfferTimer_FirstPopupShowTime", "OfferTimeChecker")
{
    public bool IsOfferActive => Traced("CheckMinutesLimit", End >= Time.UtcNow);

    /// <summary>On the local clock.</summary>
    public DateTime OfferEndingDateTime => TimeZoneInfo.ConvertTimeFromUtc(End, World.Clock.WallClock.LocalTimeZone);

    private DateTime End => GetLastDate().AddMinutes(PromoManager.BossOfferMinutes);

    public void ResetTimer() => StoreNow(nameof(ResetTimer));
}
