namespace Cranksprint.Platform.Controls;

public enum Key
{
    Left, Right, Up, Down,
    Escape, Enter, Space, Tab, Backspace, Delete, Home, End, PageUp, PageDown, Backquote, Quote, Backslash,
    F1, F2,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
}
