namespace Pelmora.Engine;

/// <summary>The keys that a game can use. The left mouse button is one too, and acts as a hotkey while the pointer is captured.</summary>
public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    Up, Down, Left, Right, Space, Enter, Escape, Tab, Backspace, MouseLeft,
}
