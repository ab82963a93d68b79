namespace Korvel.Tasking;

/// <summary>
/// Something that the guide line goes round for as long as its object is active: a body that would stop the hero who follows
/// it, or a circle that would take his coins if he stopped there.
/// </summary>
public class GuideObstacle : Component
{
    static List<GuideObstacle> s_standing = [];

    /// <summary>Of its body on the ground, from its object's position.</summary>
    internal float m_radius;

    public static IReadOnlyList<GuideObstacle> Standing => s_standing;

    public GuideBody Body => new(Transform.Position, m_radius);

    protected override void OnEnable() => s_standing.Add(this);

    protected override void OnDisable() => s_standing.Remove(this);
}
