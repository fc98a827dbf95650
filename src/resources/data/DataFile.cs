using System.Text.Json;
using System.Text.Json.Serialization;

namespace Cranksprint.Resources.Data;

/// <summary>Reads the JSON tables that are built into the game. Paths start below the data folder: "texts/common.json".</summary>
public static class DataFile
{
    private const string Root = "data/";

    private static readonly JsonSerializerOptions Strict = new()
    {
        PropertyNameCaseInsensitive = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    /// <summary>The paths of the files in a folder, in alphabetical order.</summary>
    public static IEnumerable<string> In(string folder) => typeof(DataFile).Assembly.GetManifestResourceNames()
        .Select(Portable)
        .Where(name => name.StartsWith($"{Root}{folder}/", StringComparison.Ordinal))
        .Select(name => name[Root.Length..])
        .Order(StringComparer.Ordinal);

    /// <exception cref="InvalidDataException">The file is missing, or has an unknown, missing or mistyped member.</exception>
    public static T Read<T>(string path)
    {
        var assembly = typeof(DataFile).Assembly;
        var name = assembly.GetManifestResourceNames().FirstOrDefault(candidate => Portable(candidate) == Root + path);
        using var stream = assembly.GetManifestResourceStream(name ?? path) ?? throw new InvalidDataException($"{Root}{path} is missing.");
        try
        {
            return JsonSerializer.Deserialize<T>(stream, Strict) ?? throw new InvalidDataException($"{Root}{path} is empty.");
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{Root}{path}, line {error.LineNumber + 1}: {error.Message}", error);
        }
    }

    /// <summary>Refuses an entry that breaks one of its table's rules.</summary>
    public static void Check(bool holds, string path, string entry, string complaint)
    {
        if (!holds)
        {
            throw new InvalidDataException($"{Root}{path}, \"{entry}\": {complaint}.");
        }
    }

    // A build on Windows names the resources with backslashes.
    private static string Portable(string resourceName) => resourceName.Replace('\\', '/');
}
