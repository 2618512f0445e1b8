namespace Glintmere.Runtime;

/// <summary>The keys that the app can hear. Escape is the back key.</summary>
public enum Key
{
    Escape, Enter, Backspace, Delete, Space, Tab, Control, Shift, Left, Right, Up, Down,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
}
