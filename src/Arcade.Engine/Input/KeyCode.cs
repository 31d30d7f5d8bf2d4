namespace Arcade.Engine;

/// <summary>The keys the engine reports; the value indexes the key arrays of <see cref="RawInput"/>.</summary>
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
    Alpha0, Alpha1, Alpha2, Alpha3, Alpha4, Alpha5, Alpha6, Alpha7, Alpha8, Alpha9,
    Count,
}
