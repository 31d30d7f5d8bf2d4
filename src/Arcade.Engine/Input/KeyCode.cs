namespace Arcade.Engine;

public enum KeyCode
{
    None,
    Escape,
    Space,
    LeftControl,
    Return,
    UpArrow,
    DownArrow,
    LeftArrow,
    RightArrow,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Count,
}
