/*
 * Holds the colours and gradients that colour changers look up by role. GetColor and GetGradient
 * map a role to its field, or, when greyed, ask the palette in blackVeilColorPreset for the same
 * role. That lets a changer keep its role and pass only the greyed flag.
 */
namespace Korvel.UI;

/// <summary>A palette of colours by role.</summary>
public class ColorChangerPreset : DataAsset
{
    public enum ColorType
    {
        /// <summary>
        /// First in the enum, so it is the value of default, which the changers' role fields start
        /// from.
        /// </summary>
        MainColor,
        LightColor0,
        LightColor1,
        LightColor2,
        DarkColor0,
        DarkColor1,
        DarkColor2,
        DarkColor3,
        TitleColor,
        BtnOutlineColor,
        IconColor,
        IconOutlineColor,
        White,
        Black,
    }

    public enum GradientType
    {
        /// <summary>
        /// Also the value of default, and the gradient that GetGradient falls back to.
        /// </summary>
        MidGradient,
        LightGradient,
        DarkGradient,
    }

    /// <summary>
    /// Plain white from end to end, used for gradients that are not set and for greyed ones without
    /// a veil palette.
    /// </summary>
    static readonly Gradient DefaultGradient = new(Color.White, Color.White);

    public Color mainColor = Color.Black;
    public Color lightColor0 = Color.Black;
    public Color lightColor1 = Color.Black;
    public Color lightColor2 = Color.Black;
    public Color darkColor0 = Color.Black;
    public Color darkColor1 = Color.Black;
    public Color darkColor2 = Color.Black;
    public Color darkColor3 = Color.Black;
    public Color titleColor = Color.Black;
    public Color btnOutlineColor = Color.Black;
    public Color iconColor = Color.Black;
    public Color iconOutlineColor = Color.Black;
    public Color white = Color.White;
    public Color black = Color.Black;
    public Gradient lightGradient = DefaultGradient;
    public Gradient midGradient = DefaultGradient;
    public Gradient darkGradient = DefaultGradient;

    /// <summary>The palette used while greyed.</summary>
    public ColorChangerPreset? blackVeilColorPreset;

    /// <summary>
    /// The greyed case must stand first because it applies to every role. It asks the second
    /// palette without the flag, so the lookup goes one level deep: IconColor greyed gives that
    /// palette's iconColor, or white if there is none.
    /// </summary>
    public Color GetColor(ColorType type, bool isBlackVeil = false) => type switch
    {
        _ when isBlackVeil => blackVeilColorPreset?.GetColor(type) ?? Color.White,
        ColorType.MainColor => mainColor,
        ColorType.LightColor0 => lightColor0,
        ColorType.LightColor1 => lightColor1,
        ColorType.LightColor2 => lightColor2,
        ColorType.DarkColor0 => darkColor0,
        ColorType.DarkColor1 => darkColor1,
        ColorType.DarkColor2 => darkColor2,
        ColorType.DarkColor3 => darkColor3,
        ColorType.TitleColor => titleColor,
        ColorType.BtnOutlineColor => btnOutlineColor,
        ColorType.IconColor => iconColor,
        ColorType.IconOutlineColor => iconOutlineColor,
        ColorType.Black => black,
        _ => white,
    };

    /// <summary>
    /// Follows the same order as GetColor, with the white gradient as the fallback when no veil
    /// palette is set.
    /// </summary>
    public Gradient GetGradient(GradientType type, bool isBlackVeil = false) => type switch
    {
        _ when isBlackVeil => blackVeilColorPreset?.GetGradient(type) ?? DefaultGradient,
        GradientType.DarkGradient => darkGradient,
        GradientType.LightGradient => lightGradient,
        _ => midGradient,
    };
}
