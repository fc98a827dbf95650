namespace Cranksprint.Gameplay.RaceScreens.Common;

/// <summary>A view that tells how a race ended, under a title and the name of the track.</summary>
public abstract class ResultView : RaceScreenView
{
    /// <summary>The second half of the wait for a way on that costs no video.</summary>
    protected const float LateButtonWait = 1.5f;

    public required TrackLabel TrackNumRef { get; init; }

    protected virtual bool IsBonusTrack => false;

    public void SetTrack(int aIndex) => TrackNumRef.Show(TextLoader, aIndex, IsBonusTrack);
}
