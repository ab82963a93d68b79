using System.Runtime.CompilerServices;

namespace Korvel.Content;

/// <summary>Every icon. Each is square, and one unit wide in the world.</summary>
public static class Sprites
{
    static readonly SpriteSheet Sheet = new(columns: 8, rows: 4);

    public static readonly Sprite Coin = Icon(Symbols.Coin);
    public static readonly Sprite Heart = Icon(Symbols.Heart);
    public static readonly Sprite Sword = Icon(s => s.Place(Gear.Sword, turn: 45));
    public static readonly Sprite FireRate = Icon(Symbols.FireRate);
    public static readonly Sprite Critical = Icon(Symbols.Critical);
    public static readonly Sprite Shield = Icon(Gear.Shield);
    public static readonly Sprite Helmet = Icon(Gear.Helmet);
    public static readonly Sprite Javelin = Icon(s => s.Place(Gear.Javelin, scale: 0.93f, turn: 45));
    public static readonly Sprite Upgrade = Icon(Symbols.Upgrade);
    public static readonly Sprite Hammer = Icon(s => s.Place(Gear.Hammer, 46, 52, scale: 0.92f, turn: 40));
    public static readonly Sprite CrossedSwords = Icon(Gear.CrossedSwords);
    public static readonly Sprite Flag = Icon(Gear.Flag);
    public static readonly Sprite Turtle = Icon(TurtleDrawing.Plain);
    public static readonly Sprite Close = Icon(Symbols.Close);
    public static readonly Sprite Video = Icon(Symbols.Video);
    public static readonly Sprite Offline = Icon(Symbols.Offline);
    public static readonly Sprite Star = Icon(Symbols.Star);
    public static readonly Sprite Skull = Icon(Symbols.Skull);
    public static readonly Sprite Hand = Icon(Symbols.Hand);

    /// <summary>Points down, at whatever it hangs over.</summary>
    public static readonly Sprite Arrow = Icon(Symbols.Arrow);

    /// <summary>The left end of a title ribbon, to be tinted.</summary>
    public static readonly Sprite RibbonTail = Icon(s => s.Part("M4 14 H98 V84 H4 L26 49 Z", Color.White));

    // All white, to be tinted. The chevron points up.
    public static readonly Sprite Chevron = Plain(Symbols.Chevron);
    public static readonly Sprite Sparkle = Plain(Symbols.Sparkle);
    public static readonly Sprite Glow = Plain(Symbols.Glow);

    // White rims, to lie behind their icons at the same size.
    public static readonly Sprite CoinOutline = Rim(Symbols.Coin);
    public static readonly Sprite CriticalOutline = Rim(Symbols.Critical);

    /// <summary>White rays. They are shown large, and so have a texture of their own.</summary>
    public static readonly Sprite Sunburst = new(Texture.Paint(640, 640, canvas => Symbols.Sunburst(SpriteSheet.Framed(canvas, 640))));

    /// <summary>The pivot that puts the <see cref="Hand"/>'s fingertip on its position.</summary>
    public static Vector2 HandTip => new(0.41f, 0.89f);

    static Sprite Plain(Action<Sketch> drawing, [CallerMemberName] string name = "") => Sheet.Add(name, drawing);

    static Sprite Icon(Action<Sketch> drawing, [CallerMemberName] string name = "") => Sheet.Add(name, s => s.Inked(drawing));

    static Sprite Rim(Action<Sketch> drawing, [CallerMemberName] string name = "") =>
        Sheet.Add(name, s => s.Silhouette(drawing, Color.White, width: 8, drop: 1));
}
