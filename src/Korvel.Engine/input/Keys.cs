namespace Korvel.Engine;

/// <summary>The keyboard in this frame.</summary>
public static class Keys
{
    /// <summary>The number key from 1 to 9 that went down in this frame, if any.</summary>
    public static int? PressedDigit
    {
        get
        {
            var input = Runtime.Use<InputQueue>();
            for (var key = Key.Digit1; key <= Key.Digit9; key++)
            {
                if (input.WentDown(key))
                    return key - Key.Digit1 + 1;
            }

            return null;
        }
    }

    public static bool IsHeld(Key key) => Runtime.Use<InputQueue>().IsHeld(key);

    public static bool WentDown(Key key) => Runtime.Use<InputQueue>().WentDown(key);

    /// <summary>-1, 0 or 1 along "Horizontal" or "Vertical", unsmoothed.</summary>
    public static float Axis(string name) => name switch
    {
        "Horizontal" => Between(Key.Left, Key.Right),
        "Vertical" => Between(Key.Down, Key.Up),
        _ => throw new ArgumentException($"There is no axis named \"{name}\".", nameof(name)),
    };

    static float Between(Key negative, Key positive) => (IsHeld(positive) ? 1 : 0) - (IsHeld(negative) ? 1 : 0);
}
