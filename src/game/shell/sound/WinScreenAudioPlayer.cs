/*
 * Routes the coordinator's two events, for the ordinary and the bonus win screen, into one hook
 * while enabled. A subclass that overrides OnEnable or OnDisable must call the base, or these
 * subscriptions are missed or left behind.
 */
using Cranksprint.Gameplay.Shell.Screens;

namespace Cranksprint.Gameplay.Shell.Sound;

/// <summary>A player that reacts when either win screen has opened.</summary>
public abstract class WinScreenAudioPlayer : AbstractAudioPlayer
{
    public required IUICoordinator UICoordinator { get; init; }

    protected abstract void OnWinScreenOpened();

    protected override void OnEnable()
    {
        UICoordinator.LoadedDebreifing += OnWinScreenOpened;
        UICoordinator.LoadedBonusDebreifing += OnWinScreenOpened;
    }

    protected override void OnDisable()
    {
        UICoordinator.LoadedDebreifing -= OnWinScreenOpened;
        UICoordinator.LoadedBonusDebreifing -= OnWinScreenOpened;
    }
}
