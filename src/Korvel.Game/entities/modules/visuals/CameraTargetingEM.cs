namespace Korvel;

/// <summary>Moves the object that the camera follows: with the hero, or to a point of interest and back.</summary>
public class CameraTargetingEM : EntityComponent
{
    const float ArrivalDistance = 0.1f;

    internal Transform m_cameraTargetObject = null!;

    Transform? m_entityTarget;
    Vector3 m_cameraPositionOffset;
    Vector3 m_currentVelocity;
    Vector3 m_wantedPos;
    bool m_isFocusingOnTarget = false;
    bool m_wasDead;

    static VirtualCamera ActiveCamera => CameraManager.Instance.activeCamera!.vcam;
    CharacterMovementEM Movement => (CharacterMovementEM)linkedEntity.movement!;

    // PENDING(CameraCinematicTargetSettings): public void StartFocusingOnTarget(CameraCinematicTargetSettings settings, Action? onFocusStart)
    // PENDING(CameraCinematicTargetSettings): {
    // PENDING(CameraCinematicTargetSettings):     m_isFocusingOnTarget = true;
    // PENDING(CameraCinematicTargetSettings):     StartRoutine(FocusCR(settings, onFocusStart));
    // PENDING(CameraCinematicTargetSettings): }

    // PENDING(CameraCinematicTargetSettings): public void StopFocusingOnTarget(CameraCinematicTargetSettings settings, Action? onFocusDone)
    // PENDING(CameraCinematicTargetSettings): {
    // PENDING(CameraCinematicTargetSettings):     StopAllRoutines();
    // PENDING(CameraCinematicTargetSettings):     StartRoutine(ReturnCR(settings, onFocusDone));
    // PENDING(CameraCinematicTargetSettings): }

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
            m_wantedPos = (m_entityTarget.Position - Transform.Position) * game.combatCameraTargetRange;
            smoothTime = game.combatCameraSmoothTime;
        }
        else
        {
            m_wantedPos = Movement.input.LengthSquared() > 0.001f
                ? Movement.input * (Movement.targetSpeed / Movement.maxSpeed * game.movementCameraMaxTargetRange)
                : Transform.Forward * game.movementCameraMinTargetRange;
        }

        m_cameraPositionOffset = Vectors.SmoothDamp(m_cameraPositionOffset, m_wantedPos, ref m_currentVelocity, smoothTime, Clock.Delta);

        // Where the body is drawn, not where its last step left it, or the view would judder at the physics rate.
        m_cameraTargetObject.Position = Transform.Position + m_cameraPositionOffset;
    }

    // PENDING(CameraCinematicTargetSettings): IEnumerator<Wait> FocusCR(CameraCinematicTargetSettings settings, Action? onFocusStart)
    // PENDING(CameraCinematicTargetSettings): {
    // PENDING(CameraCinematicTargetSettings):     InputManager.joystick.StopInput();
    // PENDING(CameraCinematicTargetSettings):     Movement.AllowMovement(false);

    // PENDING(CameraCinematicTargetSettings):     var angles = ActiveCamera.Transform.Angles;
    // PENDING(CameraCinematicTargetSettings):     settings.startRot = new Vector3(Maths.Wrap(angles.X, 360), Maths.Wrap(angles.Y, 360), Maths.Wrap(angles.Z, 360));
    // PENDING(CameraCinematicTargetSettings):     var facing = Rotations.LookAlong(-(settings.cameraPositionOffset + ActiveCamera.FollowOffset));

    // PENDING(CameraCinematicTargetSettings):     yield return Wait.For(TravelCR(FocusPoint, settings.focusInSmoothTime, facing, settings.rotationSpeed));
    // PENDING(CameraCinematicTargetSettings):     onFocusStart?.Invoke();

    // PENDING(CameraCinematicTargetSettings):     while (true)
    // PENDING(CameraCinematicTargetSettings):     {
    // PENDING(CameraCinematicTargetSettings):         Approach(FocusPoint(), settings.focusSmoothTime);
    // PENDING(CameraCinematicTargetSettings):         yield return Wait.Frame;
    // PENDING(CameraCinematicTargetSettings):     }

    // PENDING(CameraCinematicTargetSettings):     Vector3 FocusPoint() => settings.target.Position + settings.cameraPositionOffset;
    // PENDING(CameraCinematicTargetSettings): }

    // PENDING(CameraCinematicTargetSettings): IEnumerator<Wait> ReturnCR(CameraCinematicTargetSettings settings, Action? onFocusDone)
    // PENDING(CameraCinematicTargetSettings): {
    // PENDING(CameraCinematicTargetSettings):     var facing = Rotations.Euler(settings.startRot);
    // PENDING(CameraCinematicTargetSettings):     yield return Wait.For(TravelCR(() => Transform.Position, settings.focusOutSmoothTime, facing, settings.rotationSpeed));

    // PENDING(CameraCinematicTargetSettings):     m_isFocusingOnTarget = false;
    // PENDING(CameraCinematicTargetSettings):     Movement.AllowMovement(true);
    // PENDING(CameraCinematicTargetSettings):     InputManager.joystick.StartInput();
    // PENDING(CameraCinematicTargetSettings):     onFocusDone?.Invoke();
    // PENDING(CameraCinematicTargetSettings): }

    IEnumerator<Wait> TravelCR(Func<Vector3> destination, float smoothTime, Quaternion facing, float rotationSpeed)
    {
        var from = ActiveCamera.Transform.Rotation;
        var turned = 0f;
        while (turned < 1 || Vector3.Distance(m_cameraTargetObject.Position, destination()) > ArrivalDistance)
        {
            turned += Clock.Delta * rotationSpeed;
            Approach(destination(), smoothTime);
            ActiveCamera.Transform.Rotation = Quaternion.Slerp(from, facing, Maths.Clamp01(turned));
            yield return Wait.Frame;
        }
    }

    void Approach(Vector3 point, float smoothTime) => m_cameraTargetObject.Position =
        Vectors.SmoothDamp(m_cameraTargetObject.Position, point, ref m_currentVelocity, smoothTime, Clock.Delta);
}
