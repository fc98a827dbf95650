namespace Cranksprint.Gameplay.Race.Levels;

public sealed record LevelArgs(int LevelId, int BonusTrackId, bool IsBonusTrack)
{
    /// <summary>The name of the track's scene.</summary>
    public string LevelName { get; } = World.Current.Scenes.Active.Name;
}

/// <param name="LevelId">The current level.</param>
/// <param name="Time">Seconds since the race started.</param>
/// <param name="Position">Where the front wheel was.</param>
/// <param name="Rotation">The way the rider was heading.</param>
/// <param name="Velocity">The speed just before the crash.</param>
/// <param name="RevivePosition">Half a metre above the ground under the crash.</param>
public sealed record LevelFailArgs(int LevelId, float Time, Vector3 Position, Quaternion Rotation, float Velocity, Vector3 RevivePosition)
{
    /// <inheritdoc cref="LevelArgs.LevelName"/>
    public string LevelName { get; } = World.Current.Scenes.Active.Name;
}
