namespace Korvel.Engine;

/// <summary>The picture's size in pixels. Without a window it is that of the default window.</summary>
public static class Display
{
    public const int DefaultWidth = 540;
    public const int DefaultHeight = 960;

    public static int Width => Current.Width;
    public static int Height => Current.Height;
    public static Vector2 Size => new(Width, Height);

    /// <summary>The part that no notch or system bar covers, in pixels from the bottom left.</summary>
    public static Rect SafeArea => Current.SafeArea ?? new(0, 0, Width, Height);

    static State Current => Runtime.Use<State>();

    /// <summary>Called by whoever hosts the game. Without a safe area, all of the picture is safe.</summary>
    public static void Resize(int width, int height, Rect? safeArea = null)
    {
        var state = Current;
        (state.Width, state.Height, state.SafeArea) = (Math.Max(width, 1), Math.Max(height, 1), safeArea);
    }

    sealed class State : RuntimeSystem
    {
        public int Width = DefaultWidth;
        public int Height = DefaultHeight;
        public Rect? SafeArea;
    }
}
