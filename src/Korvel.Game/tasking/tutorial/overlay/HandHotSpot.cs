/*
 * Moves uiRect to the target's centre in screen coordinates after each frame; without a target it
 * stays where it was.
 */
namespace Korvel.Tasking;

public class HandHotSpot : Component
{
    public UIRect uiRect = null!;
    public UIRect? target;

    protected override void OnAfterFrame()
    {
        if (target.Exists())
            uiRect.Transform.Position = new Vector3(target.LocalToScreen(target.Centre), 0);
    }
}
