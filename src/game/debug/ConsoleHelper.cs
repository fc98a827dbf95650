/*
 * Turns keys and touches into the console window's open state, once a frame. Keys are read first,
 * then the swipe, then S, so a later one wins within the same frame. A swipe is measured for each
 * finger from where its touch began, and counts only when two fingers agree on the side.
 */
using Cranksprint.Platform.DevConsole;

namespace Cranksprint.Gameplay.Debug;

public enum SwipeSide
{
    None,
    Up,
    Down,
    Left,
    Right,
}

/// <summary>Opens and closes the console: by key, or by two fingers swiped down or up.</summary>
public sealed class ConsoleHelper : Component
{
    private const float MinDistanceForSwipe = 10f;
    /// <summary>
    /// Touches beyond this number are ignored, which keeps the index inside the array of start
    /// positions.
    /// </summary>
    private const int MostTouches = 20;

    private readonly Vector2[] _startPositions = new Vector2[MostTouches];

    public required ConsoleWindow Window { get; init; }

    public bool DetectSwipeOnlyAfterRelease { get; init; }

    protected override void OnFrame()
    {
        var input = World.Input;

        // The tilde is on the back-quote key.
        if (input.WasPressed(Key.Quote) || input.WasPressed(Key.Backquote) || input.WasPressed(Key.Backslash))
        {
            Window.IsOpen = !Window.IsOpen;
        }

        if (TwoFingerSwipe(input.Touches) is (SwipeSide.Up or SwipeSide.Down) and var side)
        {
            // Set rather than toggled, so a swipe that is reported over several frames does not
            // make the window flicker.
            Window.IsOpen = side == SwipeSide.Down;
        }

        if (input.WasPressed(Key.S))
        {
            Window.IsOpen = true;
        }
    }

    /// <summary>
    /// Y grows upwards. A travel of (3, -12) is about 12.4 long and mostly vertical, so it is Down;
    /// (8, 8) is a tie, which goes to the horizontal side, Right. A length of exactly 10 is still
    /// None.
    /// </summary>
    private static SwipeSide DetectSwipe(Vector2 travel) =>
        travel.Length() <= MinDistanceForSwipe ? SwipeSide.None
        : MathF.Abs(travel.Y) > MathF.Abs(travel.X) ? (travel.Y < 0f ? SwipeSide.Down : SwipeSide.Up)
        : travel.X < 0f ? SwipeSide.Left : SwipeSide.Right;

    /// <summary>The side of the first two swiping fingers, if they agree.</summary>
    private SwipeSide TwoFingerSwipe(IReadOnlyList<Touch> touches)
    {
        var (first, second) = (SwipeSide.None, SwipeSide.None);
        // Walking backwards leaves the two lowest swiping indexes in first and second. Sides Up,
        // Down, Up end as (Up, Down) and give None; a single finger going Up ends as (Up, None),
        // which also gives None.
        for (var i = Math.Min(touches.Count, MostTouches) - 1; i >= 0; i--)
        {
            if (SwipeOf(touches[i], ref _startPositions[i]) is not SwipeSide.None and var side)
            {
                (first, second) = (side, first);
            }
        }

        return first == second ? first : SwipeSide.None;
    }

    private SwipeSide SwipeOf(Touch touch, ref Vector2 start)
    {
        if (touch.Phase == TouchPhase.Began)
        {
            start = touch.Position;
        }

        // A moving finger counts on every frame past the distance, unless only releases count;
        // then both fingers must end in the same frame.
        var counts = touch.Phase == TouchPhase.Ended || (touch.Phase == TouchPhase.Moved && !DetectSwipeOnlyAfterRelease);
        return counts ? DetectSwipe(touch.Position - start) : SwipeSide.None;
    }
}
