/*
 * Shows one of two objects according to its own copy of the vibration setting, read from the user
 * config on the first frame. SendRequest raises an event for whoever stores the setting and then
 * flips the copy, without waiting for an answer. The start of play hides both objects.
 */
using Cranksprint.Gameplay.Race.Levels;
using Cranksprint.Gameplay.Shell.Settings;

namespace Cranksprint.Gameplay.Shell.Haptics;

public interface ITapticSelector
{
    event EventHandler<UIRequestTapticActivate>? TapticRequestActive;
}

/// <summary>A pair of objects that show the vibration switch until the race starts. It asks for a change, but makes none.</summary>
public sealed class TapticSelector : Component, ITapticSelector
{
    private IPlayController _playController = null!;
    private bool _isActive;

    public event EventHandler<UIRequestTapticActivate>? TapticRequestActive;

    public required SceneObject ButtonOn { get; init; }

    public required SceneObject ButtonOff { get; init; }

    /// <summary>
    /// The listeners get the argument, but the display just flips, so the two agree only when the
    /// caller passes the opposite of the state now shown.
    /// </summary>
    public void SendRequest(bool isActive)
    {
        TapticRequestActive?.Invoke(this, new UIRequestTapticActivate(isActive));
        ChangeActiveStatus();
    }

    public void ChangeActiveStatus()
    {
        _isActive = !_isActive;
        UpdateButtons();
    }

    /// <summary>
    /// Exactly one of the pair is visible after this, so a call made during a race brings one back.
    /// </summary>
    public void UpdateButtons()
    {
        ButtonOn.SetActive(_isActive);
        ButtonOff.SetActive(!_isActive);
    }

    protected override void OnCreate() => _playController = World.Require<IPlayController>();

    protected override void OnEnable() => _playController.StartPlaying += OnStartPlaying;

    protected override void OnDisable() => _playController.StartPlaying -= OnStartPlaying;

    protected override void OnFirstFrame()
    {
        _isActive = World.Require<IUserConfig>().TapticIsActive;
        UpdateButtons();
    }

    private void OnStartPlaying(object? sender, LevelArgs e)
    {
        ButtonOn.SetActive(false);
        ButtonOff.SetActive(false);
    }
}
