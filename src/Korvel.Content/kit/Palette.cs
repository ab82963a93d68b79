/*
 * Names the colours that the models and sprites share, and derives shades from them. Darker and
 * Lighter return a new colour with the same alpha, so a palette entry never changes. Darker takes
 * only three quarters of the amount from blue: white darkened by 0.4 becomes 0.6, 0.6, 0.7. It
 * does not clamp, so an amount above 1 would make red and green negative.
 */
namespace Korvel.Content;

/// <summary>
/// The colours of the world. Ours is blue and gold, the enemy red and black; nothing else uses those at full strength.
/// </summary>
public static class Palette
{
    // Our side.
    public static readonly Color Blue = Color.Hex(0x1F6FF0);
    public static readonly Color DeepBlue = Color.Hex(0x1746B8);
    public static readonly Color Navy = Color.Hex(0x14235E);
    public static readonly Color SkyBlue = Color.Hex(0x55B4FF);
    public static readonly Color Gold = Color.Hex(0xFFC62E);
    /// <summary>
    /// Green falls further from Gold than red does, which turns the shade toward orange instead of
    /// brown.
    /// </summary>
    public static readonly Color DeepGold = Color.Hex(0xE8961A);
    public static readonly Color PaleGold = Color.Hex(0xFFE98A);

    // The enemy.
    public static readonly Color Red = Color.Hex(0xE8302E);
    /// <summary>
    /// Red drops from 232 to 168 but blue only from 46 to 42, so this shade is cooler as well as
    /// deeper.
    /// </summary>
    public static readonly Color DeepRed = Color.Hex(0xA81C2A);
    /// <summary>
    /// Not a pure black: blue is its strongest channel, which leaves a violet tint.
    /// </summary>
    public static readonly Color Black = Color.Hex(0x272330);
    public static readonly Color Iron = Color.Hex(0x4A475A);
    public static readonly Color Ember = Color.Hex(0xFF8A24);

    // Bodies and gear.
    public static readonly Color White = Color.Hex(0xFFFFFF);
    public static readonly Color Linen = Color.Hex(0xF7F1E1);
    public static readonly Color Ivory = Color.Hex(0xFFF0C9);
    public static readonly Color Skin = Color.Hex(0xFFC594);
    public static readonly Color Tan = Color.Hex(0xC9714B);
    public static readonly Color Leather = Color.Hex(0x7D4727);
    public static readonly Color Steel = Color.Hex(0xD3DEEA);
    public static readonly Color Hide = Color.Hex(0x9593A8);
    public static readonly Color Shell = Color.Hex(0x1E6F55);
    public static readonly Color ShellPlate = Color.Hex(0x3CAA70);
    public static readonly Color Scales = Color.Hex(0x63D6C4);

    // Building materials.
    public static readonly Color Wood = Color.Hex(0xB9773C);
    public static readonly Color PaleWood = Color.Hex(0xE0AA66);
    public static readonly Color DarkWood = Color.Hex(0x774524);
    public static readonly Color Stone = Color.Hex(0xD5D2CC);
    /// <summary>
    /// Blue leads here while red leads in Stone, so the pair differs in warmth as well as in
    /// brightness.
    /// </summary>
    public static readonly Color DarkStone = Color.Hex(0x9395A3);
    public static readonly Color Marble = Color.Hex(0xF5EEDC);
    public static readonly Color Terracotta = Color.Hex(0xD0673E);

    // The land and the sea.
    public static readonly Color Ochre = Color.Hex(0xDDB065);
    public static readonly Color Sand = Color.Hex(0xF2DBA0);
    public static readonly Color Dust = Color.Hex(0xF6E8C8);
    public static readonly Color Grass = Color.Hex(0x7CC450);
    public static readonly Color Bark = Color.Hex(0x7A5536);
    public static readonly Color OliveLeaves = Color.Hex(0x86A850);
    public static readonly Color PineNeedles = Color.Hex(0x2F7D52);
    public static readonly Color Sea = Color.Hex(0x2BB3D6);
    public static readonly Color Foam = Color.Hex(0xE9FBFF);

    /// <summary>The colour in shade, which is a little cooler as well as darker.</summary>
    public static Color Darker(this Color color, float amount) =>
        new(color.R * (1 - amount), color.G * (1 - amount), color.B * (1 - amount * 0.75f), color.A);

    /// <summary>
    /// Blends toward white at the colour's own alpha, so transparency stays as it was. With an
    /// amount of 0.5, a channel of 0.2 becomes 0.6.
    /// </summary>
    public static Color Lighter(this Color color, float amount) => Color.Lerp(color, new(1, 1, 1, color.A), amount);
}
