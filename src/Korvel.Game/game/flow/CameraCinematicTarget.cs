/*
 * Hands the same settings object to the player's camera at the start and the end of a focus, so
 * the starting angles stored in it are there for the return.
 */
namespace Korvel;

/// <summary>A point that the camera visits during a short cinematic.</summary>
public class CameraCinematicTarget : Component
{
    internal CameraCinematicTargetSettings m_cameraCinematicTargetSettings = new();

    private static CameraTargetingEM CameraTargeting => GameManager.Instance.map.player.cameraTargeting!;

    public void StartFocusing(Action? onFocusStart) =>
        CameraTargeting.StartFocusingOnTarget(m_cameraCinematicTargetSettings, onFocusStart);

    public void StopFocusing(Action? onFocusEnd) =>
        CameraTargeting.StopFocusingOnTarget(m_cameraCinematicTargetSettings, onFocusEnd);
}
