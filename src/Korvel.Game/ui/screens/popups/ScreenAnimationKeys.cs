namespace Korvel.UI;

/// <summary>The triggers that the animations of the popups and the wave banner take.</summary>
public static class ScreenAnimationKeys
{
    /// <summary>Brings the screen in, or takes it out if it is in.</summary>
    public const string Play = "Play";

    public const string Reset = "Reset";
}
