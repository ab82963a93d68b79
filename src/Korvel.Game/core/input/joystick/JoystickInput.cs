/*
 * Puts a stick on the touch surface and passes its values on to the game. Load needs the surface
 * to exist, since the stick becomes its child. StartInput and StopInput switch both the look and
 * canInput, and ForceVisibility changes the look alone.
 */
namespace Korvel;

/// <summary>The input kind that creates the on-screen stick and reads it.</summary>
public class JoystickInput : InputType
{
    internal Template<Joystick> m_joystickTemplate = null!;
    internal Joystick m_joystick = null!;

    /// <summary>
    /// The direction and its axes do not depend on canInput, unlike isMoving and wasMoving.
    /// </summary>
    public Vector2 direction => m_joystick.Direction;
    public float horizontal => m_joystick.Horizontal;
    public float vertical => m_joystick.Vertical;
    public Vector2 directionAlignedToCamera => CameraManager.Instance.AlignToCamera(direction);
    public bool isMoving => m_joystick.isMoving && m_joystick.canInput;
    public bool wasMoving => m_joystick.wasMoving && m_joystick.canInput;

    public override void Load()
    {
        // Created before attaching, so that whoever gets this input from the manager finds a stick
        // behind it.
        m_joystick = m_joystickTemplate.Instantiate(InputManager.inputArea.Transform);
        InputManager.Instance.AttachInput(this);
        base.Load();
    }

    public void StartInput()
    {
        m_joystick.ResetJoystickVisibility();
        m_joystick.canInput = true;
        // Drops any drag made while input was stopped, so the stick starts from its centre.
        m_joystick.OnPointerUp(null);
    }

    public void StopInput()
    {
        m_joystick.ForceJoystickVisibility(false);
        m_joystick.canInput = false;
        m_joystick.OnPointerUp(null);
    }

    public void ForceVisibility(bool show) => m_joystick.ForceJoystickVisibility(show);

    public void ResetVibility() => m_joystick.ResetJoystickVisibility();
}
