using System.Diagnostics.CodeAnalysis;

namespace Cranksprint.Gameplay.Lobby.Cosmetics;

/// <summary>A horn of the catalogue; a bicycle mounts a copy of <paramref name="Prefab"/>.</summary>
public sealed record KlaxonModel(KlaxonType Type, PresenteditemType PresentedType, Template<BicycleKlaxon> Prefab) : ICosmetic<KlaxonType>;

/// <summary>The catalogue of horns.</summary>
public sealed class KlaxonDictionary(IReadOnlyList<KlaxonModel> klaxons)
    : MountedPartCatalogue<KlaxonType, KlaxonModel>(klaxons, "klaxonCurrentIndex")
{
    public IReadOnlyList<KlaxonModel> Klaxons => Entries;

    public KlaxonModel? CurrentKlaxon => Current;

    public bool TryGetKlaxon(KlaxonType type, [NotNullWhen(true)] out KlaxonModel? klaxon) => (klaxon = Find(type)) is not null;
}
