namespace Korvel.Engine;

/// <summary>Keeps a child of a screen canvas over the part of the window that nothing obscures.</summary>
public sealed class UISafeArea : UILayout
{
    public override void Arrange()
    {
        var window = Display.Size;
        Rect.AnchorMin = Display.SafeArea.Min / window;
        Rect.AnchorMax = Display.SafeArea.Max / window;
    }

    internal override void OnAttach(bool keptWorldPose) => Rect.Stretch();
}
