/*
 * Swaps two arrows according to where a target falls on the screen. Init creates an arrow for each
 * transform that exists and shows the first; from then on OnFrame projects the target and sets
 * IsOffScreen, whose setter does the swap. Offsets are kept in fields, so they may be set before
 * Init and reach the arrows through Create. Scales go straight to an arrow and have no effect
 * until it exists.
 */
namespace Korvel.Tasking;

/// <summary>A task's pair of arrows: one over the target while that is on screen, one around the hero while it is not.</summary>
public class ArrowInstance : Component
{
    public Action<Vector2>? onBorderComputed;

    internal Template<AroundPlayerArrow> m_aroundPlayerArrowTemplate = null!;
    internal Template<PointingDownArrow> m_pointingDownArrowTemplate = null!;
    private AroundPlayerArrow? m_aroundPlayerArrow;
    private PointingDownArrow? m_pointingDownArrow;
    private Transform? m_targetTransform;
    private Transform? m_sourceTransform;
    internal Vector3 m_targetOffset;
    internal float m_sourceOffset = 1.5f;
    private bool m_useTargetArrow = true;
    private bool m_useSourceArrow = true;
    internal float m_showDuration = 0.25f;
    /// <summary>
    /// Lets OnFrame work only between Init and Destroy, so that a target crossing the border cannot
    /// bring back an arrow that is shrinking away.
    /// </summary>
    private bool m_isInit;
    internal bool m_isNotAllowedToShow = false;

    /// <summary>The band along the screen's edges that already counts as off screen, in pixels.</summary>
    internal Vector2 m_offfscreenBorderSize = Vector2.Zero;

    private float m_widthScreen;
    private float m_heightScreen;
    private bool m_isOffScreen;

    public bool IsOffScreen
    {
        get => m_isOffScreen;
        set
        {
            // OnFrame sets this every frame, and Show restarts its tween on each call, so an
            // unchanged value must stop here.
            if (m_isOffScreen == value)
                return;

            m_isOffScreen = value;
            // With only one arrow in use there is nothing to swap, and it stays shown on and off
            // screen.
            if (m_useTargetArrow && m_useSourceArrow)
            {
                m_pointingDownArrow?.Show(!value, m_showDuration);
                m_aroundPlayerArrow?.Show(value, m_showDuration);
            }
        }
    }

    public void Init(Transform? target, Transform? source, bool useTargetArrow, bool useSourceArrow)
    {
        m_targetTransform = target;
        m_sourceTransform = source;
        m_useTargetArrow = useTargetArrow;
        m_useSourceArrow = useSourceArrow;

        // Creation depends on the transform, not on the use flags; an arrow that is not in use
        // stays at the zero scale its Init gave it.
        if (target.Exists())
            m_pointingDownArrow = Create(m_pointingDownArrowTemplate);
        if (source.Exists())
            m_aroundPlayerArrow = Create(m_aroundPlayerArrowTemplate);

        ShowFirstArrow();
        m_isInit = true;
    }

    public void SetTargetOffset(Vector3 offset) => SetOffsets(offset, m_sourceOffset);

    public void SetSourceOffset(float offset) => SetOffsets(m_targetOffset, offset);

    public void SetTargetArrowScale(float scale) => SetSize(m_pointingDownArrow, scale);

    public void SetSourceArrowScale(float scale) => SetSize(m_aroundPlayerArrow, scale);

    /// <summary>Shrinks the arrows away, then removes them.</summary>
    public void Destroy()
    {
        m_isInit = false;
        m_pointingDownArrow?.Show(false, m_showDuration);
        m_aroundPlayerArrow?.Show(false, m_showDuration);
        Owner.DestroyAfter(m_showDuration);
    }

    protected override void OnStart() => MeasureScreen();

    protected override void OnFrame()
    {
        // When a condition fails, IsOffScreen keeps its last value and the arrows stay as they
        // are.
        if (m_isInit && !m_isNotAllowedToShow && m_targetTransform.Exists() && Camera.Main is { } camera)
            IsOffScreen = IsOutsideBorder(camera.WorldToScreen(m_targetTransform.Position + m_targetOffset));
    }

    private T Create<T>(Template<T> template) where T : IndicatorArrow
    {
        var arrow = template.Instantiate(Transform);
        arrow.Init(m_targetTransform, m_sourceTransform, m_targetOffset, m_sourceOffset);
        return arrow;
    }

    private void ShowFirstArrow()
    {
        // Falls back to the hero's arrow when the target's arrow is unused or was not created.
        if (m_useTargetArrow && m_pointingDownArrow != null)
            m_pointingDownArrow.Show(true, m_showDuration);
        else if (m_useSourceArrow)
            m_aroundPlayerArrow?.Show(true, m_showDuration);
    }

    private void SetOffsets(Vector3 targetOffset, float sourceOffset)
    {
        m_targetOffset = targetOffset;
        m_sourceOffset = sourceOffset;
        m_pointingDownArrow?.SetOffsets(targetOffset, sourceOffset);
        m_aroundPlayerArrow?.SetOffsets(targetOffset, sourceOffset);
    }

    private void SetSize(IndicatorArrow? arrow, float size)
    {
        if (arrow == null)
            return;

        // Show reads size only when it starts its tween, so a new size takes effect through
        // another Show.
        arrow.size = size;
        ShowFirstArrow();
    }

    private void MeasureScreen() => (m_widthScreen, m_heightScreen) = (Display.Width, Display.Height);

    private bool IsOutsideBorder(Vector3 point)
    {
        // Measured at every check, so a resized or rotated display is picked up.
        MeasureScreen();
        // Y is scaled by the screen's proportions: on 1000 by 2000 pixels a border of (100, 100)
        // gives a band of (100, 200), and onBorderComputed receives (900, 1800).
        var band = m_offfscreenBorderSize with { Y = m_heightScreen / m_widthScreen * m_offfscreenBorderSize.Y };
        onBorderComputed?.Invoke(new Vector2(m_widthScreen, m_heightScreen) - band);

        // The band is split between opposite edges: a band of (100, 200) on 1000 by 2000 leaves X
        // between 50 and 950 and Y between 100 and 1900 as on screen.
        var margin = band / 2;
        return point.X <= margin.X || point.X >= m_widthScreen - margin.X
            || point.Y <= margin.Y || point.Y >= m_heightScreen - margin.Y;
    }
}
