/*
 * Gives sideways input only, the swerve offset held within -1 and 1, before any alignment to the
 * camera.
 */
namespace Korvel;

public class SwerveMoverEC : AEntityMoverEC
{
    internal bool m_alignedDirToCamera = true;

    protected override Vector3 ReadInput()
    {
        var swerve = InputManager.swerve;
        var input = new Vector3(swerve.isSwerving ? Math.Clamp(swerve.offset, -1, 1) : 0, 0, 0);
        return m_alignedDirToCamera ? CameraManager.Instance.AlignToCamera(input) : input;
    }
}
