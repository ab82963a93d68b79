namespace Korvel.Engine;

/// <summary>The keys that mean something to a game. The window decides which real keys they are.</summary>
public enum Key
{
    Back,
    Submit,
    Left,
    Right,
    Up,
    Down,
    Digit1,
    Digit2,
    Digit3,
    Digit4,
    Digit5,
    Digit6,
    Digit7,
    Digit8,
    Digit9,
}
