/*
 * Paints the island into static sprites, working in chart pixels with y down. Each territory gets
 * a centre, then an outline round it; the outlines shape both the coast and the tintable lands,
 * and the centres carry the trail and the landmarks. CampaignMap lays the sprites over each other,
 * so they must share one set of centres. The static fields depend on one another from top to
 * bottom, the order in which C# initialises them.
 */
using SkiaSharp;
using static Korvel.Content.Shapes;

namespace Korvel.Content;

/// <summary>The pictures of the campaign map: one long island that winds up the chart, two regions to a row.</summary>
static class CampaignMapPainting
{
    public const int Width = 860;
    public const int Height = 860;

    const int RegionWidth = 500;
    const int RegionHeight = 400;

    static readonly IReadOnlyList<TerritoryLayout> Territories = MapLayout.Campaign.Territories;
    static readonly Vector2[] Centres = [.. Territories.Select(territory => CentreOf(territory.Index))];
    static readonly string[] Outlines = [.. Territories.Select(territory => OutlineOf(territory.Index))];

    public static readonly Sprite Coast = Painted(Width, Height, Vector2.Zero, PaintCoast);
    public static readonly Sprite Landmarks = Painted(Width, Height, Vector2.Zero, PaintLandmarks);

    /// <summary>
    /// Turns y up and moves the origin to the middle: a centre at (260, 678) becomes (-170, -248).
    /// Its land sprite is the 500 by 400 window whose top left is (10, 478).
    /// </summary>
    public static readonly Region[] Regions =
    [
        .. Territories.Zip(Centres, Outlines).Select(each => new Region(
            each.First.Name,
            new(each.Second.X - Width / 2f, Height / 2f - each.Second.Y),
            Painted(RegionWidth, RegionHeight, each.Second - new Vector2(RegionWidth, RegionHeight) / 2,
                sketch => sketch.Part(each.Third, Color.White, Color.Hex(0xE4E4E4))))),
    ];

    static Sprite Painted(int width, int height, Vector2 topLeft, Action<Sketch> drawing) => new(Texture.Paint(width, height, canvas =>
    {
        canvas.Translate(-topLeft.X, -topLeft.Y);
        drawing(new Sketch(canvas) { InkWidth = 3.5f });
    }));

    /// <summary>
    /// Winds the path from bottom to top: 0 left, 1 right, 2 right, 3 left, 4 left. Rows run from y
    /// 666 up to 172; the first of a row lies 12 lower, the second 12 higher. It needs at least two
    /// rows, since it divides by rows - 1.
    /// </summary>
    static Vector2 CentreOf(int index)
    {
        int row = index / 2, rows = (Territories.Count + 1) / 2;
        bool endsRow = index % 2 == 1, isRight = endsRow == (row % 2 == 0);
        return new(isRight ? 600 : 260, Height - 194 - row * (Height - 366f) / (rows - 1) + (endsRow ? -12 : 12));
    }

    /// <summary>A ragged oval, less what the region before it has taken.</summary>
    static string OutlineOf(int index)
    {
        using var own = SKPath.ParseSvgPathData(RaggedOval(index));
        if (index == 0)
            return own.ToSvgPathData();

        using var previous = SKPath.ParseSvgPathData(RaggedOval(index - 1));
        using var rest = own.Op(previous, SKPathOp.Difference);
        return rest.ToSvgPathData();
    }

    /// <summary>
    /// The seed hangs on the index alone, so that OutlineOf cuts along the same edge its neighbour
    /// was drawn with.
    /// </summary>
    static string RaggedOval(int index)
    {
        const int Corners = 18;
        var dice = new Dice(7 + index);
        return Through(Enumerable.Range(0, Corners).Select(corner =>
            Centres[index] + Bearing(360f * corner / Corners) * new Vector2(196, 122) * dice.Range(0.93f, 1.1f)));
    }

    static void PaintCoast(Sketch sketch)
    {
        (int, int)[] ripples = [(30, 60), (330, 36), (30, 570), (560, 815), (740, 790), (790, 300), (24, 330)];
        foreach (var (x, y) in ripples)
            sketch.Line($"M{x} {y} q12 -14 24 0 q12 -14 24 0", 5, Color.White.WithAlpha(0.5f));

        // Painted from the widest band to the narrowest, since each covers the middle of the one
        // before.
        sketch.Silhouette(Island, Color.Hex(0x55CFF0), width: 32, drop: 10);
        sketch.Silhouette(Island, Color.White, width: 13, drop: 16);
        sketch.Silhouette(Island, UIColors.Ink, width: 4, drop: 18);
        sketch.Silhouette(Island, Palette.Bark, width: 0, drop: 17);

        static void Island(Sketch sketch) => Array.ForEach(Outlines, outline => sketch.Part(outline, Color.White));
    }

    static void PaintLandmarks(Sketch sketch)
    {
        foreach (var (from, to) in Centres.Zip(Centres.Skip(1)))
        {
            // Where it climbs to the next row, the trail bows outward to pass the region's name.
            bool climbs = from.X == to.X;
            // A climbing trail bows away from the chart's middle, 146 to the right at x 600 and to
            // the left at x 260. The bow is full at share 0.5, where the sine is 1.
            var bow = climbs ? new Vector2(MathF.CopySign(146, from.X - Width / 2f), 0) : new Vector2(0, 14);
            foreach (float share in (ReadOnlySpan<float>)(climbs ? [0.38f, 0.5f, 0.62f] : [0.38f, 0.46f, 0.54f, 0.62f]))
            {
                var step = Vector2.Lerp(from, to, share) + bow * float.SinPi(share);
                sketch.Part(Disc(step.X, step.Y, 5), UIColors.Parchment);
            }
        }

        foreach (var (territory, centre) in Territories.Zip(Centres))
            sketch.Place(LandmarkDrawings.Of(territory.Theme), centre.X, centre.Y - 30, scale: 1.2f);
    }

    /// <param name="Centre">From the chart's middle, with y up.</param>
    /// <param name="Land">White, to be tinted.</param>
    public sealed record Region(string Name, Vector2 Centre, Sprite Land);
}
