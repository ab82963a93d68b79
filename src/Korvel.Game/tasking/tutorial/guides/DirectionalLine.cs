namespace Korvel.Tasking;

/// <summary>The guide line on the ground, from the hero to a target, with a marker on the target.</summary>
public class DirectionalLine : Component
{
    /// <summary>A model one unit long along z, which is stretched over the distance.</summary>
    internal Transform m_line = null!;
    internal Transform m_endSelector = null!;

    private Transform? m_target;
    private Transform? m_source;
    private bool m_useSelector;
    private bool m_useLine;

    /// <summary>Where the line leads; none while it is hidden.</summary>
    public Transform? Target => m_target;

    public void SetTarget(Transform target, Transform source, bool useLine, bool useSelector)
    {
        m_target = target;
        m_source = source;
        m_useLine = useLine;
        m_useSelector = useSelector;
    }

    public void SetSelectorScale(Vector3 scale) => m_endSelector.LocalScale = scale;

    public void Hide() => m_target = null;

    protected override void OnFrame()
    {
        if (!m_target.Exists())
        {
            m_line.Owner.SetActive(false);
            m_endSelector.Owner.SetActive(false);
            return;
        }

        if (m_useSelector)
        {
            m_endSelector.Owner.SetActive(true);
            m_endSelector.Position = m_target.Position;
        }

        if (m_useLine && m_source.Exists())
        {
            m_line.Owner.SetActive(true);
            m_line.Position = m_source.Position;
            m_line.LookAt(m_target.Position);
            m_line.LocalScale = new Vector3(1, 1, Vector3.Distance(m_source.Position, m_target.Position));
        }
    }
}
