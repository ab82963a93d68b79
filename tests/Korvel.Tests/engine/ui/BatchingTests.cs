/*
 * Checks that the draw list merges quads of one brush into few draw calls and still keeps
 * overlapping quads in order. The test builds three cards, collects the screen into list, counts
 * the batches and then compares the quads in pairs. The local Describe works out from a quad's
 * vertices which card and layer it came from, and that pair is its rank.
 */
using System.Numerics;
using Korvel.Content;

namespace Korvel.Tests;

public class BatchingTests : BareCanvas
{
    readonly UIDrawList list = new();

    /// <summary>Each card is a large panel, a label over it and an icon over both, made in that order.</summary>
    [Theory]
    [InlineData(300, 3)]
    [InlineData(200, 6)]
    public void Cards_are_drawn_a_brush_to_a_call_where_no_card_lies_over_another(float spacing, int calls)
    {
        var icon = new Sprite(new Texture(4, 4, new byte[64]));
        var layers = new Dictionary<UIBrush, int> { [UIBrush.Shape] = 0, [UIBrush.Glyph] = 1, [UIBrush.Picture] = 2 };
        for (int card = 0; card < 3; card++)
        {
            // Panels are 260 wide. At a spacing of 300 they stand apart, and three brushes make
            // three calls; at 200 neighbours overlap by 60, and keeping their order costs more
            // calls.
            var panel = Square(Screen, 260, at: new((card - 1) * spacing, 0));
            panel.Add(new UIShape { Color = Color.White, CornerRadius = 20 });
            Square(panel, 150).Add(new TextLabel { Font = Fonts.Plain, FontSize = 60, Text = "Lv12" });
            Square(panel, 60, at: new(40, 40)).Add(new UIImage { Sprite = icon, Color = Color.White });
        }

        Step();
        list.CollectScreen();

        var batches = list.Batches.ToArray();
        Assert.Equal(calls, batches.Length);
        if (calls == 3)
            Assert.All(batches, batch => Assert.Equal(1, BitOperations.PopCount((uint)batch.Brushes)));

        // Whatever moved, each quad still comes after every quad under it.
        var quads = Enumerable.Range(0, list.Vertices.Length / 4).Select(Describe).ToArray();
        for (int later = 0; later < quads.Length; later++)
        {
            for (int earlier = 0; earlier < later; earlier++)
            {
                if (quads[earlier].Bounds.Overlaps(quads[later].Bounds))
                    Assert.True(quads[earlier].Rank.CompareTo(quads[later].Rank) <= 0, $"Quad {later} is drawn after quad {earlier}, which lies over it.");
            }
        }

        (Rect Bounds, (int Card, int Layer) Rank) Describe(int quad)
        {
            var corners = list.Vertices.Slice(4 * quad, 4);
            var (a, b) = (corners[0].Position.AsVector2(), corners[2].Position.AsVector2());
            var bounds = new Rect(Vector2.Min(a, b), Vector2.Abs(b - a));
            // A unit is half a pixel, so cards stand spacing / 2 pixels apart. At 300, the last
            // card's icon is centred 170 pixels right of the middle: 170 / 150 rounds to 1, and
            // adding 1 gives card 2.
            int card = (int)MathF.Round((bounds.X + bounds.Width / 2 - Display.Width / 2f) / (spacing / 2)) + 1;
            return (bounds, (card, layers[(UIBrush)corners[0].Brush]));
        }
    }
}
