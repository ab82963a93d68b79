/*
 * Dims the screen for a tutorial and draws the eye to parts of it: lifted elements, holes, a
 * pointing hand and a line of text. HighlightContent and CreateHighlightedHoles add to lists, so
 * repeated calls pile up, while the hand and the text are single objects that the next call sets
 * anew. Clear undoes those four and HideModal takes down the modal, so ending a step that used
 * both needs both calls.
 */
namespace Korvel.Tasking;

/// <summary>The screen layer of the tutorials. It runs in real time, since some of them stop the game.</summary>
public class TaskTutorialUI : Component
{
    public class TaskTutorialUIParameters
    {
        public float modalAlpha;
        public float modalFadeDuration;
    }

    /// <summary>The overlay's own canvas must be sorted below this.</summary>
    public const int LiftedSortOrder = 101;

    internal UICanvas m_canvas = null!;
    internal UIGroup m_canvasGroup = null!;
    internal UIGraphic m_modal = null!;
    internal UIGraphic m_debugModal = null!;
    internal HandHotSpot m_handHotspot = null!;
    internal UIGroup m_handHotSpotGroup = null!;
    internal Transform m_holesContainer = null!;
    internal Template<Hole> m_holeTemplate = null!;
    internal TextLabel m_bottomText = null!;
    /// <summary>
    /// ShowModal falls back on these where the caller leaves out the alpha or the duration. Both
    /// are 0 until set.
    /// </summary>
    internal TaskTutorialUIParameters m_preferences = new();

    /// <summary>
    /// Runs parallel to highlightedCanvasList: index i in both belongs to the same element, and
    /// Clear relies on that.
    /// </summary>
    private readonly List<UIPointerGate> raycasterList = [];
    private readonly List<UICanvas> highlightedCanvasList = [];
    private readonly List<Hole> highlightHolesList = [];
    private Tween? m_dragSequence;

    private UIRect Hand => m_handHotspot.uiRect;

    public void ShowModal(bool blockRaycast, float? alpha = null, float? duration = null)
    {
        m_modal.Owner.SetActive(true);
        m_canvasGroup.BlocksPointer = blockRaycast;
        m_modal.Color = Color.Black.WithAlpha(alpha ?? m_preferences.modalAlpha);

        StopFade();
        // The group is already at alpha 1 here, so a duration of 0 or less shows the modal at
        // once. With 0.3 the fade starts again from 0 and takes 0.3 seconds.
        if ((duration ?? m_preferences.modalFadeDuration) is > 0 and var seconds)
            m_canvasGroup.FadeTo(1, seconds).From(0).Ease(EaseKind.OutSine).RealTime();
    }

    public void HideModal()
    {
        StopFade();
        m_modal.Owner.SetActive(false);
    }

    /// <summary>Lifts elements above the modal, where they stay visible and take clicks.</summary>
    public void HighlightContent(params IEnumerable<UIRect> content)
    {
        foreach (var element in content)
        {
            var canvas = element.Owner.Add<UICanvas>();
            highlightedCanvasList.Add(canvas);
            raycasterList.Add(element.Owner.Add<UIPointerGate>());
            // The sort order is set only once the canvas runs, so an element highlighted while
            // inactive is lifted when it becomes active.
            StartRoutine(LiftOnceActiveCR(canvas));
        }
    }

    public void ShowHotSpotFocus(Vector2 screenPosition, HandFocusSettings? settings = null)
    {
        PulseHand(settings ?? HandFocusSettings.Default);
        Hand.Offset = screenPosition;
    }

    public void ShowHotSpotFocus(UIRect target, HandFocusSettings? settings = null)
    {
        PulseHand(settings ?? HandFocusSettings.Default);
        m_handHotspot.target = target;
    }

