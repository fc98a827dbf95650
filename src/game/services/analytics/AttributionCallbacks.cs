/*
 * Receives the attribution callbacks as raw text and logs each one. Conversion data is then parsed
 * as JSON, and its media source is handed to StatsWrapper as a set-once user property; the other
 * callbacks end with the log line.
 */
using Cranksprint.Framework;
using Cranksprint.Framework.Json;

namespace Cranksprint.Gameplay.Services.Analytics;

/// <summary>Takes the attribution service's callbacks, which all come as text.</summary>
public sealed class AttributionCallbacks : Component
{
    private const string MediaSource = "media_source";

    public void OnConversionData(string conversionData)
    {
        Note(nameof(OnConversionData), conversionData);
        if (HiveJSON.TryParse(conversionData, out var root))
        {
            // A missing node or value becomes empty text, so the property call is made for any
            // text that parses.
            StatsWrapper.SetOnceUserProperty(MediaSource, root[MediaSource]?.Value ?? "");
        }
        else
        {
            SafeDebug.LogWarning("AttributionCallbacks -> the conversion data is not JSON, and is ignored.");
        }
    }

    public void OnConversionDataError(string error) => Note(nameof(OnConversionDataError), error);

    public void OnDeepLink(string result) => Note(nameof(OnDeepLink), result);

    public void OnDeepLinkError(string error) => Note(nameof(OnDeepLinkError), error);

    public void OnInviteLink(string result) => Note(nameof(OnInviteLink), result);

    private static void Note(string callback, string text) => SafeDebug.Log($"AttributionCallbacks -> {callback}: {text}");
}
