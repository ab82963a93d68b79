/*
 * Names the ready-made shakes whose numbers CameraRigScreenShakeHelper.ReadPreset supplies.
 */
namespace Korvel;

public enum ShakePreset
{
    None,
    Light,
    Subtle,
    Hard,
    Explosion,
}
