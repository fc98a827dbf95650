/*
 * Holds brightness values keyed by track and placement together. The constructor copies the
 * entries into a list of its own, so saving changes this object and not the collection it was
 * given.
 */
using Cranksprint.Framework;
using Cranksprint.Gameplay.Shell.Loading;

namespace Cranksprint.Gameplay.Services.Billboards.Signage;

public sealed record SignageBrightness(SceneTrack SceneTrack, string Placement, float Brightness);

/// <summary>The placements that are drawn brighter or dimmer than usual, by track.</summary>
public sealed class SignageBrightnessConfig(IEnumerable<SignageBrightness> entries)
{
    private readonly List<SignageBrightness> _brightnessConfig = [.. entries];

    public bool TryGetBrightness(SceneTrack sceneTrack, string placement, out float brightness)
    {
        var index = IndexOf(sceneTrack, placement);
        // Without an entry the value is 1 and the result false, which lets the caller put its own
        // default in place.
        brightness = index < 0 ? 1f : _brightnessConfig[index].Brightness;
        return index >= 0;
    }

    public void SaveConfiguration(SceneTrack? sceneTrack, string placement, float brightness)
    {
        if (sceneTrack is null || placement.Length == 0)
        {
            SafeDebug.LogWarning("Incorrect values");
        }
        else if (IndexOf(sceneTrack, placement) is >= 0 and var index)
        {
            // The record is immutable, so a changed copy takes its slot. Updating in place keeps
            // one entry per pair, where adding would leave the old one to be found first.
            _brightnessConfig[index] = _brightnessConfig[index] with { Brightness = brightness };
        }
        else
        {
            _brightnessConfig.Add(new SignageBrightness(sceneTrack, placement, brightness));
        }
    }

    private int IndexOf(SceneTrack sceneTrack, string placement) =>
        _brightnessConfig.FindIndex(entry => entry.SceneTrack == sceneTrack && entry.Placement == placement);
}
