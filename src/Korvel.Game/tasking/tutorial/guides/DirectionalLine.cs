namespace Korvel.Tasking;

/// <summary>
/// The guide line on the ground, from the hero to a target, with a marker on the target. It bends round whatever stands across
/// the straight way and would stop the hero who follows it.
/// </summary>
public class DirectionalLine : Component
{
    /// <summary>The line's model. It points along the first piece of the way, stretched over its length.</summary>
    internal Transform m_line = null!;
    internal Transform m_endSelector = null!;
    private Transform? m_target;
    private Transform? m_source;
    private bool m_useSelector;
    private bool m_useLine;

    /// <summary>Drawn along the whole way, from the hero to the target.</summary>
    internal GroundBand m_band = null!;

    /// <summary>How far the way keeps from a body, besides the body's own radius: the hero's.</summary>
    internal float m_clearance;

    private readonly GuideWay m_way = new();
    private readonly List<GuideBody> m_bodies = [];

    /// <summary>Where the line leads; none while it is hidden.</summary>
    public Transform? Target => m_target;

    /// <summary>The points that the line was last drawn through, from the hero to the target.</summary>
    public IReadOnlyList<Vector3> Way => m_way.Points;

    public void SetTarget(Transform target, Transform source, bool useLine, bool useSelector)
    {
        if (target != m_target)
            m_way.Forget();
        m_target = target;
        m_source = source;
        m_useLine = useLine;
        m_useSelector = useSelector;
    }

    public void SetSelectorScale(Vector3 scale) => m_endSelector.LocalScale = scale;

    public void Hide() => m_target = null;

    // After the frame's handlers, so that a target or a turret that came in this frame shows in its picture.
    protected override void OnAfterFrame()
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
            // By index: through the list's interface, a foreach would allocate every frame.
            var standing = GuideObstacle.Standing;
            m_bodies.Clear();
            for (var i = 0; i < standing.Count; i++)
                m_bodies.Add(standing[i].Body);
            var way = m_way.Find(m_source.Position, m_target.Position, m_bodies, m_clearance);

            m_line.Owner.SetActive(true);
            m_line.Position = way[0];
            m_line.LookAt(way[1]);
            m_line.LocalScale = new Vector3(1, 1, Vector3.Distance(way[0], way[1]));
            m_band.Points.Clear();
            m_band.Points.AddRange(way);
        }
    }
}
