/*
 * Passes the tasks' visual requests on to the tutorial overlay, the directional line and the
 * arrows. The overlay and the line are single objects shared by the tasks, so a later request acts
 * on what an earlier one left. Arrows are the exception: each call makes a new one, and the caller
 * keeps it and destroys it.
 */
namespace Korvel.Tasking;

public partial class TaskManager
{
    /// <summary>
    /// Used when a task brings no arrow template of its own.
    /// </summary>
    internal Template<ArrowInstance> m_arrowInstanceTemplate = null!;
    internal TaskTutorialUI m_taskTutorialUI = null!;
    internal DirectionalLine m_directionalLine = null!;
    /// <summary>
    /// Read only when an arrow is created, so a change does not reach existing arrows.
    /// </summary>
    internal bool m_debug = false;

    public void HideModal() => m_taskTutorialUI.HideModal();

    /// <summary>
    /// Does not call HideModal; ClearUIOnEnd requests the two separately.
    /// </summary>
    public void ClearAllUITutorial() => m_taskTutorialUI.Clear();

    internal void DirectionalLineShow(Transform target, Transform source, bool useLine, bool useSelector) =>
        m_directionalLine.SetTarget(target, source, useLine, useSelector);

    internal void DirectionalLineHide() => m_directionalLine.Hide();

    internal void DirectionalLineScaleSelector(Vector3 scale) => m_directionalLine.SetSelectorScale(scale);

    internal ArrowInstance CreateArrow(
        Transform? target, Transform? source, bool useTargetArrow, bool useSourceArrow, Template<ArrowInstance>? overrideArrow)
    {
        var arrow = (overrideArrow ?? m_arrowInstanceTemplate).Instantiate(Transform);
        // Subscribed before Init, so that a border computed during Init would be heard as well.
        if (m_debug)
            arrow.onBorderComputed += OnBorderComputed;

        arrow.Init(target, source, useTargetArrow, useSourceArrow);
        return arrow;
    }

    internal void OnBorderComputed(Vector2 size) => m_taskTutorialUI.OnBorderComputed(size);

    /// <summary>
    /// A null alpha or duration is passed on as it is, leaving the choice to the overlay.
    /// </summary>
    internal void ShowModal(bool blockRaycast, float? alpha, float? duration) =>
        m_taskTutorialUI.ShowModal(blockRaycast, alpha, duration);

    internal void HighlightContent(UIRect[] content) => m_taskTutorialUI.HighlightContent(content);

    internal void ShowHotspotFocus(Vector2 screenPosition, HandFocusSettings? settings) =>
        m_taskTutorialUI.ShowHotSpotFocus(screenPosition, settings);

    internal void ShowHotspotFocus(UIRect target, HandFocusSettings? settings) =>
        m_taskTutorialUI.ShowHotSpotFocus(target, settings);

    internal void ShowHandDrag(Vector2 from, Vector2 to, HandDragSettings? settings) =>
        m_taskTutorialUI.ShowHandDrag(from, to, settings);

    /// <summary>
    /// Does not bring up the modal; SetHighlightedHoles calls ShowModal before this.
    /// </summary>
    internal void CreateHighlightedHoles(UIHolesParameters[] holes) => m_taskTutorialUI.CreateHighlightedHoles(holes);

    internal void ShowBottomText(string text, BottomTextParameter? settings) => m_taskTutorialUI.ShowBottomText(text, settings);
}
