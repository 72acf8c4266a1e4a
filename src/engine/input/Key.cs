namespace Driftwake.Engine;

/// <summary>The keys that a game can ask about. The right mouse button counts as one; the left is a finger.</summary>
public enum Key
{
    A, D, J, K, S, W, X, Y,
    Digit1, Digit2, Digit3,
    Left, Right, Up, Down,
    Space, Enter, Escape, F1,
    MouseRight,
}
