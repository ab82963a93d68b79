namespace Korvel;

public class Ragdoll : Component
{
    /// <summary>A simple rig leaves out the parts that it lacks.</summary>
    public class BodyParts
    {
        public Transform pelvis = null!;
        public Transform? leftHips, leftKnee, leftFoot;
        public Transform? rightHips, rightKnee, rightFoot;
        public Transform? leftArm, leftElbow;
        public Transform? rightArm, rightElbow;
        public Transform? middleSpine, head;
    }

    internal bool m_enabledByDefault = true;
    internal Body[] m_ragdollRbs = [];
    internal CollisionShape[] m_ragdollCols = [];
    internal bool m_enabled = true;
    public Body pelvisRb = null!;
    public BodyParts bodyParts = new();

    /// <summary>Radians a second about the model's own axes, given as it goes limp: a squat body would just sit down.</summary>
    internal Vector3 m_toppleSpin = Vector3.Zero;

    (Vector3 Position, Quaternion Rotation)[] m_restPoses = [];

    public void SetRagdollState(bool enable)
    {
        if (m_enabled == enable)
            return;

        m_enabled = enable;
        foreach (var collider in m_ragdollCols)
            collider.Enabled = enable;
        foreach (var body in m_ragdollRbs)
            body.IsKinematic = !enable;
        if (enable)
            Topple(toward: Vector3.Zero);
    }

    public void RagdollAnimatorSwitch(AnimationPlayer? animator, bool enable)
    {
        animator?.Enabled = !enable;
        SetRagdollState(enable);
        if (!enable)
            RestoreLimbs();
    }

    /// <summary>Sets the limp body turning as one piece, the other way round if it would turn against the given direction.</summary>
    public void Topple(Vector3 toward)
    {
        var spin = Transform.Rotation.Turn(m_toppleSpin);
        if (Vector3.Dot(Vector3.Cross(spin, Vector3.UnitY), toward) < 0)
            spin = -spin;
        foreach (var body in m_ragdollRbs)
            (body.Spin, body.Velocity) = (spin, Vector3.Cross(spin, body.Position - pelvisRb.Position));
    }

    protected override void OnCreate()
    {
        m_restPoses = Array.ConvertAll(m_ragdollRbs, body => (body.Transform.LocalPosition, body.Transform.LocalRotation));
        if (!m_enabledByDefault)
            SetRagdollState(false);
    }

    // The clips would put back only the limbs that they move, and only from the next frame on.
    void RestoreLimbs()
    {
        for (var i = 0; i < m_restPoses.Length; i++)
            (m_ragdollRbs[i].Transform.LocalPosition, m_ragdollRbs[i].Transform.LocalRotation) = m_restPoses[i];
    }
}
