namespace Headway.Engine;

/// <summary>A key, by its place on the keyboard.</summary>
public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    D0, D1, D2, D3, D4, D5, D6, D7, D8, D9,
    Up, Down, Left, Right,
    Space, Enter, Escape, Tab, Backspace, Delete, Home, End, Shift, Control,

    /// <summary>The two keys right of 0 on the number row (or the keypad's - and +).</summary>
    Minus, Plus,
}
