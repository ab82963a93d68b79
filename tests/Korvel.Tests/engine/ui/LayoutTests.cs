/*
 * Checks where elements end up, in window pixels or canvas units. The tests build a small tree
 * under Screen, change the window, a transform or an item, and compare the resulting positions and
 * sizes. Where the window or a row changes, Step runs before the asserts so that the layout can
 * follow.
 */
using Korvel.Content;

namespace Korvel.Tests;

public class LayoutTests : BareCanvas
{
    [Theory]
    [InlineData(540, 960, 0.5f)]
    [InlineData(432, 1008, 0.4f)]
    [InlineData(1280, 720, 0.375f)]
    public void Anchored_elements_follow_the_window(int width, int height, float scale)
    {
        var frame = Screen.AddStretched("Frame", margin: 40);
        var corner = frame.AddPinned("Corner", Anchor.TopRight, new(-60, -60), new(100, 100));

        Display.Resize(width, height);
        Step();

        // The corner's middle lies 40 + 60 = 100 units in from both edges. The scales match the
        // smaller of width / 1080 and height / 1920: for 432 by 1008 that is 0.4, not 0.525.
        AssertNear(new Vector2(width, height) - new Vector2(100 * scale), corner.Transform.Position.XY());
        Assert.Equal(scale, Screen.Require<UICanvas>().ScaleFactor, 0.0001f);
    }

    [Fact]
    public void A_template_keeps_its_anchored_position_and_a_moved_transform_changes_it()
    {
        var template = new Template<UIRect>("Badge", root => root.Add(new UIRect
        {
            AnchorMin = Anchor.BottomLeft,
            AnchorMax = Anchor.BottomLeft,
            Offset = new(200, 100),
        }));

        var badge = template.Instantiate(Screen.Transform);
        AssertNear(new(100, 50), badge.Transform.Position.XY());

        badge.Transform.Position = new(10, 20, 0);
        AssertNear(new(20, 40), badge.Offset);

        badge.Transform.SetParent(Square(Screen).Transform);
        // A new parent keeps the element's place in the window, so its position is still the one
        // set above.
        AssertNear(new(10, 20), badge.Transform.Position.XY());
    }

    [Fact]
    public void The_safe_area_leaves_out_a_notch()
    {
        var safe = Screen.AddChild("Safe").Add<UISafeArea>().Rect;
        Display.Resize(540, 960, new Rect(0, 20, 540, 900));
        Step();

        AssertNear(new(0, 20), safe.LocalToScreen(safe.Min));
        AssertNear(new(540, 920), safe.LocalToScreen(safe.Max));
    }

    [Fact]
    public void A_row_closes_up_around_hidden_items_and_leaves_an_animated_one_alone()
    {
        var row = Square(Screen).Add(new UIStack { Spacing = 20, Padding = new(10, 0), FitsWidth = true });
        SceneObject[] items = [Square(row.Owner), Square(row.Owner), Square(row.Owner)];
        items[2].Add(new UILayoutItem { PreferredSize = new(300, -1) });
        items[1].SetActive(false);
        Step();

        // The hidden item takes neither width nor spacing: 10 + 100 + 20 + 300 + 10 = 440. From
        // the left edge at -220, the first middle is at -220 + 10 + 50 = -160 and the last at -220
        // + 130 + 150 = 60.
        AssertNear(new(440, 100), row.Rect.Size);
        AssertNear(new(-160, 0), UIRect.Of(items[0]).Offset);
        AssertNear(new(60, 0), UIRect.Of(items[2]).Offset);

        // Stands in for an animation that writes Offset. If the stack placed its items anew in an
        // unchanged row, the next step would undo it.
        UIRect.Of(items[2]).Offset = new(60, 30);
        Step();
        AssertNear(new(60, 30), UIRect.Of(items[2]).Offset);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_long_text_stays_inside_its_rectangle(bool wraps)
    {
        var label = Square(Screen, 400).Add(new TextLabel { Font = Fonts.Plain, FontSize = 80, Wraps = wraps });
        label.SetText("Stand still to raise the wall");
        var list = new UIDrawList();
        list.CollectScreen();

        float glyphMargin = (GlyphAtlas.Reach + 0.05f) * label.FittedSize;
        Assert.All(list.Vertices.ToArray(), corner =>
            Assert.InRange(label.Rect.ScreenToLocal(corner.Position.XY()).X, -200 - glyphMargin, 200 + glyphMargin));
        // The text has 24 letters with a quad each; its five spaces make none.
        Assert.Equal(24 * 4, list.Vertices.Length);
        // Wrapped text keeps its size of 80, and text on one line has to shrink to fit.
        Assert.Equal(wraps, label.FittedSize == 80);
    }
}
