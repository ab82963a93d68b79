/*
 * Each frame OnAfterFrame places the followed object at the hero plus a smoothed offset, which
 * leans towards his target or his direction of movement. A cinematic focus takes over by raising
 * m_isFocusingOnTarget: FocusOnTargetCR travels to the point and holds there until
 * StopFocusingOnTarget starts ReturnCR, which travels back and releases the hero. Following and
 * travelling share m_currentVelocity, so the motion carries over from one to the other.
 */
namespace Korvel;

/// <summary>Moves the object that the camera follows: with the hero, or to a point of interest and back.</summary>
public class CameraTargetingEM : EntityComponent
{
    const float ArrivalDistance = 0.1f;

    internal Transform m_cameraTargetObject = null!;

    Transform? m_entityTarget;
    /// <summary>
    /// Relative to the hero while he lives, but a world position while he is dead.
    /// </summary>
    Vector3 m_cameraPositionOffset;
    Vector3 m_currentVelocity;
    Vector3 m_wantedPos;
    bool m_isFocusingOnTarget;
    bool m_wasDead;

    static VirtualCamera ActiveCamera => CameraManager.Instance.activeCamera!.vcam;
    CharacterMovementEM Movement => (CharacterMovementEM)linkedEntity.movement!;

    public void StartFocusingOnTarget(CameraCinematicTargetSettings settings, Action? onFocusStart)
    {
        // Raised before the routine starts, so that OnAfterFrame stops moving the object that the
        // routine now moves.
        m_isFocusingOnTarget = true;
        StartRoutine(FocusOnTargetCR(settings, onFocusStart));
    }

    public void StopFocusingOnTarget(CameraCinematicTargetSettings settings, Action? onFocusDone)
    {
        // The focus routine holds its point in an endless loop, so it has to be stopped from
        // outside. The flag stays up until the return trip is over.
        StopAllRoutines();
        StartRoutine(ReturnCR(settings, onFocusDone));
    }

    protected override void AttachComponent() => linkedEntity.AttachModule(this);

    protected override void OnCreate() =>
        linkedEntity.targetingController!.onTargetChanged += target => m_entityTarget = target?.Transform;

    protected override void OnAfterFrame()
    {
        if (m_isFocusingOnTarget)
            return;

        if (linkedEntity.health!.isDead)
        {
            m_wasDead = true;
            // The ragdoll's pelvis is followed because the fallen body can move away from the
            // hero's own transform.
            m_cameraPositionOffset = linkedEntity.GetVisual<HumanoidVisualEM>()!.visual!.ragdoll!.bodyParts.pelvis.Position;
            m_cameraTargetObject.Position = m_cameraPositionOffset;
            return;
        }

        // While he lay dead the offset was a place in the world, from which the camera would now swing in.
        if (m_wasDead)
            (m_wasDead, m_cameraPositionOffset, m_currentVelocity) = (false, Vector3.Zero, Vector3.Zero);
        FollowHero();
    }

    void FollowHero()
    {
        var game = GameConfig.current.game;
        var smoothTime = game.movementCameraSmoothTime;
        if (m_entityTarget.Exists())
        {
            // A fraction of the way to the target: with a range of 0.3 and an enemy 10 away, the
            // view leans 3 towards it.
            m_wantedPos = (m_entityTarget.Position - Transform.Position) * game.combatCameraTargetRange;
            smoothTime = game.combatCameraSmoothTime;
        }
        else
        {
            // The threshold is on the squared length, so input shorter than about 0.03 counts as
            // standing still. When moving, the lead grows with speed: at half of maxSpeed it is
            // half the maximum range. At rest the view leans a little the way he faces.
            m_wantedPos = Movement.input.LengthSquared() > 0.001f
                ? Movement.input * (Movement.targetSpeed / Movement.maxSpeed * game.movementCameraMaxTargetRange)
                : Transform.Forward * game.movementCameraMinTargetRange;
        }

        m_cameraPositionOffset =
            Vectors.Glide(m_cameraPositionOffset, m_wantedPos, ref m_currentVelocity, smoothTime, Clock.Delta);

        // Where the body is drawn, not where its last step left it, or the view would judder at the physics rate.
        m_cameraTargetObject.Position = Transform.Position + m_cameraPositionOffset;
    }

    IEnumerator<Wait> FocusOnTargetCR(CameraCinematicTargetSettings settings, Action? onFocusStart)
    {
        InputManager.joystick.StopInput();
        Movement.AllowMovement(false);

        var angles = ActiveCamera.Transform.Angles;
        // The starting angles are kept in the settings, where ReturnCR reads them to turn the
        // camera back.
        settings.startRot = new Vector3(Maths.Wrap(angles.X, 360), Maths.Wrap(angles.Y, 360), Maths.Wrap(angles.Z, 360));
        // The camera ends up at the target plus both offsets, so the negated sum looks back at the
        // target. Offsets adding up to (0, 10, -10) give a view along (0, -10, 10), down and
        // forward.
        var facing = Rotations.LookAlong(-(settings.cameraPositionOffset + ActiveCamera.FollowOffset));

        yield return Wait.For(TravelCR(FocusPoint, settings.focusInSmoothTime, facing, settings.rotationSpeed));
        onFocusStart?.Invoke();

        while (true)
        {
            // Keeps gliding after arrival, as the target itself may move.
            Approach(FocusPoint(), settings.focusSmoothTime);
            yield return Wait.Frame;
        }

        Vector3 FocusPoint() => settings.target.Position + settings.cameraPositionOffset;
    }

    IEnumerator<Wait> ReturnCR(CameraCinematicTargetSettings settings, Action? onFocusDone)
    {
        var facing = Rotations.Euler(settings.startRot);
        // The destination is a function because it is read anew each frame, and so follows the
        // hero if he is moved meanwhile.
        yield return Wait.For(TravelCR(() => Transform.Position, settings.focusOutSmoothTime, facing, settings.rotationSpeed));

        // Control goes back before the callback runs, so onFocusDone finds the hero able to move
        // and the camera following him.
        m_isFocusingOnTarget = false;
        Movement.AllowMovement(true);
        InputManager.joystick.StartInput();
        onFocusDone?.Invoke();
    }

    IEnumerator<Wait> TravelCR(Func<Vector3> destination, float smoothTime, Quaternion facing, float rotationSpeed)
    {
        var from = ActiveCamera.Transform.Rotation;
        var turned = 0f;
        // Ends when both the turn is complete and the object has arrived, whichever takes longer.
        while (turned < 1 || Vector3.Distance(m_cameraTargetObject.Position, destination()) > ArrivalDistance)
        {
            // rotationSpeed is the share of the turn made per second: at 2 the turn takes half a
            // second. The clamp below holds the final rotation if the travel takes longer.
            turned += Clock.Delta * rotationSpeed;
            Approach(destination(), smoothTime);
            ActiveCamera.Transform.Rotation = Quaternion.Slerp(from, facing, Maths.Clamp01(turned));
            yield return Wait.Frame;
        }
    }

    void Approach(Vector3 point, float smoothTime) => m_cameraTargetObject.Position =
        Vectors.Glide(m_cameraTargetObject.Position, point, ref m_currentVelocity, smoothTime, Clock.Delta);
}
