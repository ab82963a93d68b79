namespace Korvel;

/// <summary>A zone on the ground whose ring fills while the hero stands in it.</summary>
public abstract class AFillingInteractable : AMapInteractable
{
    internal UIShape m_fillingCircleImage = null!;

    public override void OnActorInteractProgress(InteractData data)
    {
        base.OnActorInteractProgress(data);
        m_fillingCircleImage.FillAmount = data.progress;
    }

    public override void OnActorZoneEnter(Entity entity)
    {
        base.OnActorZoneEnter(entity);
        m_fillingCircleImage.FillAmount = 0;
    }

    public override void OnActorZoneExit(Entity entity)
    {
        base.OnActorZoneExit(entity);
        m_fillingCircleImage.FillAmount = 0;
    }
}
