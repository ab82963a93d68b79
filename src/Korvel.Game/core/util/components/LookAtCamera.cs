namespace Korvel;

/// <summary>Faces the way that the camera faces.</summary>
public class LookAtCamera : Component
{
    protected override void OnFrame()
    {
        if (CameraManager.Instance.Exists() && CameraManager.Instance.camera is { } camera)
            Transform.Rotation = camera.Transform.Rotation;
    }
}
