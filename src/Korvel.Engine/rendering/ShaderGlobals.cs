namespace Korvel.Engine;

/// <summary>The values that every shader shares, and the names under which the shaders read them.</summary>
public static class ShaderGlobals
{
    /// <summary>Tints the shade on surfaces that face up.</summary>
    public const string SkyColor = "Global_Sky_Color";

    /// <summary>Tints the shade on surfaces that face down.</summary>
    public const string GroundColor = "Global_Ground_Color";

    /// <summary>What a colour is multiplied by in the deepest shade.</summary>
    public const string ShadowColor = "Global_Shadow_Color";

    /// <summary>The cosine to the sun at the middle of the ramp from shade to light.</summary>
    public const string RampThreshold = "Global_RampThreshold";

    /// <summary>The width of that ramp.</summary>
    public const string RampSmooth = "Global_RampSmooth";

    /// <summary>How much of the sun a cast shadow takes away.</summary>
    public const string CastShadowIntensity = "Global_CastedShadowIntensity";

    /// <summary>How far shade goes toward <see cref="ShadowColor"/>.</summary>
    public const string ShadowIntensity = "Global_ShadowIntensity";

    public const string Contrast = "Global_Contrast";
    public const string Brightness = "Global_Brightness";
    public const string Saturation = "Global_Saturation";
    public const string Gamma = "Global_Gamma";

    /// <summary>Holds only what has been set; a shader has a neutral value for the rest.</summary>
    public static PropertyBlock Values => Runtime.Use<RenderSystem>().Globals;
}
