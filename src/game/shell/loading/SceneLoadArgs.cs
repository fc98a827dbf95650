namespace Cranksprint.Gameplay.Shell.Loading;

/// <summary>In the unload events the flag and the track are those being unloaded, while the id is already the next one.</summary>
public sealed record SceneLoadArgs(int LevelId, bool IsBonusTrack, SceneTrack SceneTrack);
