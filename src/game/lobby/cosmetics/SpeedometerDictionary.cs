/*
 * Lists the speedometers that a bicycle can mount and remembers the chosen one through
 * MountedPartCatalogue. The choice is kept as a position in the list, so reordering the entries
 * changes what existing saves point to.
 */
using System.Diagnostics.CodeAnalysis;
using Cranksprint.Framework;
using Cranksprint.Gameplay.Lobby.Inventory;

namespace Cranksprint.Gameplay.Lobby.Cosmetics;

/// <summary>A speedometer of the catalogue; a bicycle mounts a copy of <paramref name="Prefab"/>.</summary>
public sealed record SpeedometerModel(SpeedometerType Type, PresenteditemType PresentedType, Template<BicycleSpeedometer> Prefab)
    : ICosmetic<SpeedometerType>;

/// <summary>The catalogue of speedometers.</summary>
public sealed class SpeedometerDictionary(IReadOnlyList<SpeedometerModel> speedometers)
    : MountedPartCatalogue<SpeedometerType, SpeedometerModel>(speedometers, "speedometerCurrentIndex")
{
    public IReadOnlyList<SpeedometerModel> Speedometers => Entries;

    /// <summary>
    /// Null when the stored position lies outside the list, as its default of -1 does before the
    /// first choice.
    /// </summary>
    public SpeedometerModel? CurrentSpeedometer => Current;

    public bool TryGetSpeedometer(SpeedometerType type, [NotNullWhen(true)] out SpeedometerModel? speedometer) =>
        (speedometer = Find(type)) is not null;

    /// <summary>
    /// Runs after the position is stored; a part whose type isn't in the catalogue doesn't get this
    /// far.
    /// </summary>
    protected override void Equip(PresenteditemType item, IEquippedItems equippedItems)
    {
        SafeDebug.Log($"SpeedometerDictionary -> UnlockPermanently, equippedItems={equippedItems}");
        base.Equip(item, equippedItems);
    }
}
