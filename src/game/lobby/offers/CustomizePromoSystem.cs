/*
 * Picks one of two offers at each showing. The stored type of the last offer decides whose turn it
 * is, and an offer that is not ready gives way to the other. Both stop once the declines reach the
 * limit in the settings.
 */
using Cranksprint.Framework;
using Cranksprint.Gameplay.Shell.Remote;

namespace Cranksprint.Gameplay.Lobby.Offers;

/// <summary>The special offer: a bicycle and a speedometer by turns.</summary>
public sealed class CustomizePromoSystem : DeclinablePromoSystem<CustomizePromoSystem>
{
    private static readonly StoredEnum<PromoSystemType> LastOffer = new("CustomizePromoSystem_lastSubSequenceShowed");

    public required BicyclesPromoSystem BicyclesPromoSystem { get; init; }

    public required SpeedometersPromoSystem SpeedometersPromoSystem { get; init; }

    public override PromoSystemType Type => PromoSystemType.Customize;

    public override bool IsReadyForShow() =>
        CancelCounter < PromoManager.Settings.LimitterPromo
        && (BicyclesPromoSystem.IsReadyForShow() || SpeedometersPromoSystem.IsReadyForShow());

    public override bool TryShow()
    {
        RemoteConfig.GetDecision(AbTestId.PopupType)?.Execute();
        if (!IsReadyForShow())
        {
            return false;
        }

        SafeDebug.Log("CustomizePromoSystem -> TryShow");
        // The bicycle goes first when nothing is stored; only a stored Bicycles gives the
        // speedometer its turn.
        var isBicyclesTurn = LastOffer.Read() is null or PromoSystemType.None or PromoSystemType.Speedometers;
        // After a bicycle, with no speedometer ready, a bicycle is offered again.
        var offersBicycle = BicyclesPromoSystem.IsReadyForShow() && (isBicyclesTurn || !SpeedometersPromoSystem.IsReadyForShow());
        AbstractPromoSystem offer = offersBicycle ? BicyclesPromoSystem : SpeedometersPromoSystem;
        if (!offer.TryShow())
        {
            return false;
        }

        // Written only after a success, so a failed offer does not use up its turn.
        LastOffer.Write(offer.Type);
        return true;
    }
}
