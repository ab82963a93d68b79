/*
 * A prop enters the water through a trigger overlap or, in the physics step, by its height, and
 * both ways lead to Sink. From there it floats on added buoyancy or goes under, and it shrinks
 * away if it is to be destroyed. A reusable prop gets its drags back once its body turns
 * kinematic, and can then splash again. Body and collider must be set before OnStart, which
 * otherwise removes the component.
 */
namespace Korvel;

/// <summary>Makes a physics prop splash, then float or sink, when it reaches the water.</summary>
public class FloatingElement : Component, ITriggerListener
{
    private const float FloatSeconds = 4;
    private const float ShrinkDelay = 3;
    private const float ShrinkSeconds = 3;

    public event Action? onFloat;

    internal bool m_floatOnWater;
    internal Body m_rigidbody = null!;
    internal CollisionShape m_collider = null!;
    internal bool m_needToDestroy = true;
    internal float m_buyancyMult = 1;
    internal float m_extraAngularDragInWater = 1;

    /// <summary>
    /// True from the splash until LeaveWater; it keeps one dip from splashing twice.
    /// </summary>
    private bool m_despawned;
    private float m_defaultDrag;
    private float m_defaultAngularDrag;
    private Tween? m_tween;

    private static GameConfig.GameSettings Settings => GameConfig.current.game;

    public void Init(
        Body body, CollisionShape collider, bool floatOnWater, bool needToDestroy, float buyancyMult, float extraAngularDrag)
    {
        m_rigidbody = body;
        m_collider = collider;
        m_floatOnWater = floatOnWater;
        m_needToDestroy = needToDestroy;
        m_buyancyMult = buyancyMult;
        m_extraAngularDragInWater = extraAngularDrag;
    }

    public void Sink(Vector3 point)
    {
        // Raised for props that sink as well as for those that float.
        onFloat?.Invoke();
        m_despawned = true;
        FXManager.SpawnSplash(point);
        m_rigidbody.SpinDrag += m_extraAngularDragInWater;

        if (!m_floatOnWater)
        {
            GoUnder();
            return;
        }

        // A floater to be destroyed lasts 10 seconds in all: 4 afloat, 3 going under and 3
        // shrinking.
        if (m_needToDestroy)
            m_tween = Tweens.Delay(FloatSeconds, GoUnder);
        m_rigidbody.Drag += Settings.waterFloatDrag;
    }

    public void OnOverlapBegin(CollisionShape other)
    {
        // The splash takes its height from the water object's own position, not from the closest
        // point.
        if (!m_despawned && !IsDestroyed && (Settings.waterLayer & Layers.Mask(other.Owner.Layer)) != 0)
            Sink(other.ClosestPoint(Transform.Position) with { Y = other.Transform.Position.Y });
    }

    protected override void OnStart()
    {
        if (!m_rigidbody.Exists() || !m_collider.Exists())
        {
            Remove();
            return;
        }

        // Taken before the water adds to them, so that LeaveWater can restore the dry values.
        m_defaultDrag = m_rigidbody.Drag;
        m_defaultAngularDrag = m_rigidbody.SpinDrag;
    }

    protected override void OnPhysicsStep()
    {
        if (!m_collider.Exists())
            return;

        var centre = m_collider.Bounds.Center;
        // Forces do not move a kinematic body, so buoyancy is left out; a reusable prop in this
        // state counts as taken out of the water.
        if (m_rigidbody.IsKinematic)
        {
            if (m_despawned && !m_needToDestroy)
                LeaveWater();
            return;
        }

        // Catches a prop that got below the surface without an overlap being reported.
        if (!m_despawned && centre.Y <= Settings.waterLevel)
            Sink(centre with { Y = Settings.waterLevel });
        // A product of 1 cancels gravity and more lifts the prop. The push stops once the centre
        // is above the surface, so the prop settles around it.
        if (m_despawned && m_floatOnWater && centre.Y < Settings.waterLevel)
            m_rigidbody.AddAcceleration(-Body.Gravity * Settings.buoyancyAmount * m_buyancyMult);
    }

    protected override void OnDestroy()
    {
        Tweens.KillAll(Transform);
        // The floating delay is not a tween of the transform, so it needs its own kill.
        m_tween?.Kill();
    }

    private void GoUnder()
    {
        // Ends the buoyancy, and the sinking drag replaces the floating one instead of adding to
        // it.
        m_floatOnWater = false;
        m_rigidbody.Drag = Settings.waterSinkDrag;
        if (m_needToDestroy)
            m_tween = Transform.ScaleTo(Vector3.Zero, ShrinkSeconds).After(ShrinkDelay).OnComplete(Owner.Destroy);
    }

    private void LeaveWater()
    {
        m_rigidbody.Drag = m_defaultDrag;
        m_rigidbody.SpinDrag = m_defaultAngularDrag;
        m_tween?.Kill();
        m_despawned = false;
    }
}
