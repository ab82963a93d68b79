/*
 * Keeps one transform, the dynamic target, at the weighted mean of a set of camera targets.
 * Callers add and remove set entries at any time, and MoveDynamicTarget reads the set, then either
 * puts the transform right on the mean or lets one of two springs carry it there. The target group
 * is separate: it takes transforms directly and has no part in that mean. The timed overloads act
 * at once and leave the removal to a delayed tween.
 */
namespace Korvel;

public partial class CameraManager
{
    internal TargetGroup m_targetGroup = null!;
    internal Transform m_dynamicTarget = null!;
    internal AdvancedVector3Spring m_dynamicMovementSettings = new();
    internal AdvancedVector3Spring m_dynamicMovementSingleTargetSettings = new();
    internal bool m_ignoreSpringOnSingleTarget = true;
    readonly HashSet<CameraTarget> m_targets = [];
    /// <summary>
    /// The count at the last move, by which SpringToward sees that the other spring was in charge
    /// until now.
    /// </summary>
    int prevFrameTargetAmount = 1;

    public TargetGroup targetGroup => m_targetGroup;
    public Transform dynamicTarget => m_dynamicTarget;

    public void AddTarget(CameraTarget target) => m_targets.Add(target);

    public void AddTarget(CameraTarget target, float duration)
    {
        AddTarget(target);
        RemoveTarget(target, duration);
    }

    public void RemoveTarget(CameraTarget target) => m_targets.Remove(target);

    public void RemoveTarget(CameraTarget target, float delay) => Tweens.Delay(delay, () => RemoveTarget(target));

    public void AddTargetToGroup(Transform? target, float weight, float radius)
    {
        if (target.Exists())
            m_targetGroup.Add(target, weight, radius);
    }

    public void AddTargetToGroup(Transform? target, float weight, float radius, float duration)
    {
        AddTargetToGroup(target, weight, radius);
        RemoveTargetFromGroup(target, duration);
    }

    public void RemoveTargetFromGroup(Transform? target)
    {
        if (target.Exists())
            m_targetGroup.Remove(target);
    }

    /// <summary>
    /// Existence is checked when the delay ends, so a transform destroyed in the meantime is passed
    /// over.
    /// </summary>
    public void RemoveTargetFromGroup(Transform? target, float delay) => Tweens.Delay(delay, () => RemoveTargetFromGroup(target));

    void MoveDynamicTarget()
    {
        var goal = WeightedMean();
        if (m_ignoreSpringOnSingleTarget && m_targets.Count == 1)
        {
            // The spring for several targets is reset and aimed here because it gets no handover
            // when a second target arrives: it starts from its own state.
            m_dynamicMovementSettings.Reset();
            m_dynamicMovementSettings.target = goal;
            m_dynamicTarget.Position = goal;
        }
        else
        {
            m_dynamicTarget.Position = SpringToward(goal);
        }

        prevFrameTargetAmount = m_targets.Count;
    }

    /// <summary>
    /// Positions 0 and 10 with coefs 1 and 3 give 30 / 4 = 7.5. An empty set gives the zero vector,
    /// and the check on the total avoids dividing by zero.
    /// </summary>
    Vector3 WeightedMean()
    {
        var sum = Vector3.Zero;
        var totalWeight = 0f;
        foreach (var target in m_targets)
        {
            sum += target.positionHandler.Position * target.coef;
            totalWeight += target.coef;
        }

        return totalWeight > 0 ? sum / totalWeight : sum;
    }

    Vector3 SpringToward(Vector3 goal)
    {
        var (several, single) = (m_dynamicMovementSettings, m_dynamicMovementSingleTargetSettings);
        several.target = single.target = goal;

        var isSingle = m_targets.Count == 1;
        var (spring, other) = isSingle ? (single, several) : (several, single);

        // While the single-target spring is bypassed it never moves, so it has no motion to hand over.
        var takesOver = isSingle ? prevFrameTargetAmount >= 2 : prevFrameTargetAmount == 1 && !m_ignoreSpringOnSingleTarget;
        // Going from two targets to one, the single-target spring takes the other's velocity and
        // value, so the point moves on from where it was instead of jumping.
        if (takesOver)
            (spring.vel, spring.value) = (other.vel, other.value);

        spring.Update(Clock.Delta);
        return spring.value;
    }
}
