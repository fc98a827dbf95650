namespace Cranksprint.Gameplay.Lobby.Podium;

/// <summary>Turns a podium while the pointer is held to one side of where it was pressed, and zooms with the wheel.</summary>
public sealed class CameraController : Component
{
    private Vector2? _pressedAt;

    /// <summary>The podium turns about this object's up axis.</summary>
    public required Transform Target { get; init; }

    public required Transform Podium { get; init; }

    public required float ZoomSpeed { get; init; }

    /// <summary>The narrowest and the widest field of view.</summary>
    public required Vector2 ZoomDistanceMinMax { get; init; }

    public float Threshold { get; init; } = 0.2f;

    protected override void OnFrame()
    {
        var input = World.Input;
        _pressedAt = input.WasPointerReleased || World.Widgets.Hovered is not null ? null
            : input.WasPointerPressed ? input.Pointer
            : _pressedAt;
        if (Camera.Main is { } camera)
        {
            camera.FieldOfView = Math.Clamp(camera.FieldOfView - (input.Wheel * ZoomSpeed), ZoomDistanceMinMax.X, ZoomDistanceMinMax.Y);
        }

        if (_pressedAt - input.Pointer is { } drag && drag.Length() > Threshold)
        {
            var turn = Turn.About(drag.X < 0f ? -Target.Up : Target.Up, Time.Delta * drag.Length());
            Podium.Place(Target.Position + turn.Apply(Podium.Position - Target.Position), turn * Podium.Rotation);
        }
    }
}
