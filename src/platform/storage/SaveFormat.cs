using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Cranksprint.Platform.Storage;

/// <summary>A save is one flat JSON object of integers, floats and texts.</summary>
internal static class SaveFormat
{
    private static readonly JsonWriterOptions Readable = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>Values that the store cannot hold are left out.</summary>
    /// <exception cref="JsonException">The text is not a JSON object.</exception>
    public static Dictionary<string, object> Read(string json)
    {
        var values = new Dictionary<string, object>();
        var members = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json) ?? throw new JsonException("The save is null.");
        foreach (var (key, element) in members)
        {
            if (ValueOf(element) is { } value)
            {
                values[key] = value;
            }
        }

        return values;
    }

    public static void Write(Stream target, Dictionary<string, object> values)
    {
        using var json = new Utf8JsonWriter(target, Readable);
        json.WriteStartObject();
        foreach (var (key, value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
        {
            json.WritePropertyName(key);
            switch (value)
            {
                case int whole: json.WriteNumberValue(whole); break;
                case float number: json.WriteRawValue(FloatText(number)); break;
                default: json.WriteStringValue((string)value); break;
            }
        }

        json.WriteEndObject();
    }

    private static object? ValueOf(JsonElement element)
    {
        try
        {
            return element.ValueKind switch
            {
                JsonValueKind.String => element.GetString(),
                JsonValueKind.Number when element.TryGetInt32(out var whole) => whole,
                JsonValueKind.Number when element.TryGetSingle(out var number) && float.IsFinite(number) => number,
                _ => null,
            };
        }
        catch (InvalidOperationException)
        {
            // Half a surrogate pair is valid JSON, but no text.
            return null;
        }
    }

    /// <summary>Always with a point or an exponent, so that it is read back as a float.</summary>
    private static string FloatText(float number)
    {
        var text = number.ToString("R", CultureInfo.InvariantCulture);
        return text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0";
    }
}
