using Cranksprint.Gameplay.Lobby.Inventory;

namespace Cranksprint.Gameplay.Lobby.Cosmetics;

/// <summary>An entry of a cosmetic catalogue.</summary>
public interface ICosmetic<out TType>
{
    TType Type { get; }

    /// <summary>The inventory item that stands for it.</summary>
    PresenteditemType PresentedType { get; }
}

/// <summary>The items of one kind. Catalogues are immutable: the player's choice lives in the store.</summary>
public abstract class CosmeticCatalogue<TType, TEntry>(IReadOnlyList<TEntry> entries)
    where TType : struct, Enum
    where TEntry : class, ICosmetic<TType>
{
    protected IReadOnlyList<TEntry> Entries => entries;

    /// <summary>False for the type that stands for wearing nothing.</summary>
    public bool TryGetPresenteditemType(TType type, out PresenteditemType presentedType)
    {
        presentedType = Find(type)?.PresentedType ?? PresenteditemType.Undefined;
        return presentedType != PresenteditemType.Undefined;
    }

    public TEntry? FindItem(PresenteditemType item) => entries.FirstOrDefault(entry => entry.PresentedType == item);

    protected TEntry? Find(TType type) => entries.FirstOrDefault(entry => entry.Type.Equals(type));

    protected virtual void Equip(PresenteditemType item, IEquippedItems equippedItems) => equippedItems.Equip(item, true);
}

/// <summary>A catalogue of things that the rider wears. The choice is stored as its type, which may be "None".</summary>
public abstract class ClothingCatalogue<TType, TEntry>(IReadOnlyList<TEntry> entries, string storeKey)
    : CosmeticCatalogue<TType, TEntry>(entries)
    where TType : struct, Enum
    where TEntry : class, ICosmetic<TType>
{
    private readonly StoredEnum<TType> _choice = new(storeKey);

    public TType GetCurrentType() => _choice.Read() ?? default;

    /// <summary>Stores the choice, and has the player own and wear its item.</summary>
    public void UnlockPermanently(TType type, IEquippedItems equippedItems)
    {
        _choice.Write(type);
        if (TryGetPresenteditemType(type, out var item))
        {
            Equip(item, equippedItems);
        }
    }
}

/// <summary>A catalogue of parts for the handlebar. The choice is stored as its position; there is no way back to none.</summary>
public abstract class MountedPartCatalogue<TType, TEntry>(IReadOnlyList<TEntry> entries, string storeKey)
    : CosmeticCatalogue<TType, TEntry>(entries)
    where TType : struct, Enum
    where TEntry : class, ICosmetic<TType>
{
    protected TEntry? Current => Entries.ElementAtOrDefault(World.Current.Store.GetInt(storeKey, -1));

    /// <summary>Stores the choice, and has the player own and wear its item.</summary>
    public void UnlockPermanently(TEntry part, IEquippedItems equippedItems)
    {
        if (Entries.ToList().FindIndex(entry => entry.Type.Equals(part.Type)) is >= 0 and var index)
        {
            World.Current.Store.SetInt(storeKey, index);
            Equip(Entries[index].PresentedType, equippedItems);
        }
    }
}
