using System.Text.Json;

namespace Cranksprint.Playtesting.Instruments;

/// <summary>Where the instruments report: results on standard output as one JSON object a line, progress on standard error.</summary>
public static class Results
{
    private static readonly JsonSerializerOptions Format = new() { PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower };

    public static void Write(object result) => Console.WriteLine(JsonSerializer.Serialize(result, Format));

    public static void Progress(string line) => Console.Error.WriteLine(line);
}
