namespace Korvel;

/// <summary>Shown only while its territory is ours, or only while it is the enemy's.</summary>
public class PlayerEnemyObject : TerritoryPart
{
    private const float DropHeight = 20;
    private const float Seconds = 0.5f;

    internal bool m_isPlayerObject = true;

    private Vector3 m_baseScale;

    public void CheckState(bool instant) => SetState(m_isPlayerObject == m_linkedTerritory!.IsConquered, instant);

    public void SetState(bool activate, bool instant)
    {
        if (instant)
        {
            Owner.SetActive(activate);
            Transform.LocalScale = activate ? m_baseScale : Vector3.Zero;
        }
        else if (activate)
        {
            DropIn();
        }
        else
        {
            Transform.ScaleTo(Vector3.Zero, Seconds).Ease(EaseKind.InExpo).OnComplete(() => Owner.SetActive(false));
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_baseScale = Transform.LocalScale;
    }

    protected override void OnStart()
    {
        if (m_linkedTerritory.Exists())
            CheckState(instant: true);
    }

    protected override void OnTerritoryCaptured(bool instant) => CheckState(instant);

    private void DropIn()
    {
        Owner.SetActive(true);
        var ground = Transform.Position;
        Transform.Position = ground + Vector3.UnitY * DropHeight;
        Transform.MoveTo(ground, Seconds).Ease(EaseKind.OutBounce).After(0.2f);
        // Held from now: an object switched off before its first frame has its start handler still to come, and that sets
        // the full scale before a tween would read its start.
        Transform.ScaleTo(m_baseScale, Seconds).From(Transform.LocalScale).Ease(EaseKind.OutBounce);
    }
}
