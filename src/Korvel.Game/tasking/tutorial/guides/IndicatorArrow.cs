/*
 * Holds the target, source and offsets that the derived arrows read to place themselves, and shows
 * or hides the model by tweening its scale. Init comes first, leaving the model at zero scale for
 * Show to grow.
 */
namespace Korvel.Tasking;

/// <summary>An arrow in the world, hidden by scaling its model to nothing.</summary>
public class IndicatorArrow : Component
{
    protected Transform? m_target;
    protected Transform? m_source;
    protected Vector3 m_targetOffset;
    protected float m_sourceOffset;
    public float size = 1;
    internal Transform m_model = null!;

    public virtual void Init(Transform? target, Transform? source, Vector3 targetOffset, float sourceOffset)
    {
        m_target = target;
        m_source = source;
        // Called after both transforms are stored, as SetOffsets is virtual and an override may
        // read them.
        SetOffsets(targetOffset, sourceOffset);
        m_model.LocalScale = Vector3.Zero;
    }

    public virtual void SetOffsets(Vector3 targetOffset, float sourceOffset)
    {
        m_targetOffset = targetOffset;
        m_sourceOffset = sourceOffset;
    }

    public virtual void Show(bool show, float duration)
    {
        // Stops a tween still running, so that a show and a hide in quick succession do not pull
        // the scale both ways.
        Tweens.KillAll(m_model);
        m_model.ScaleTo(show ? size : 0, duration).Ease(EaseKind.OutSine).RealTime();
    }
}
