/*
 * Builds the waiting popup, inactive until shown, and hands it its canvas, message and spinner;
 * Screens keeps the result in the window manager.
 */
using Korvel.UI;

namespace Korvel.Content;

/// <summary>A turning arc and a message over the dimmed screen.</summary>
static class PleaseWait
{
    public static ProcessingPopup Build(SceneObject parent)
    {
        var root = parent.Box(nameof(ProcessingPopup), At.Fill());
        root.SetActive(false);
        root.Backdrop();

        // Hollow and filled to 0.75, the circle leaves a quarter open, without which its turning
        // could not be seen.
        var arc = root.Shape("Indicator", Color.White, At.Centre(160, 160, y: 100), outline: 22);
        (arc.IsHollow, arc.OutlineColor, arc.FillDirection, arc.FillAmount) = (true, Tone.Gold.Main, FillDirection.Clockwise, 0.75f);
        arc.Owner.Spins(secondsATurn: 1);

        return root.Add(new ProcessingPopup
        {
            m_canvas = root.Add<UICanvas>(),
            m_message = root.Label("", TypeSize.Button, At.Centre(900, 100, y: -70)),
            m_processIndicator = arc.Owner,
        });
    }
}
