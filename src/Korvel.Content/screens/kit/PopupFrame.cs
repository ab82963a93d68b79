using Korvel.UI;

namespace Korvel.Content;

/// <summary>
/// What every popup, and every panel that covers the game, has: a backdrop that fades, a body that pops in, and a blocker.
/// Fill the body, then finish.
/// </summary>
public sealed class PopupFrame
{
    readonly UIGroup backdrop;
    readonly ScaleRTV entrance;

    public PopupFrame(SceneObject parent, string name)
    {
        Root = parent.Box(name, At.Fill());
        backdrop = Root.Backdrop().Owner.Add<UIGroup>();
        Body = Root.Box("Body", At.Centre(1080, 1920));
        entrance = Body.SpringsIn(from: 0.7f);
    }

    public SceneObject Root { get; }

    /// <summary>1080 by 1920, in the middle of any window.</summary>
    public SceneObject Body { get; }

    public T Finish<T>(T popup) where T : AUIWindow
    {
        popup.m_modalCanvasGroup = backdrop;
        popup.m_RectTfmVisibilityList.Add(entrance);
        popup.m_blockClickObject = Root.Blocker();
        Root.Add(popup).CreateWindowElements();
        return popup;
    }
}
