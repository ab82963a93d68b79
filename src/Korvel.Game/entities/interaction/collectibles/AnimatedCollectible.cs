/*
 * Runs one flight at a time as a routine that sets position, scale and rotation each frame.
 * GoToTransform remembers the callback and starts the routine, which on arrival invokes the
 * callback and then calls Hide. Hide also serves to break off a flight, and then the callback is
 * not invoked. Init records the resting pose once, before the first flight can change it, and Hide
 * returns the object to that pose unless it destroys it.
 */
namespace Korvel;

/// <summary>Flies its object to a moving target, on a path shaped by curves that run from 0 to 1.</summary>
public class AnimatedCollectible : Component
{
    /// <summary>
    /// Hide restores the pose and switches the object off; Reset restores the pose but leaves it
    /// on.
    /// </summary>
    public enum OnDoneBehavior
    {
        Destroy,
        Hide,
        Reset,
    }

    internal OnDoneBehavior m_onDoneBehavior = OnDoneBehavior.Hide;
    internal Vector3 m_targetOffset;
    internal Curve m_followCurve = null!;
    internal Curve m_scaleRatioCurve = null!;
    internal Curve m_heightCurve = null!;
    internal float m_heightCurveMult = 1;
    internal float m_heightRandomOffset = 1;
    internal Curve m_randomRotationCurve = null!;
    internal Curve m_randomXZOffsetCurve = null!;
    internal float m_xzMaxOffset = 3;
    internal float m_collectDuration = 3;

    Transform m_targetTfm = null!;
    Quaternion m_randomRot = Quaternion.Identity;
    Routine? m_goToTfmRoutine;
    bool m_init;
    Vector3 m_initialPosition;
    Quaternion m_initialRotation;
    Vector3 m_initialScale;
    Action? m_onCollectDoneAction;

    /// <summary>Starts a flight, in place of the running one.</summary>
    public void GoToTransform(Transform target, Action? onCollectDone)
    {
        // Must come before the object moves, or a pose in mid-flight would be taken for the
        // resting one.
        Init();
        // The replaced flight does not arrive, so its callback is dropped. The new one starts from
        // wherever the object is now.
        m_goToTfmRoutine?.Stop();
        m_onCollectDoneAction = onCollectDone;
        // An earlier Hide may have switched the object off.
        Owner.SetActive(true);
        m_targetTfm = target;
        m_goToTfmRoutine = StartRoutine(GoToTransformCR());
    }

    public void SetOffset(Vector3 offset) => m_targetOffset = offset;

    /// <summary>Ends the flight, with or without its arrival.</summary>
    public void Hide()
    {
        // Without this, hiding an object that has not started yet would move it to the fields'
        // default pose.
        Init();
        m_goToTfmRoutine?.Stop();
        m_goToTfmRoutine = null;
        Tweens.KillAll(Transform);

        if (m_onDoneBehavior == OnDoneBehavior.Destroy)
        {
            Owner.Destroy();
            return;
        }

        if (m_onDoneBehavior == OnDoneBehavior.Hide)
            Owner.SetActive(false);
        Transform.SetPose(m_initialPosition, m_initialRotation);
        Transform.LocalScale = m_initialScale;
    }

    public void OnCollectDone() => m_onCollectDoneAction?.Invoke();

    protected override void OnStart() => Init();

    void Init()
    {
        if (m_init)
            return;

        m_init = true;
        (m_initialPosition, m_initialRotation, m_initialScale) = (Transform.Position, Transform.Rotation, Transform.LocalScale);
    }

    IEnumerator<Wait> GoToTransformCR()
    {
        var (startPosition, startScale) = (Transform.Position, Transform.LocalScale);
        // Drawn once per flight, so the path is random but smooth. With a reach of 3, x and z each
        // lie between -3 and 3.
        var swing = new Vector3(Within(m_xzMaxOffset), 0, Within(m_xzMaxOffset));
        // With both defaults at 1, the height factor falls between 0 and 2.
        var rise = Vector3.UnitY * (m_heightCurveMult + Within(m_heightRandomOffset));
        m_randomRot = Rotations.Euler(Within(180), Within(180), Within(180));

        // A duration of zero skips the loop, and so the division, and the object arrives at once.
        for (var time = 0f; time < m_collectDuration;)
        {
            // Capped so that the last frame evaluates the curves at exactly 1, whatever the frame
            // time.
            time = MathF.Min(time + Clock.Delta, m_collectDuration);
            var share = time / m_collectDuration;
            var follow = Maths.Clamp01(m_followCurve.Evaluate(share));
            // The target's position is read anew each frame, so a moving target is still reached.
            // The object lands on it exactly only if the offset and height curves end at 0.
            Transform.Position = Vector3.Lerp(startPosition, m_targetTfm.Position + m_targetOffset, follow)
                + swing * m_randomXZOffsetCurve.Evaluate(share)
                + rise * m_heightCurve.Evaluate(share);
            Transform.LocalScale = startScale * m_scaleRatioCurve.Evaluate(share);
            Transform.Rotation = Quaternion.Lerp(m_initialRotation, m_randomRot, Maths.Clamp01(m_randomRotationCurve.Evaluate(share)));
            yield return Wait.Frame;
        }

        OnCollectDone();
        // Cleared first, so that Hide does not stop the routine from which it is being called.
        m_goToTfmRoutine = null;
        Hide();
    }

    static float Within(float reach) => Chance.Range(-reach, reach);
}
