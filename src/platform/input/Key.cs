namespace Tumbrook.Platform;

/// <summary>The keys that the window reports.</summary>
public enum Key
{
    // csharpier-ignore-start
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    Left, Right, Up, Down, Home, End,
    Space, Enter, Escape, Tab, Backspace, Delete, Shift, Control, F11,
    // csharpier-ignore-end
}
