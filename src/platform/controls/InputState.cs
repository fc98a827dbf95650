namespace Cranksprint.Platform.Controls;

/// <summary>
/// The pointer and the keys as the game sees them this frame. The host queues what happened; a press and its release
/// always reach the game in different frames, however quick the click.
/// </summary>
public sealed class InputState
{
    private static readonly int PointerButton = Enum.GetValues<Key>().Length;

    private readonly Queue<Happening> _queue = [];
    private readonly bool[] _isHeld = new bool[PointerButton + 1];
    private readonly bool[] _hasChanged = new bool[PointerButton + 1];
    private readonly Queue<Touch[]> _gesture = [];

    private enum Kind
    {
        Move,
        Down,
        Up,
        Wheel,
        Text,
    }

    /// <summary>In screen units from the bottom-left corner.</summary>
    public Vector2 Pointer { get; private set; }

    public bool IsPointerHeld => _isHeld[PointerButton];

    public bool WasPointerPressed => _hasChanged[PointerButton] && IsPointerHeld;

    public bool WasPointerReleased => _hasChanged[PointerButton] && !IsPointerHeld;

    /// <summary>Notches turned this frame; positive is away from the player.</summary>
    public float Wheel { get; private set; }

    /// <summary>The characters typed this frame.</summary>
    public string TypedText { get; private set; } = "";

    /// <summary>The fingers of a gesture. They are apart from the pointer, which is always a single one.</summary>
    public IReadOnlyList<Touch> Touches { get; private set; } = [];

    public bool IsHeld(Key key) => _isHeld[(int)key];

    public bool WasPressed(Key key) => _hasChanged[(int)key] && IsHeld(key);

    public bool WasReleased(Key key) => _hasChanged[(int)key] && !IsHeld(key);

    public void MovePointer(Vector2 position) => _queue.Enqueue(new Happening(Kind.Move, Amount: position));

    public void PressPointer() => _queue.Enqueue(new Happening(Kind.Down, PointerButton));

    public void ReleasePointer() => _queue.Enqueue(new Happening(Kind.Up, PointerButton));

    public void Press(Key key) => _queue.Enqueue(new Happening(Kind.Down, (int)key));

    public void Release(Key key) => _queue.Enqueue(new Happening(Kind.Up, (int)key));

    public void TurnWheel(float notches) => _queue.Enqueue(new Happening(Kind.Wheel, Amount: new Vector2(0f, notches)));

    public void Type(string text) => _queue.Enqueue(new Happening(Kind.Text, Text: text));

    /// <summary>Queues one frame of a gesture.</summary>
    public void Touch(params Touch[] fingers) => _gesture.Enqueue(fingers);

    internal void ReleaseAll()
    {
        for (var button = 0; button < _isHeld.Length; button++)
        {
            _queue.Enqueue(new Happening(Kind.Up, button));
        }
    }

    internal void BeginFrame()
    {
        Array.Clear(_hasChanged);
        Wheel = 0f;
        TypedText = "";
        Touches = _gesture.TryDequeue(out var fingers) ? fingers : [];
        while (_queue.TryPeek(out var next) && TryApply(next))
        {
            _queue.Dequeue();
        }
    }

    private bool TryApply(Happening happening)
    {
        switch (happening.Kind)
        {
            case Kind.Move when _hasChanged[PointerButton]:
                // A press or release must be seen where it happened.
                return false;
            case Kind.Move:
                Pointer = happening.Amount;
                return true;
            case Kind.Wheel:
                Wheel += happening.Amount.Y;
                return true;
            case Kind.Text:
                TypedText += happening.Text;
                return true;
            default:
                return TrySetHeld(happening.Button, happening.Kind == Kind.Down);
        }
    }

    private bool TrySetHeld(int button, bool isHeld)
    {
        if (_isHeld[button] == isHeld)
        {
            return true;
        }

        if (_hasChanged[button])
        {
            return false;
        }

        _isHeld[button] = isHeld;
        _hasChanged[button] = true;
        return true;
    }

    private readonly record struct Happening(Kind Kind, int Button = 0, Vector2 Amount = default, string? Text = null);
}
