namespace Korvel;

public class CameraCinematicTargetSettings
{
    public Transform target = null!;
    public float focusSmoothTime = 1;
    public float focusInSmoothTime = 1;
    public float focusOutSmoothTime = 1;
    public Vector3 cameraPositionOffset;
    public float rotationSpeed;

    /// <summary>The camera's angles before the focus, kept here for its return.</summary>
    public Vector3 startRot;
}
