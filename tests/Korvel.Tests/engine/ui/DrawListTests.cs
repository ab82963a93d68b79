/*
 * Checks the number, order, colour and area of the quads that UIDrawList gathers. The tests build
 * elements on screen or world canvases, call a collect method on the list field and read its
 * vertices and batches. A collection replaces what the list held before, so the asserts see the
 * latest one alone.
 */
using Korvel.Content;

namespace Korvel.Tests;

public class DrawListTests : BareCanvas
{
    readonly UIDrawList list = new();

    [Fact]
    public void A_crowd_of_world_bars_is_one_batch_and_no_frame_allocates()
    {
        var camera = Stage.Spawn("Camera").Add<Camera>();
        for (int i = 0; i < 50; i++)
        {
            var bar = Stage.Spawn("Bar").Add(new UICanvas { Space = CanvasSpace.World }).Owner;
            bar.Transform.Position = new(0, 0, 10 + i * 7 % 13);
            bar.Gauge(Tone.Red, At.Fill());
            bar.Label("12", 40, At.Fill());
        }

        var row = Screen.Row("Row", At.Fill());
        row.Icon(Sprites.Coin, At.Centre(80, 80));
        row.Label("250", 40, At.Centre(80, 80)).Owner.Add(new UILayoutItem { FitsText = true });
        Frame();

        // The first Frame may allocate while things are set up; the second is the one measured.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Frame();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // The two digits are a quad each, which leaves six for the gauge. The row on the screen is
        // not in this count, because CollectWorld ran last.
        Assert.Equal(50 * (2 + 6), Assert.Single(list.Batches.ToArray()).QuadCount);
        // The bars' depths run from 10 to 22 in mixed order, so a farther first vertex shows that
        // they were sorted back to front.
        Assert.True(list.Vertices[0].Position.Z > list.Vertices[^1].Position.Z);

        void Frame()
        {
            Step();
            list.CollectScreen();
            list.CollectWorld(camera);
        }
    }

    [Fact]
    public void Groups_fade_what_they_hold_and_a_switched_off_canvas_hides_even_a_lifted_part()
    {
        var window = Screen.AddStretched("Window").Add<UICanvas>();
        window.Owner.Add(new UIGroup { Alpha = 0.5f });
        Square(window.Owner).Add<UIImage>().Owner.Add(new UICanvas { SortOrder = 101 });

        list.CollectScreen();
        // Half of 255 rounds to 128 in the top byte, which holds alpha. The lifted image has a
        // canvas of its own and still takes the group's fade.
        Assert.Equal(Enumerable.Repeat(128u, 4), list.Vertices.ToArray().Select(corner => corner.Color >> 24));

        window.Enabled = false;
        list.CollectScreen();
        Assert.True(list.Vertices.IsEmpty);
    }

    [Theory]
    [InlineData(FillDirection.Rightward, 0.3f)]
    [InlineData(FillDirection.Downward, 0.8f)]
    [InlineData(FillDirection.Clockwise, 0.375f)]
    [InlineData(FillDirection.Clockwise, 0.75f)]
    public void A_gauge_covers_its_share(FillDirection direction, float amount)
    {
        Square(Screen, 200).Add(new UIImage { FillDirection = direction, FillAmount = amount });
        list.CollectScreen();

        // Half the cross product of its diagonals is a quad's area, upright or not. A clockwise
        // share of 0.375 is 135 degrees, three of the square's eight equal triangles, or 3750 of
        // 10000 square pixels.
        float area = list.Vertices.ToArray().Chunk(4)
            .Sum(quad => Vector3.Cross(quad[2].Position - quad[0].Position, quad[3].Position - quad[1].Position).Length() / 2);
        Assert.Equal(amount, area / (100 * 100), 0.001f);
    }
}
