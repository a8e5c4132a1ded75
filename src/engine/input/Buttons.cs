namespace Vorhaven.Engine.Input;

/// <summary>Keys by their place on a US keyboard.</summary>
public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    Space, Enter, Escape, Tab, Backspace, Delete, Home, End, PageUp, PageDown,
    Up, Down, Left, Right, LeftBracket, RightBracket, Equal, Minus, Shift, Control, Alt, F11,
}

public enum MouseButton { Left, Right, Middle }

/// <summary>Face buttons by their place: A is the lower one, B the right, X the left, Y the upper.</summary>
public enum PadButton { A, B, X, Y, LB, RB, LT, RT, Start, Select, Up, Down, Left, Right }
