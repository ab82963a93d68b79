using Korvel.UI;

namespace Korvel.Content;

/// <summary>Animators that pop an element in where it stands.</summary>
static class Poses
{
    /// <summary>Three poses: small and unseen at <paramref name="from"/>, shown, and faded out at <paramref name="to"/>.</summary>
    public static CompleteRTV PopsIn(this SceneObject element, Vector2 from, Vector2 to)
    {
        var home = UIRect.Of(element).Offset;
        return element.Add(new CompleteRTV
        {
            m_canvasGroup = element.Add<UIGroup>(),
            posesArray = [Pose("Start", home + from, 0.6f, false), Pose("Shown", home, 1, true), Pose("Gone", home + to, 1, false)],
            ShowEase = EaseKind.OutBack,
            ShowDuration = 0.35f,
            HideDuration = 0.3f,
        });
    }

    static CompleteRTV.RectTfmSnapInfo Pose(string name, Vector2 position, float scale, bool visible) => new()
    {
        stateName = name,
        isVisible = visible,
        anchoredPosition = position,
        animateAlpha = true,
        alpha = visible ? 1 : 0,
        animateScale = true,
        scale = new(scale),
    };
}