    public void ShowHandDrag(Vector2 from, Vector2 to, HandDragSettings? settings = null)
    {
        settings ??= HandDragSettings.Default;
        // Killing the old drag runs its OnKill, which puts the hand at the old start with alpha 1.
        // This must come before PutHand, or the new drag would begin there, fully visible.
        m_dragSequence?.Kill();
        m_handHotspot.Owner.SetActive(true);
        PutHand(from, alpha: 0);

        // One round fades the hand in, slides it, scales and fades it out together, then waits
        // loopDelay while it is invisible. OnRoundEnd takes it back to the start for the next
        // round. OnKill restores alpha 1, since PulseHand leaves the alpha alone and could
        // otherwise pulse a transparent hand.
        m_dragSequence = Tweens.Chain()
            .Then(m_handHotSpotGroup.FadeTo(1, settings.fadeInDuration).Ease(settings.fadeInEase))
            .Then(Hand.SlideTo(to, settings.moveDuration).Ease(settings.moveEase))
            .Then(Hand.Transform.ScaleTo(settings.scaleOut, settings.fadeOutDuration).Ease(settings.scaleOutEase))
            .With(m_handHotSpotGroup.FadeTo(0, settings.fadeOutDuration).Ease(settings.fadeOutEase))
            .Wait(settings.loopDelay)
            .Loop(Tween.Forever)
            .RealTime()
            .For(this)
            .OnRoundEnd(() => PutHand(from, alpha: 0))
            .OnKill(() => PutHand(from, alpha: 1));
    }

    public void CreateHighlightedHoles(params IEnumerable<UIHolesParameters> holes)
    {
        foreach (var parameters in holes)
        {
            var hole = m_holeTemplate.Instantiate(m_holesContainer);
            hole.Init(parameters, m_canvas);
            highlightHolesList.Add(hole);
        }
    }

    public void ShowBottomText(string text, BottomTextParameter? settings = null)
    {
        settings ??= BottomTextParameter.Default;
        m_bottomText.Owner.SetActive(true);
        m_bottomText.Text = text;
        m_bottomText.FontSize = settings.fontSize;
        m_bottomText.Rect.Offset = new Vector2(0, settings.height);

        Tweens.KillAll(m_bottomText);
        // A killed throb can stop at any alpha, and the new one swings between the alpha found
        // here and alphaMin, so it has to start from 1.
        m_bottomText.Alpha = 1;
        if (settings.tweenAlpha)
            Throb(m_bottomText.FadeTo(settings.alphaMin, settings.duration), settings.ease);
    }

    /// <summary>Takes away everything but the modal.</summary>
    public void Clear()
    {
        for (int i = highlightedCanvasList.Count - 1; i >= 0; i--)
        {
            raycasterList[i].Remove();
            highlightedCanvasList[i].Remove();
        }

        for (int i = highlightHolesList.Count - 1; i >= 0; i--)
            highlightHolesList[i].Owner.Destroy();

        raycasterList.Clear();
        highlightedCanvasList.Clear();
        highlightHolesList.Clear();

        m_handHotspot.target = null;
        Tweens.KillAll(Hand.Transform);
        m_dragSequence?.Kill();
        m_handHotspot.Owner.SetActive(false);

        Tweens.KillAll(m_bottomText);
        m_bottomText.Owner.SetActive(false);
    }

    /// <summary>Shows the frame outside which an arrow's target counts as off screen.</summary>
    public void OnBorderComputed(Vector2 size)
    {
        m_canvasGroup.Alpha = 1;
        m_debugModal.Rect.Size = size / m_canvas.ScaleFactor;
        m_debugModal.Owner.SetActive(true);
    }

    private static IEnumerator<Wait> LiftOnceActiveCR(UICanvas canvas)
    {
        yield return Wait.Until(() => canvas.IsRunning || canvas.IsDestroyed);
        canvas.SortOrder = LiftedSortOrder;
    }

    private static void Throb(Tween tween, EaseKind ease) => tween.Ease(ease).Loop(Tween.Forever, LoopKind.BackAndForth).RealTime();

    /// <summary>
    /// Leaves the group fully visible: a fade killed halfway, say at 0.4, would otherwise keep
    /// everything in the group at that alpha.
    /// </summary>
    private void StopFade()
    {
        Tweens.KillAll(m_canvasGroup);
        m_canvasGroup.Alpha = 1;
    }

    private void PulseHand(HandFocusSettings settings)
    {
        m_handHotspot.Owner.SetActive(true);
        Tweens.KillAll(Hand.Transform);
        // The throb swings between the scale found here and settings.scale, so a pulse killed at
        // 1.1 must not pass that on to the next.
        Hand.Transform.LocalScale = Vector3.One;
        Throb(Hand.Transform.ScaleTo(settings.scale, settings.duration), settings.ease);
    }

    private void PutHand(Vector2 position, float alpha)
    {
        Hand.Offset = position;
        Hand.Transform.LocalScale = Vector3.One;
        m_handHotSpotGroup.Alpha = alpha;
    }
}
