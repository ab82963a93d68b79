namespace Korvel.Content;

/// <summary>The game's one typeface and the ways it is dressed.</summary>
public static class Fonts
{
    static readonly Color Ink = new(0.09f, 0.11f, 0.22f);
    static readonly Color GreyInk = new(0.22f, 0.22f, 0.24f);

    public static readonly FontMaterial Plain = new(Load("fonts/LilitaOne.ttf"));

    public static readonly FontMaterial Outlined = Plain with
    {
        OutlineWidth = 0.08f,
        OutlineColor = Ink,
        ShadowOffset = new Vector2(0, -0.06f),
        ShadowColor = Ink,
    };

    public static readonly FontMaterial Greyed = Outlined with
    {
        FaceColor = new Color(0.85f, 0.85f, 0.85f),
        OutlineColor = GreyInk,
        ShadowColor = GreyInk,
    };

    static Typeface Load(string name)
    {
        using var file = typeof(Fonts).Assembly.GetManifestResourceStream(name)!;
        return new Typeface(file);
    }
}
