using System.Diagnostics.CodeAnalysis;
using Cranksprint.Gameplay.Lobby.Cosmetics;

namespace Cranksprint.Gameplay.Lobby.Gifts;

/// <summary>Something that a gift box can hold, with the model that pops out of it.</summary>
public sealed record Presenteditem(Template<CustomizableItem> Item, PresenteditemType Type);

/// <summary>A list of gifts.</summary>
public sealed class Presenteditems(IReadOnlyList<Presenteditem> items)
{
    public IReadOnlyList<Presenteditem> Items => items;

    public bool TryGetItemByType(PresenteditemType type, [NotNullWhen(true)] out Presenteditem? item) =>
        (item = items.FirstOrDefault(candidate => candidate.Type == type)) is not null;
}
