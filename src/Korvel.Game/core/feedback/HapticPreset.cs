/*
 * Lists the haptics by the numbers VibrationManager passes to the platform, from Selection at 0 to
 * SoftImpact at 8, so reordering them changes what is played.
 */
namespace Korvel;

public enum HapticPreset
{
    None = -1,
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
    RigidImpact,
    SoftImpact,
}
