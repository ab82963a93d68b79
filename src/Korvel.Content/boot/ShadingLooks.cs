/*
 * Defines the game's colour and shadow look, which Settings selects for the graphics
 * configuration. Each call returns a new object, so changing one result leaves later ones as
 * written here.
 */
namespace Korvel.Content;

public static class ShadingLooks
{
    /// <summary>A warm sun, cool violet shade and a crisp ramp.</summary>
    public static ShadingSettingsInfo SunlitCoast() => new()
    {
        Name = "Sunlit coast",
        skyColor = Color.Hex(0xD2E4FF),
        groundColor = Color.Hex(0xE6A878),
        shadowColor = Color.Hex(0x6C74CC),
        shadowRampThreshold = 0.12f,
        shadowRampSmooth = 0.3f,
        castedShadowIntensity = 0.95f,
        shadowIntensity = 0.5f,
        contrast = 1.04f,
        brightness = 0.005f,
        saturation = 1.06f,
    };
}
