namespace Cranksprint.Gameplay.Lobby.Cosmetics;

/// <summary>Hands out the cosmetic catalogues.</summary>
public sealed class ConfigsProvider : Component
{
    public required SpeedometerDictionary SpeedometerDictionaryConfig { get; init; }

    public required KlaxonDictionary KlaxonDictionary { get; init; }

    public required GlovesMaterials GlovesMaterials { get; init; }

    public required Helmets Helmets { get; init; }

    /// <summary>The items of the stored helmet, gloves, horn and speedometer, in that order; a kind with no choice is left out.</summary>
    public IEnumerable<PresenteditemType> ChosenItems()
    {
        Helmets.TryGetPresenteditemType(Helmets.GetCurrentType(), out var helmet);
        GlovesMaterials.TryGetPresenteditemType(GlovesMaterials.GetCurrentType(), out var gloves);
        var horn = KlaxonDictionary.CurrentKlaxon?.PresentedType ?? PresenteditemType.Undefined;
        var speedometer = SpeedometerDictionaryConfig.CurrentSpeedometer?.PresentedType ?? PresenteditemType.Undefined;
        return new[] { helmet, gloves, horn, speedometer }.Where(item => item != PresenteditemType.Undefined);
    }
}
