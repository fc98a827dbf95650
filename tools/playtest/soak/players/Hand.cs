using Cranksprint.Gameplay.Services.Exit;
using Cranksprint.Gameplay.Shell.Screens;
using Cranksprint.Gameplay.Shell.Views;
using Cranksprint.Playtesting.Riders;
using Cranksprint.Resources.Tracks;

namespace Cranksprint.Playtesting.Soak.Players;

/// <summary>What both players can do. It finds buttons by looking at the screen, so a new screen needs nothing here.</summary>
public sealed class Hand(Playtest game, Dice dice, Diary diary)
{
    private ComputerRider? _rider;

    /// <summary>A race is under way, and nothing has stopped it.</summary>
    public bool CanRide => game.IsRacing && !game.IsLoading && !game.World.IsSuspended && Time.Scale == 1f;

    public Vector2 Anywhere() => new Vector2(dice.Value(), dice.Value()) * game.World.Screen.Size;

    /// <summary>Some button within reach, but never the one that ends the app. The 39 tiles of a shop count as one button.</summary>
    public Widget? AnyButton()
    {
        var exit = World.Find<ExitView>()?.ExitBtn.Widget;
        var kinds = game.World.Widgets.Shown()
            .Select(shown => shown.Widget)
            .Where(widget => widget.TakesPointer && widget != exit && widget.Owner.Get<IPointerHandler>() is not null)
            .ToList()
            .Where(game.CanReach)
            .GroupBy(widget => widget.Owner.Name)
            .ToList();
        return kinds.Count == 0 ? null : dice.Pick([.. dice.Pick(kinds)]);
    }

    public void Tap(Widget? button)
    {
        if (button is not null)
        {
            var screen = button.Owner.GetAbove<ScreenView>() ?? button.Owner.GetAbove<PanelBase>() as Component;
            diary.Note($"tap {button.Owner} of {screen?.GetType().Name ?? button.Transform.Parent?.Owner.Name}");
            game.TapAt(button.PointerCenter);
        }
    }

    /// <param name="seconds">At the most.</param>
    /// <param name="steering">Where the bar is held; null follows the trail.</param>
    /// <param name="isReckless">Aims at the next obstacle.</param>
    public void Ride(float seconds, float? steering = null, bool isReckless = false)
    {
        if (_rider is null || !game.World.Input.IsPointerHeld)
        {
            game.Release();
            _rider = CanRide ? new ComputerRider() : null;
        }

        if (_rider is { } rider)
        {
            var obstacles = World.Require<TrackGuide>().Obstacles.Where(obstacle => rider.PointNear(obstacle) > rider.PointIndex);
            rider.Target = isReckless ? obstacles.Cast<Vector3?>().FirstOrDefault() : null;
            rider.FixedSteering = steering;
            for (var left = seconds; left > 0f && CanRide; left -= Playtest.FrameSeconds)
            {
                rider.Steer();
                game.Frame();
            }
        }

        _rider = CanRide ? _rider : null;
    }
}
