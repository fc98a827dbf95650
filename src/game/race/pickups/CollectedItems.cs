/*
 * Holds whether the gift was picked up on the current track and keeps the HUD's gift display in
 * step. RandomBoxContainer calls Collect when a box is touched; as a track starts to unload, the
 * state is cleared, or carried over from ResurectionSystem's flag if a revive is under way.
 */
using Cranksprint.Framework;
using Cranksprint.Gameplay.Race.Revive;
using Cranksprint.Gameplay.RaceScreens.Hud;
using Cranksprint.Gameplay.Shell.Loading;
using Cranksprint.Gameplay.Shell.Screens;

namespace Cranksprint.Gameplay.Race.Pickups;

public enum CollectedType
{
    RandomItem,
}

public interface ICollectedItems
{
    event Action? Collected;

    bool IsRandomCollected { get; }

    void ResetCollectedAtTrack();

    void Collect(CollectedType type);
}

/// <summary>Remembers that this race's gift was picked up, also across a revive.</summary>
public sealed class CollectedItems : Component, ICollectedItems
{
    public event Action? Collected;

    public required AsyncScenesManager SceneManager { get; init; }

    public bool IsDebugMode { get; init; }

    public bool IsRandomCollected { get; private set; }

    public void Collect(CollectedType type)
    {
        if (IsDebugMode)
        {
            SafeDebug.Log($"Collected item: {type}");
        }

        Menu.Screen<InGameController>().ShowGift(true);
        if (type == CollectedType.RandomItem)
        {
            // Set before the event, so handlers already read true.
            IsRandomCollected = true;
            Collected?.Invoke();
        }
    }

    public void ResetCollectedAtTrack()
    {
        // A revive with the flag set gives true; an ordinary load gives false and clears the flag
        // too, so it doesn't remove the next track's boxes. RandomBoxContainer reads that flag on
        // Ready, after this has run.
        IsRandomCollected = ResurectionSystem.IsResurrectionRequired && ResurectionSystem.IsRandomCollectedItemPicked;
        ResurectionSystem.IsRandomCollectedItemPicked = IsRandomCollected;
        Menu.Screen<InGameController>().ShowGift(IsRandomCollected);
    }

    protected override void OnEnable() => SceneManager.SceneUnloadBegin += OnTrackUnloading;

    protected override void OnDisable() => SceneManager.SceneUnloadBegin -= OnTrackUnloading;

    private void OnTrackUnloading(object? sender, SceneLoadArgs load) => ResetCollectedAtTrack();
}
