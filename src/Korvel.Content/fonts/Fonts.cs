/*
 * Loads the embedded typeface once and dresses it in three materials, each copied from the one
 * before with some values replaced. Static fields initialise from top to bottom, so GreyInk and
 * each base material must stay above the materials that use them.
 */
namespace Korvel.Content;

/// <summary>The game's one typeface and the ways it is dressed.</summary>
public static class Fonts
{
    static readonly Color GreyInk = new(0.22f, 0.22f, 0.24f);

    public static readonly FontMaterial Plain = new(Load());

    public static readonly FontMaterial Outlined = Plain with
    {
        OutlineWidth = 0.08f,
        OutlineColor = UIColors.Ink,
        ShadowOffset = new Vector2(0, -0.06f),
        ShadowColor = UIColors.Ink,
    };

    public static readonly FontMaterial Greyed = Outlined with
    {
        FaceColor = new Color(0.85f, 0.85f, 0.85f),
        OutlineColor = GreyInk,
        ShadowColor = GreyInk,
    };

    /// <summary>
    /// The caller must dispose of the stream.
    /// </summary>
    internal static Stream OpenFile() => typeof(Fonts).Assembly.GetManifestResourceStream("fonts/LilitaOne.ttf")!;

    static Typeface Load()
    {
        using var file = OpenFile();
        return new Typeface(file);
    }
}
