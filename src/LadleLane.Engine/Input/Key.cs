namespace LadleLane.Engine.Input;

/// <summary>The keys a game can ask about. Escape stands for the back key.</summary>
public enum Key
{
    Escape, Enter, Backspace, Space, Tab, Left, Right, Up, Down,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
}
