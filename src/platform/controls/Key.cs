namespace Cranksprint.Platform.Controls;

/// <summary>The keys that the host passes on. Typed text arrives apart from them, whichever keys made it.</summary>
public enum Key
{
    Left, Right, Up, Down,
    Escape, Enter, Space, Tab, Backspace, PageUp, PageDown, Backquote, Quote, Backslash,
    O, S,
}
