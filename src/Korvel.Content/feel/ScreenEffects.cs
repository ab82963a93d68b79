/*
 * Builds the FXManager template with its own canvas, which takes no pointer input, so a flash
 * across the screen does not block touches.
 */
namespace Korvel.Content;

/// <summary>The game scene's flash and splash manager.</summary>
static class ScreenEffects
{
    const int OverTheWorldUnderTheScreens = -50;

    public static readonly Template<FXManager> Template = new(nameof(FXManager), root =>
    {
        var canvas = root.AddChild("Canvas").Add(new UICanvas { SortOrder = OverTheWorldUnderTheScreens, TakesPointer = false });
        // The flash image starts clear, so it covers nothing at first.
        return root.Add(new FXManager
        {
            m_flashImg = canvas.Owner.AddStretched("Flash").Add(new UIImage { Color = Color.Clear }),
            m_splashEffectTemplate = Effects.Splash,
        });
    });
}
