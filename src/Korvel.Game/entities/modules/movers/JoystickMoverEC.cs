/*
 * Turns the joystick's two-dimensional direction into input on the ground: its Y becomes Z.
 */
namespace Korvel;

public class JoystickMoverEC : AEntityMoverEC
{
    internal bool m_alignedDirToCamera = true;

    protected override Vector3 ReadInput()
    {
        var direction = m_alignedDirToCamera ? InputManager.joystick.directionAlignedToCamera : InputManager.joystick.direction;
        return new Vector3(direction.X, 0, direction.Y);
    }
}
