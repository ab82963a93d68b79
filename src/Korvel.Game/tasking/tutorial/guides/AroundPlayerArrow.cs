namespace Korvel.Tasking;

/// <summary>Circles the hero, pointing toward the target.</summary>
public class AroundPlayerArrow : IndicatorArrow
{
    internal AnchorConstraint m_parentConstraint = null!;

    public override void Init(Transform? target, Transform? source, Vector3 targetOffset, float sourceOffset)
    {
        base.Init(target, source, targetOffset, sourceOffset);
        m_parentConstraint.Anchor = source;
        m_parentConstraint.Enabled = true;
    }

    public override void SetOffsets(Vector3 targetOffset, float sourceOffset)
    {
        base.SetOffsets(targetOffset, sourceOffset);
        m_model.LocalPosition = m_model.LocalPosition with { Z = sourceOffset };
    }

    // After the constraint has run, since that turns the arrow with the hero.
    protected override void OnAfterFrame()
    {
        if (m_target.Exists() && m_source.Exists())
            Transform.Forward = (m_target.Position + m_targetOffset - m_source.Position).Flat();
    }
}
