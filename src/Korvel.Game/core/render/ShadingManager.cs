namespace Korvel;

/// <summary>Names the look that a scene was authored under.</summary>
public class ShadingManager : Component
{
    internal ShadingSettingsInfo? selectedShadingSetting = null;
}
