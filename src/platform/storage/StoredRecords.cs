using System.Text.Json;

namespace Cranksprint.Platform.Storage;

/// <summary>Records kept in the store as JSON text. Name their members with <c>[JsonPropertyName]</c>.</summary>
public static class StoredRecords
{
    private static readonly JsonSerializerOptions Strict = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>The record under a key. One that cannot be read counts as missing, and is logged.</summary>
    public static T? GetRecord<T>(this Store store, string key)
        where T : class
    {
        if (!store.TryGetString(key, out var json) || json.Length == 0)
        {
            return null;
        }

        try
        {
            return JsonSerializer.Deserialize<T>(json, Strict);
        }
        catch (JsonException problem)
        {
            Log.Warning($"The stored \"{key}\" cannot be read and counts as missing: {problem.Message}");
            return null;
        }
    }

    public static void SetRecord<T>(this Store store, string key, T record) =>
        store.SetString(key, JsonSerializer.Serialize(record, Strict));
}
