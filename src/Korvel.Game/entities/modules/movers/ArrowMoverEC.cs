namespace Korvel;

public class ArrowMoverEC : AEntityMoverEC
{
    public static Vector3 Axes => new(Keys.Axis("Horizontal"), 0, Keys.Axis("Vertical"));

    // Like the joystick, the keys point on the screen: left stays left however the camera has turned.
    protected override Vector3 ReadInput() => CameraManager.Instance.AlignToCamera(Axes);
}
