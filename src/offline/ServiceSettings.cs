using System.Text.Json;
using System.Text.Json.Serialization;

namespace Cranksprint.Offline;

/// <summary>Which kinds of ad the publisher has.</summary>
public sealed record AdSettings(bool Rewarded = true, bool Interstitials = false, bool Banner = false, bool Native = false)
{
    /// <summary>Interstitials are refused below this level.</summary>
    public int FirstInterstitialLevel { get; init; } = 1;
}

/// <summary>What a profile's services.json may say. Every member is optional.</summary>
public sealed record ServiceSettings
{
    private static readonly JsonSerializerOptions Strict = new()
    {
        PropertyNameCaseInsensitive = true,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    public string Channel { get; init; } = "desktop";

    public string ProjectId { get; init; } = "";

    public AdSettings Ads { get; init; } = new();

    /// <summary>Remote values by test name, over the game's defaults.</summary>
    public Dictionary<string, string> Remote { get; init; } = [];

    /// <summary>The publisher's own values, which some channels show: "Email" and "QQ".</summary>
    public Dictionary<string, string> Config { get; init; } = [];

    /// <summary>A missing file means the defaults; so does one that cannot be read, which is told and left alone.</summary>
    public static ServiceSettings Read(string path, Action<string> tell)
    {
        try
        {
            return (Path.Exists(path) ? JsonSerializer.Deserialize<ServiceSettings>(File.ReadAllText(path), Strict) : null) ?? new();
        }
        catch (JsonException problem)
        {
            var place = $"line {problem.LineNumber + 1}, column {problem.BytePositionInLine + 1} ({problem.Path})";
            tell($"{path} cannot be read at {place}; using the default services.");
        }
        catch (Exception problem) when (DiskTrouble.Is(problem))
        {
            tell($"{path} cannot be read; using the default services. {problem.Message}");
        }

        return new ServiceSettings();
    }
}
