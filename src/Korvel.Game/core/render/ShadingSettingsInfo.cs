/*
 * Keeps one set of shading values and passes them to the global shader values. Every property
 * reads a backing field, and its setter stores the new value and sends it on in one expression.
 * Writing a field directly does not reach the shaders until Init, which runs all the setters with
 * the values already held. The shader values are global, so when several instances send theirs,
 * the last one sent is in force.
 */
namespace Korvel;

/// <summary>One look of the world: the values that all of its shaders share.</summary>
public partial class ShadingSettingsInfo : DataAsset
{
    /// <summary>
    /// These starting values stay on the instance until Init or a setter sends them.
    /// </summary>
    internal Color skyColor = new(0.5f, 0.8f, 0.9f);
    internal Color groundColor = new(0.7f, 0.3f, 0.2f);
    internal Color shadowColor = Color.Black;
    internal float shadowRampThreshold = 0;
    internal float shadowRampSmooth = 1;
    internal float castedShadowIntensity = 1;
    internal float shadowIntensity = 0.3f;
    internal float contrast = 1;
    internal float brightness = 0;
    internal float saturation = 1;
    internal float gamma = 1;

    /// <summary>
    /// The assignment inside the call stores the value and also yields it as the argument, so the
    /// field and the shader value change together. The other setters work alike.
    /// </summary>
    public Color SkyColor
    {
        get => skyColor;
        set => ShaderGlobals.Values.SetColor(ShaderGlobals.SkyColor, skyColor = value);
    }

    public Color GroundColor
    {
        get => groundColor;
        set => ShaderGlobals.Values.SetColor(ShaderGlobals.GroundColor, groundColor = value);
    }

    public Color ShadowColor
    {
        get => shadowColor;
        set => ShaderGlobals.Values.SetColor(ShaderGlobals.ShadowColor, shadowColor = value);
    }

    public float ShadowRampThreshold
    {
        get => shadowRampThreshold;
        set => ShaderGlobals.Values.SetFloat(ShaderGlobals.RampThreshold, shadowRampThreshold = value);
    }

    public float ShadowRampSmooth
    {
        get => shadowRampSmooth;
        set => ShaderGlobals.Values.SetFloat(ShaderGlobals.RampSmooth, shadowRampSmooth = value);
    }

    public float CastedShadowIntensity
    {
        get => castedShadowIntensity;
        set => ShaderGlobals.Values.SetFloat(ShaderGlobals.CastShadowIntensity, castedShadowIntensity = value);
    }

    public float ShadowIntensity
    {
        get => shadowIntensity;
        set => ShaderGlobals.Values.SetFloat(ShaderGlobals.ShadowIntensity, shadowIntensity = value);
    }

    /// <summary>
    /// Like the other setters, it checks no range: a contrast of 3 is stored and sent as 3.
    /// </summary>
    public float Contrast
    {
        get => contrast;
        set => ShaderGlobals.Values.SetFloat(ShaderGlobals.Contrast, contrast = value);
    }

    public float Brightness
    {
        get => brightness;
        set => ShaderGlobals.Values.SetFloat(ShaderGlobals.Brightness, brightness = value);
    }

    public float Saturation
    {
        get => saturation;
        set => ShaderGlobals.Values.SetFloat(ShaderGlobals.Saturation, saturation = value);
    }

    public float Gamma
    {
        get => gamma;
        set => ShaderGlobals.Values.SetFloat(ShaderGlobals.Gamma, gamma = value);
    }

    /// <summary>Hands every value to the shaders.</summary>
    public void Init()
    {
        // Assigning a field to its own property looks idle, but the setter is what sends the
        // value. A newly added value needs a line here too, or Init will not send it. Each line
        // sets a different shader value, so their order does not matter.
        ShadowRampThreshold = shadowRampThreshold;
        ShadowRampSmooth = shadowRampSmooth;
        CastedShadowIntensity = castedShadowIntensity;
        ShadowIntensity = shadowIntensity;
        Contrast = contrast;
        Brightness = brightness;
        Saturation = saturation;
        Gamma = gamma;
        SkyColor = skyColor;
        GroundColor = groundColor;
        ShadowColor = shadowColor;
    }
}
