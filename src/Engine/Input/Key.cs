namespace Swarmwake.Engine;

/// <summary>The keys that the game knows. The host turns the platform's paste shortcut into <see cref="Paste"/>.</summary>
public enum Key
{
    None,
    W,
    A,
    S,
    D,
    E,
    Up,
    Down,
    Left,
    Right,
    Digit1,
    Digit2,
    Digit3,
    Space,
    Escape,
    Enter,
    Backspace,
    Paste,
}
