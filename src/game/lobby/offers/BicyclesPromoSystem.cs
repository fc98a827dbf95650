using Cranksprint.Framework;
using Cranksprint.Gameplay.Lobby.Bicycles;
using Cranksprint.Gameplay.Race.Levels;
using Cranksprint.Gameplay.Shell.Screens;

namespace Cranksprint.Gameplay.Lobby.Offers;

/// <summary>Offers a trial ride on a bicycle that is still locked.</summary>
public sealed class BicyclesPromoSystem : AbstractPromoSystem
{
    private const int FirstLevel = 4;

    private BicyclesDictionary _bicycles = null!;
    private ILevelController _levelController = null!;

    public override PromoSystemType Type => PromoSystemType.Bicycles;

    /// <summary>Only with a bicycle to name: a turn that could find none would keep the speedometer's turn from coming.</summary>
    public override bool IsReadyForShow() => _bicycles.HasLockedBicycleForPromo() && _bicycles.HasBicycleForOffer();

    public override bool TryShow()
    {
        SafeDebug.Log("BicyclesPromoSystem -> TryShow");
        if (_levelController.CurrentLevelId < FirstLevel || !IsReadyForShow() || _bicycles.PickBicycleForOffer() is not { } bicycle)
        {
            return false;
        }

        Menu.Screen<SpecialOfferController>().SelectBicycleByType(bicycle).Show();
        return true;
    }

    protected override void OnCreate()
    {
        _bicycles = World.Require<BicyclesDictionary>();
        _levelController = World.Require<ILevelController>();
    }
}
