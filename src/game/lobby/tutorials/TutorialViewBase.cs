using Cranksprint.Gameplay.Race.Levels;
using Cranksprint.Gameplay.Shell.Screens;
using Cranksprint.Gameplay.Shell.Views;

namespace Cranksprint.Gameplay.Lobby.Tutorials;

/// <summary>An overlay for a new player. It stays active, so that it hears its cue, and is hidden by its alpha.</summary>
public abstract class TutorialViewBase : Component
{
    private ScreenWaits? _waits;

    public required Widget Widget { get; init; }

    /// <summary>Closes the overlay as soon as it is pressed.</summary>
    public required UIButtonTrigger BtnClose { get; init; }

    /// <summary>Keeps the pointer from what lies under the overlay.</summary>
    public required SceneObject DisableWidgetView { get; init; }

    public bool IsShown => Widget.Alpha > 0f;

    /// <summary>The overlay's later steps; they end as it hides.</summary>
    public ScreenWaits Waits => _waits ??= new ScreenWaits(this);

    protected static ILevelController Level => World.Require<ILevelController>();

    public virtual void Show() => SetShown(true);

    public virtual void Hide()
    {
        Waits.End();
        SetShown(false);
    }

    protected override void OnCreate()
    {
        BtnClose.EventDown += Hide;
        SetShown(false);
    }

    private void SetShown(bool isShown)
    {
        Widget.Alpha = isShown ? 1f : 0f;
        DisableWidgetView.SetActive(isShown);
    }
}
