/*
 * Maps the run counter's values to the names they are stored under; a type without a name gives
 * false and null, which GameSessionsCounter turns into an exception.
 */
using System.Diagnostics.CodeAnalysis;

namespace Cranksprint.Gameplay.Services.Reminders;

public enum StoreKeyTypes
{
    GameSessionCounter,
    GameFirstStartDate,
}

public interface IStoreKeys
{
    bool TryGetKeyByType(StoreKeyTypes type, [NotNullWhen(true)] out string? key);
}

/// <summary>The stored keys of the run counter.</summary>
public sealed class StoreKeys : Component, IStoreKeys
{
    public bool TryGetKeyByType(StoreKeyTypes type, [NotNullWhen(true)] out string? key)
    {
        // Changing the counter's string makes the next run find no count and overwrite the first
        // start date.
        key = type switch
        {
            StoreKeyTypes.GameSessionCounter => "GameSessionCounter",
            StoreKeyTypes.GameFirstStartDate => "GameFirstStartDate",
            _ => null,
        };
        return key is not null;
    }
}
