/*
 * Holds the colours painted on the land's meshes, in two sets that differ in how they take a
 * territory's tint. One ground mesh mixes both, so a single change of its material's colour
 * recolours the turf and leaves the sand beside it alone. The set a colour comes from thus decides
 * whether it shows the conquest.
 */
namespace Korvel.Content;

/// <summary>
/// Shades of whatever grows. They multiply the territory's tint, and so turn from dry to green at the conquest.
/// </summary>
static class Turf
{
    /// <summary>
    /// Factors above 1 go past the tint, red the furthest, which warms it: a tint of (0.5, 0.6,
    /// 0.3) becomes (0.6, 0.678, 0.324).
    /// </summary>
    public static readonly Color Bright = new(1.2f, 1.13f, 1.08f);
    public static readonly Color Light = new(1.09f, 1.055f, 1.02f);
    public static readonly Color Plain = Color.White;
    public static readonly Color Dark = new(0.88f, 0.93f, 0.92f);
    public static readonly Color Deep = new(0.68f, 0.8f, 0.78f);
    /// <summary>
    /// Takes half of the red but only about a third of the green and blue, so the shade turns
    /// cooler as it darkens.
    /// </summary>
    public static readonly Color Shadowy = new(0.5f, 0.65f, 0.68f);
}

/// <summary>Colours that the conquest leaves as they are: an alpha of 0 takes no tint.</summary>
static class LandColors
{
    /// <summary>
    /// Coast.AddSlopes puts this on a beach's upper slope and WetSand on the lower, down to the
    /// water.
    /// </summary>
    public static readonly Color BeachSand = Fixed(0xFFEDBC);
    public static readonly Color WetSand = Fixed(0xEBD6A0);
    public static readonly Color DuneSand = Fixed(0xE9CF9A);
    public static readonly Color DuneCrest = Fixed(0xF4E0B2);
    public static readonly Color DuneHollow = Fixed(0xDAB983);
    public static readonly Color Track = Fixed(0xE4D2A8);
    public static readonly Color Clay = Fixed(0xD9AE82);
    public static readonly Color Loam = Fixed(0x8C6A4E);
    public static readonly Color ForestFloor = Fixed(0xB39873);
    public static readonly Color Snow = Fixed(0xE6F0FF);
    public static readonly Color OldSnow = Fixed(0xB9D2EE);
    public static readonly Color Ash = Fixed(0x8A7666);
    public static readonly Color Pond = Fixed(0x35B9DC);

    public static readonly Color Limestone = Fixed(0xCFC3AC);
    public static readonly Color RedRock = Fixed(0xC98F66);
    public static readonly Color Sandstone = Fixed(0xDDAE74);
    public static readonly Color Chalk = Fixed(0xE6E0D0);
    public static readonly Color Granite = Fixed(0x909AAA);
    public static readonly Color Basalt = Fixed(0x6C6A80);
    public static readonly Color Flagstone = Fixed(0xCBC6C4);
    public static readonly Color Mortar = Fixed(0x9A958F);
    public static readonly Color Verdigris = Fixed(0x4FA9A4);
    public static readonly Color Brick = Fixed(0xC98465);

    public static readonly Color Leaf = Fixed(0x4FA844);
    public static readonly Color SilverLeaf = Fixed(0x6C9C74);
    public static readonly Color DarkLeaf = Fixed(0x357A48);
    public static readonly Color Needles = Fixed(0x27705A);
    public static readonly Color Blossom = Fixed(0xF7A8C8);
    public static readonly Color Heather = Fixed(0xD583CC);
    public static readonly Color Lavender = Fixed(0xA38AE6);
    public static readonly Color Petal = Fixed(0xFFFDF4);
    public static readonly Color Pollen = Fixed(0xF5D45E);
    public static readonly Color Straw = Fixed(0xE2C272);
    public static readonly Color Orange = Fixed(0xF79A3A);
    public static readonly Color Bone = Fixed(0xF3ECDA);

    /// <summary>
    /// Sets the alpha of 0 for every colour in this class; one made with another alpha could take
    /// the tint.
    /// </summary>
    static Color Fixed(uint rgb) => Color.Hex(rgb, alpha: 0);
}
