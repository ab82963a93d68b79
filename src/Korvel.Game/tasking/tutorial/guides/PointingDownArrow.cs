/*
 * Keeps the arrow's root on the target every frame while a tween bobs only the model inside it, so
 * following and bobbing do not overwrite each other.
 */
namespace Korvel.Tasking;

/// <summary>Bobs over the target.</summary>
public class PointingDownArrow : IndicatorArrow
{
    public override void Show(bool show, float duration)
    {
        // Must come first: it kills every tween on the model, which would include a bob started
        // before it.
        base.Show(show, duration);
        // The killed bob may have stopped halfway, so the next one starts from zero again.
        m_model.LocalPosition = Vector3.Zero;
        m_model.LiftTo(-0.5f, 0.5f).Ease(EaseKind.InSine).Loop(Tween.Forever, LoopKind.BackAndForth);
    }

    protected override void OnFrame()
    {
        if (m_target.Exists())
            Transform.Position = m_target.Position + m_targetOffset;
    }
}
