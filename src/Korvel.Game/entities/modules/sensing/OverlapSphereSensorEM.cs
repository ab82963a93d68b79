/*
 * Finds the closest or farthest entity around this one that passes the layer test and
 * CanTargetEntity. Both getters go through Search and keep its answer for a number of frames, so
 * that repeated calls don't each cost a physics query. A kept entity is tested again before it is
 * handed out, and a kept null also stands until the interval runs out.
 */
namespace Korvel;

public class OverlapSphereSensorEM : AEntitySensorEM
{
    /// <summary>
    /// One buffer serves all sensors, so its contents hold good just until the next search.
    /// </summary>
    static CollisionShape[] m_collidersToCheck = null!;

    internal float m_radius = 2;
    internal int m_checkFrameOffset = 0;

    Entity? m_closestEntity;
    Entity? m_farthestEntity;
    int m_lastClosestCheckFrame = -1;
    int m_lastFarthestCheckFrame = -1;
    float m_lastRadiusChecked;

    public override Entity? GetClosestEntityInSensor(float? radius = null)
    {
        var reach = radius ?? m_radius;
        // An entity found within 5 may lie outside 2, so a changed radius forces a new search even
        // in the same frame.
        if (reach != m_lastRadiusChecked || !IsStillGood(m_closestEntity, m_lastClosestCheckFrame))
        {
            m_lastRadiusChecked = reach;
            m_closestEntity = Search(reach, farthest: false);
            m_lastClosestCheckFrame = Clock.Frame;
        }
        return m_closestEntity;
    }

    public override Entity? GetFarthestEntityInSensor()
    {
        if (!IsStillGood(m_farthestEntity, m_lastFarthestCheckFrame))
        {
            m_farthestEntity = Search(m_radius, farthest: true);
            m_lastFarthestCheckFrame = Clock.Frame;
        }
        return m_farthestEntity;
    }

    protected virtual bool CanTargetEntity(Entity entity) => true;

    protected override void OnCreate()
    {
        // The offset shifts the first timed search of sensors created early on: with an interval
        // of 10 and an offset of 3 the start is -4, and the result expires at frame 7.
        m_lastClosestCheckFrame = m_lastFarthestCheckFrame = -(m_checkFrameOffset + 1);
        m_collidersToCheck ??= new CollisionShape[GameConfig.current.entity.maxSensorAllocation];
    }

    // An entity that has died or gone back to its pool since the search is never handed out.
    bool IsStillGood(Entity? cached, int searchFrame) =>
        Clock.Frame - searchFrame <= GameConfig.current.entity.sensorCheckFrameInterval
        && (cached is null || (cached.Exists() && cached.Owner.IsActive && CanTargetEntity(cached)));

    Entity? Search(float radius, bool farthest)
    {
        var position = Transform.Position;
        // Slots from count onwards may still hold colliders of an earlier search, hence the span
        // below.
        var count = PhysicsQueries.FindInSphere(position, radius, GameConfig.current.entity.entityLayermask, m_collidersToCheck);

        Entity? best = null;
        var bestDistance = 0f;
        foreach (var collider in m_collidersToCheck.AsSpan(0, count))
        {
            if (collider.Owner == Owner || collider.Owner.Get<Entity>() is not { } entity)
                continue;
            if (!ObjectsExtensions.HasFlag(entity.layer, m_entityLayerToDetect, m_checkFlagMethod) || !CanTargetEntity(entity))
                continue;

            // Squared distances rank the same as real ones. On a tie the entity found first stays.
            var distance = Vector3.DistanceSquared(entity.Transform.Position, position);
            if (best is null || (farthest ? distance > bestDistance : distance < bestDistance))
                (best, bestDistance) = (entity, distance);
        }
        return best;
    }
}
