using Cranksprint.Gameplay.Shell.Texts;

namespace Cranksprint.Gameplay.RaceScreens.Common;

/// <summary>Names a track. In the format, {0} is the word for its kind and {1} its number.</summary>
public sealed record TrackLabel(Label Label, string TrackFormat)
{
    public void Show(TextLoader texts, int number, bool isBonusTrack) =>
        Label.Text = string.Format(TrackFormat, texts.Get(isBonusTrack ? TextId.BonusTrackNumber : TextId.Track), number);
}
