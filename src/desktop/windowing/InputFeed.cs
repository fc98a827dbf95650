using Raylib_cs;

namespace Cranksprint.Desktop.Windowing;

/// <summary>The left mouse button going down or up, at a point of the window.</summary>
internal readonly record struct Click(bool IsDown, Vector2 Point);

/// <summary>Passes the window's mouse and keys on to a world.</summary>
internal sealed class InputFeed
{
    private static readonly (KeyboardKey Physical, Key Key)[] Keys =
    [
        .. Enum.GetValues<Key>().Select(key => (PhysicalKey(key), key)),
        (KeyboardKey.KpEnter, Key.Enter),
    ];

    private readonly Queue<Click> _clicks = OperatingSystem.IsLinux() ? X11.ListenForClicks() : [];

    /// <summary>Takes in what has happened since the last call. Calling it often between frames catches brief clicks.</summary>
    public void Poll(World world, Viewport viewport)
    {
        Raylib.PollInputEvents();
        PassMouse(world, viewport);
        PassGesture(world, viewport);
        PassKeys(world.Input);
    }

    private static KeyboardKey PhysicalKey(Key key) => key switch
    {
        Key.Backquote => KeyboardKey.Grave,
        Key.Quote => KeyboardKey.Apostrophe,
        _ => Enum.Parse<KeyboardKey>($"{key}"),
    };

    /// <summary>The right button stands for two fingers, as it does on a touchpad.</summary>
    private static void PassGesture(World world, Viewport viewport)
    {
        var hasBegun = Raylib.IsMouseButtonPressed(MouseButton.Right);
        if (hasBegun || Raylib.IsMouseButtonReleased(MouseButton.Right))
        {
            var finger = new Touch(hasBegun ? TouchPhase.Began : TouchPhase.Ended, ToScreen(world, viewport, Raylib.GetMousePosition()));
            world.Input.Touch(finger, finger);
        }
    }

    private static void PassKeys(InputState input)
    {
        // Unlike a key's state, this queue remembers a key that is already up again.
        while ((KeyboardKey)Raylib.GetKeyPressed() is var pressed and not KeyboardKey.Null)
        {
            foreach (var (physical, key) in Keys)
            {
                if (physical == pressed)
                {
                    input.Release(key);
                    input.Press(key);
                    ReleaseIf(Raylib.IsKeyUp(physical), input, key);
                }
            }
        }

        foreach (var (physical, key) in Keys)
        {
            ReleaseIf(Raylib.IsKeyReleased(physical), input, key);
        }

        while (Raylib.GetCharPressed() is var character and not 0)
        {
            input.Type(char.ConvertFromUtf32(character));
        }
    }

    private static void ReleaseIf(bool isUp, InputState input, Key key)
    {
        if (isUp)
        {
            input.Release(key);
        }
    }

    private static void MovePointer(World world, Viewport viewport, Vector2 windowPoint) =>
        world.Input.MovePointer(ToScreen(world, viewport, windowPoint));

    private static Vector2 ToScreen(World world, Viewport viewport, Vector2 windowPoint)
    {
        // On a dense screen the mouse moves in points, which are larger than pixels.
        var pixel = windowPoint * Raylib.GetRenderWidth() / Math.Max(Raylib.GetScreenWidth(), 1);
        var fromBottomLeft = pixel with { Y = viewport.Bar + viewport.Height - pixel.Y };
        return fromBottomLeft / new Vector2(viewport.Width, viewport.Height) * world.Screen.Size;
    }

    private void PassMouse(World world, Viewport viewport)
    {
        if (!OperatingSystem.IsLinux() && (Raylib.IsMouseButtonPressed(MouseButton.Left) || Raylib.IsMouseButtonReleased(MouseButton.Left)))
        {
            _clicks.Enqueue(new Click(Raylib.IsMouseButtonDown(MouseButton.Left), Raylib.GetMousePosition()));
        }

        while (_clicks.TryDequeue(out var click))
        {
            MovePointer(world, viewport, click.Point);
            if (click.IsDown)
            {
                world.Input.PressPointer();
            }
            else
            {
                world.Input.ReleasePointer();
            }
        }

        if (Raylib.GetMouseDelta() != Vector2.Zero)
        {
            MovePointer(world, viewport, Raylib.GetMousePosition());
        }

        if (Raylib.GetMouseWheelMoveV().Y is var notches and not 0f)
        {
            world.Input.TurnWheel(notches);
        }
    }
}
