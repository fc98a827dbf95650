namespace Cranksprint.Gameplay.Lobby.Showcase;

/// <summary>A value that follows the pointer sideways while it is held, and keeps the speed at which it was let go.</summary>
internal sealed class FlickDrag
{
    private const float SampleInterval = 0.01f;

    private (float Value, float Time) _newer;
    private (float Value, float Time) _older;
    private float _grip;

    public bool IsPressed { get; set; }

    public bool IsDragging { get; private set; }

    public float Value { get; set; }

    /// <summary>Units a second. The owner slows it down.</summary>
    public float Velocity { get; set; }

    public Vector2 PressedAt { get; private set; }

    /// <summary>Moves the value on by one frame; true in the frame in which the pointer lets go.</summary>
    public bool Advance()
    {
        var (pointer, now) = (World.Current.Input.Pointer, Time.Now);
        var isLetGo = IsDragging && !IsPressed;
        if (IsPressed && !IsDragging)
        {
            _newer = _older = (Value, now);
            _grip = pointer.X - Value;
            PressedAt = pointer;
        }
        else if (isLetGo)
        {
            Velocity = now > _older.Time ? (Value - _older.Value) / (now - _older.Time) : 0f;
        }

        IsDragging = IsPressed;
        if (IsDragging && now - _older.Time > SampleInterval)
        {
            (_older, _newer) = (_newer, (Value, now));
        }

        Value = IsDragging ? pointer.X - _grip : Value + (Velocity * Time.Delta);
        return isLetGo;
    }
}
