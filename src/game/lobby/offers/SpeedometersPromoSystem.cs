/*
 * Offers one of two speedometers, Big or Small, through the special offer screen, on a default
 * handlebar. The type worn now, or else the one offered last, decides which; the choice is stored
 * after showing so that the next offer can alternate.
 */
using Cranksprint.Framework;
using Cranksprint.Gameplay.Lobby.Bicycles;
using Cranksprint.Gameplay.Lobby.Cosmetics;
using Cranksprint.Gameplay.Shell.Screens;

namespace Cranksprint.Gameplay.Lobby.Offers;

/// <summary>Offers the speedometer that the player does not have on, or was not offered last time.</summary>
public sealed class SpeedometersPromoSystem : AbstractPromoSystem
{
    /// <summary>
    /// The key identifies the stored value, so changing it would lose the memory of the last offer.
    /// </summary>
    private static readonly StoredEnum<SpeedometerType> LastOffered = new("BicyclesPromoSystem_lastShowedSpeedometer");

    private IBicyclesDictionary _bicycles = null!;
    private SpeedometerDictionary _speedometers = null!;

    public override PromoSystemType Type => PromoSystemType.Speedometers;

    public override bool IsReadyForShow() => _bicycles.GetCurrentBicycle().BicycleType != CycleId.Electro;

    public override bool TryShow()
    {
        SafeDebug.Log("SpeedometersPromoSystem -> TryShow");
        var known = _speedometers.CurrentSpeedometer?.Type ?? LastOffered.Read();
        // Big leads to Small, while Small or nothing known leads to Big. A player without a
        // speedometer is therefore offered Big, then Small, then Big again.
        var type = known == SpeedometerType.Big ? SpeedometerType.Small : SpeedometerType.Big;
        if (!_speedometers.TryGetSpeedometer(type, out var speedometer))
        {
            return false;
        }

        Menu.Screen<SpecialOfferController>().SelectSpeedometer(speedometer, CycleId.Default).Show();
        LastOffered.Write(type);
        return true;
    }

    protected override void OnCreate()
    {
        _bicycles = World.Require<IBicyclesDictionary>();
        _speedometers = World.Require<ConfigsProvider>().SpeedometerDictionaryConfig;
    }
}
