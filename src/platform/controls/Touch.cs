namespace Cranksprint.Platform.Controls;

public enum TouchPhase
{
    Began,
    Moved,
    Ended,
}

/// <summary>One finger of a gesture, in screen units from the bottom-left corner.</summary>
public readonly record struct Touch(TouchPhase Phase, Vector2 Position);
