/*
 * Carries a horn's type and inventory item on its model, so code holding an IBicycleKlaxon can
 * read both and reach the transform.
 */
namespace Cranksprint.Gameplay.Lobby.Cosmetics;

public interface IBicycleKlaxon : ICosmetic<KlaxonType>
{
    Transform Transform { get; }
}

/// <summary>Marks a model as a horn.</summary>
public sealed class BicycleKlaxon : Component, IBicycleKlaxon
{
    public required KlaxonType Type { get; init; }

    public required PresenteditemType PresentedType { get; init; }
}
