/*
 * Builds a banner on a world-space canvas of its own, turned by LookAtCamera, and returns the
 * WorldMessageDisplay that shows it.
 */
using Korvel.UI;

namespace Korvel.Content;

static class WorldMessages
{
    /// <summary>
    /// World units to a canvas unit, under an unscaled parent: the banner's 124 make 0.93.
    /// </summary>
    const float CanvasScale = 0.0075f;

    /// <summary>A ribbon over an object, which waits to be shown and can be shown again.</summary>
    public static WorldMessageDisplay Build(SceneObject parent, float height, string text, Tone tone, float width)
    {
        var canvas = parent.AddChild("Message", Vector3.UnitY * height);
        canvas.Layer = Layers.Default;
        canvas.Transform.LocalScale = new Vector3(CanvasScale);
        canvas.Add<LookAtCamera>();
        canvas.Add(new UICanvas { Space = CanvasSpace.World, DepthTested = false, SortOrder = UICanvas.LabelOrder, GivesWayToScreens = true });

        // The poses move and scale this child, in canvas units, so the canvas keeps its own height
        // and scale.
        var message = canvas.Box("Banner", At.Centre(width, 124));
        return message.Add(new WorldMessageDisplay
        {
            m_completeRtv = message.PopsIn(from: new(0, -90), to: new(0, 110)),
            m_playAtAwake = false,
            m_DestroyOnFinish = false,
            m_canvasWorldParent = canvas,
            m_textLabel = message.Ribbon(text, tone, At.Centre(width, 124)),
        });
    }
}
