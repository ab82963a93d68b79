namespace Korvel.Engine;

/// <summary>The finger on the screen in this frame.</summary>
public static class Pointer
{
    /// <summary>The touches that are down or have just ended. The mouse gives one at most.</summary>
    public static ReadOnlySpan<Touch> Touches => Runtime.Use<InputQueue>().Touches;
}
