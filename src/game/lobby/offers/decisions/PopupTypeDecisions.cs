using Cranksprint.Gameplay.Shell.Remote;

namespace Cranksprint.Gameplay.Lobby.Offers.Decisions;

/// <summary>An outcome of the remote test "PopupType": the form that the special offer should take.</summary>
public abstract class PopupTypeDecision(BicyclePopupType form) : Decision
{
    public override void Execute() => SpecialOfferController.ConfigPopupType = form;
}

public sealed class PopupTypeBicyclesDecision() : PopupTypeDecision(BicyclePopupType.Bicycles);

public sealed class PopupTypeGaugeDecision() : PopupTypeDecision(BicyclePopupType.BicyclesAndSpeedometersWithoutSteering);

public sealed class PopupTypeGaugeSteeringDecision() : PopupTypeDecision(BicyclePopupType.BicyclesAndSpeedometersWithSteering);
