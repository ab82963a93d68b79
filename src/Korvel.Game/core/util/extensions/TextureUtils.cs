/*
 * Makes a one-pixel texture from a colour, put through Shaded with its own alpha before it is
 * packed into bytes.
 */
namespace Korvel;

public static class TextureUtils
{
    public static Texture FromColor(Color color) => new(1, 1, BitConverter.GetBytes(color.Shaded(color.A).Pack()));
}
