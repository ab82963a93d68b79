/*
 * Walks an enemy down a chain of paths by steering its body toward a point a little ahead. Init
 * must follow each enabling, since OnDisable clears m_init and the steps do nothing without it.
 * Once every m_updatePathEveryXFrame steps, OnPhysicsStep may shift the lane and asks
 * GetNextTargetPosition for a new point; in between it steers toward the last one.
 */
namespace Korvel;

/// <summary>An enemy's walk: backwards along each territory's path in a lane of its own, and at last to the base.</summary>
public class SplineMovementEM : ASteeredMovementEM
{
    const float EyeHeight = 0.7f;
    const float UsedShareOfLane = 0.8f;

    /// <summary>
    /// Shared by all instances, so the hits must be read before the next cast; no more than three
    /// are looked at.
    /// </summary>
    static RayHit[] entityRaycasts = new RayHit[3];

    internal Body m_rigidbody = null!;
    internal float m_splineWidth = 1.5f;
    internal float m_walkAnimationSpeedMultiplier = 1;
    internal bool m_avoidOtherEnemies = false;
    internal float m_avoidCheckDst = 2;
    internal float m_avoidSplineOffsetSpeed = 1;
    internal EntityLayer m_entityLayerToAvoid = EntityLayer.Nothing;
    internal float m_maxSpeedMultForTargetCheck = 0.2f;
    internal int m_updatePathEveryXFrame = 1;

    internal Vector3 targetPosition;
    internal int frameOffset;
    internal float m_splineOffset;
    int m_territoryOffset = 1;
    SplinePath? m_currentSpline;
    PathPoint m_splinePoint;
    float m_sqrSplineWidth;
    bool m_init;

    // Steps, not drawn frames: at two frames to a step, every step would fall on an even frame and half would never update.
    int m_stepCount;

    float OutermostLane => m_splineWidth / 2 * UsedShareOfLane;

    public void Init(SplinePath spline)
    {
        // Spreads the path updates of many enemies over different steps. It must stay below
        // m_updatePathEveryXFrame, or the remainder of the step count never matches it.
        frameOffset = Chance.Range(0, m_updatePathEveryXFrame);
        m_currentSpline = spline;
        m_territoryOffset = 1;
        m_splineOffset = Chance.Range(-OutermostLane, OutermostLane);
        // Half the width, squared: 1.5 gives 0.5625, so IsOnSpline accepts up to 0.75 from the
        // middle, while lanes are drawn within 0.6.
        m_sqrSplineWidth = m_splineWidth * m_splineWidth / 4;
        m_knockbackVel = Vector3.Zero;
        m_init = true;
        targetPosition = GetNextTargetPosition();
    }

    public override Vector3 GetVelocity() => m_rigidbody.Velocity;

    /// <summary>
    /// Only the reported speed is divided, as steering uses m_maxSpeed itself: 5 with a multiplier
    /// of 2 reports 2.5.
    /// </summary>
    public override float GetMaxSpeed() => m_maxSpeed / m_walkAnimationSpeedMultiplier;

    public bool IsOnSpline() =>
        m_currentSpline is not null
        && Vector3.DistanceSquared(m_currentSpline.Project(Transform.Position).Position, Transform.Position) <= m_sqrSplineWidth;

    protected override void OnEnable()
    {
        UI.EnemiesDebugger.SplineMovementEMs.Add(this);
    }

    protected override void OnDisable()
    {
        UI.EnemiesDebugger.SplineMovementEMs.Remove(this);
        m_init = false;
    }

    protected override void OnPhysicsStep()
    {
        if (!m_init)
            return;

        if (m_allowedToMove && m_stepCount++ % m_updatePathEveryXFrame == frameOffset)
        {
            // A lane of 0.2 behind one of 0.1 shifts right, away from the other. Avoiding may lead
            // past OutermostLane; the lane comes back once nobody is ahead.
            if (m_avoidOtherEnemies)
                m_splineOffset += LaneShiftDirection() * m_avoidSplineOffsetSpeed * Clock.PhysicsStep;
            targetPosition = GetNextTargetPosition();
        }

        var velocity = m_rigidbody.Velocity;
        var walk = m_allowedToMove ? Steer(velocity.Flat(), Transform.FlatDirectionTo(targetPosition)) : Brake(velocity.Flat());
        m_rigidbody.Velocity = walk with { Y = velocity.Y } + m_knockbackVel;
    }

    /// <returns>1 to move to the right of the path, -1 to the left, 0 to keep the lane.</returns>
    int LaneShiftDirection() => FindEntityAhead() switch
    {
        { movement: SplineMovementEM other } => other.m_splineOffset < m_splineOffset ? 1 : -1,
        not null => frameOffset % 2 == 0 ? 1 : -1,
        null => MathF.Abs(m_splineOffset) > OutermostLane ? -MathF.Sign(m_splineOffset) : 0,
    };

    Entity? FindEntityAhead()
    {
        var eye = Transform.Position + Vector3.UnitY * EyeHeight;
        var mask = GameConfig.current.entity.entityLayermask;
        var count = PhysicsQueries.CastRayAll(eye, Transform.Forward, m_avoidCheckDst, mask, entityRaycasts);
        foreach (var hit in entityRaycasts.AsSpan(0, count))
        {
            if (hit.Shape.Owner != Owner
                && hit.Shape.Owner.Get<Entity>() is { } entity
                && ObjectsExtensions.HasFlag(entity.layer, m_entityLayerToAvoid, CheckFlagMethod.HasAtLeastOne))
                return entity;
        }
        return null;
    }

    Vector3 GetNextTargetPosition()
    {
        // At speed 5, share 0.2 and an update in every step, the point lies 1 unit ahead; rarer
        // updates put it further off, to last until the next one.
        var lookAhead = m_maxSpeed * m_maxSpeedMultForTargetCheck * m_updatePathEveryXFrame;
        m_splinePoint = m_currentSpline!.Project(Transform.Position);
        var progress = m_currentSpline.Travel(m_splinePoint.Progress, -lookAhead);
        if (progress > 0)
        {
            m_splinePoint = m_currentSpline.Evaluate(progress);
            return m_splinePoint.Position + m_splinePoint.Right * m_splineOffset;
        }

        var map = GameManager.Instance.map;
        // Init sets the offset to 1, so the first change of path asks for 0, the next for -1,
        // until the map returns null and the base becomes the goal.
        if (map.GetLastTerritoryConquered(--m_territoryOffset) is not { } territory)
            return map.playerBase.Transform.Position;

        m_currentSpline = territory.Spline;
        return GetNextTargetPosition();
    }
}
