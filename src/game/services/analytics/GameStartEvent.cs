namespace Cranksprint.Gameplay.Services.Analytics;

/// <summary>Reports the start of the game.</summary>
public sealed class GameStartEvent : Component
{
    protected override void OnFirstFrame() => StatsWrapper.Track(TrackID.GameStarted);
}
