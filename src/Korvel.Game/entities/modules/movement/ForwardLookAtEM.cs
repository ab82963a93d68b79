namespace Korvel;

/// <summary>Turns the entity smoothly toward a target, while it has one.</summary>
public class ForwardLookAtEM : EntityComponent
{
    public enum SmoothMethod { Lerp, SmoothDamp }

    /// <summary>The step for which <see cref="m_rotationLerp"/> is tuned.</summary>
    const float ReferenceStep = 1 / 60f;

    internal SmoothMethod m_smoothMethod = SmoothMethod.SmoothDamp;
    internal float m_rotationLerp = 0.0166667f;

    protected Vector3 m_refCurrentVel;

    public Transform? customTarget { get; set; }

    protected override void AttachComponent() => linkedEntity.AttachModule(this);

    protected override void OnPhysicsStep()
    {
        if (customTarget.Exists())
            LookDirection(Transform.FlatDirectionTo(customTarget.Position));
    }

    protected void LookDirection(Vector3 direction)
    {
        if (direction.LengthSquared() < 1e-10f)
            return;

        var forward = Transform.Forward;
        if (Maths.Near(Vector3.Dot(forward, direction.Normalized()), -1))
            direction += new Vector3(0.1f, 0, 0.1f); // An about-turn needs a side to pass by.

        var smoothing = Clock.PhysicsStep / ReferenceStep * m_rotationLerp;
        Transform.Forward = m_smoothMethod == SmoothMethod.SmoothDamp
            ? Vectors.Glide(forward, direction, ref m_refCurrentVel, smoothing, Clock.PhysicsStep)
            : Vector3.Lerp(forward, direction, Maths.Clamp01(smoothing));
    }
}
