/*
 * Checks how the draw list cuts quads: away from under an opaque panel, and down to the frame of a
 * mask. Both tests lay out elements, collect the screen into list and judge the vertices by
 * geometry. PiecesOf finds an element's quads by colour, Bounds gives the rectangle to expect,
 * Holds tests a point against a piece, and TextureAt says which UV a point had before the cut.
 */
namespace Korvel.Tests;

public class OverdrawTests : BareCanvas
{
    /// <summary>
    /// PiecesOf tells the two panels apart by these colours alone, so they have to differ.
    /// </summary>
    static readonly Color Under = Color.Hex(0xE8302E);
    static readonly Color Over = Color.Hex(0x1F6FF0);

    readonly UIDrawList list = new();

    public enum Top { Opaque, SeeThrough, Hollow, Turned, Soft }

    [Theory]
    [InlineData(Top.Opaque, true)]
    [InlineData(Top.SeeThrough, false)]
    [InlineData(Top.Hollow, false)]
    [InlineData(Top.Turned, false)]
    [InlineData(Top.Soft, false)]
    public void A_panel_takes_from_what_lies_under_it_only_what_it_hides_whole(Top top, bool hides)
    {
        var beneath = Square(Screen, 800);
        beneath.Add(new UIShape { Color = Under, CornerRadius = 30, OutlineWidth = 6, OutlineColor = Color.Black });
        var panel = Square(Screen, 600, at: new(150, 0));
        var shape = panel.Add(new UIShape { Color = Over, CornerRadius = 60, OutlineWidth = 5, OutlineColor = Color.Black });
        // Opaque has no case and keeps the shape as made. The others each spoil one condition for
        // hiding: a full alpha, a filled middle, an upright stand or a solid outline.
        switch (top)
        {
            case Top.SeeThrough: shape.Color = Over.WithAlpha(0.9f); break;
            case Top.Hollow: shape.IsHollow = true; break;
            case Top.Turned: panel.Transform.LocalAngles = new(0, 0, 10); break;
            case Top.Soft: shape.OutlineColor = Color.Black.WithAlpha(0.5f); break;
        }

        Step();
        list.CollectScreen();
        var (whole, wholeArea) = (Bounds(UIRect.Of(beneath)), 0f);
        var under = PiecesOf(Under);
        foreach (var piece in under)
            wholeArea += piece.Width * piece.Height;

        var panelBounds = Bounds(UIRect.Of(panel));
        // In pixels, the lower panel is 400 square and the upper one covers 275 by 300 of it,
        // about 52 percent. A cut leaves some 48 percent plus what must stay near the rounded
        // corners, which is below 0.7; without a cut the pieces add up to the whole.
        Assert.Equal(hides, wholeArea < 0.7f * whole.Width * whole.Height);
        for (float x = whole.X + 4; x < whole.Max.X; x += 7)
        {
            for (float y = whole.Y + 4; y < whole.Max.Y; y += 7)
            {
                // Points outside the upper panel's bounds are in plain view, so a piece must still
                // hold them. Points inside are not judged, since the panel may cover them.
                bool seen = x < panelBounds.X || x > panelBounds.Max.X || y < panelBounds.Y || y > panelBounds.Max.Y;
                Assert.True(!seen || under.Any(piece => Holds(piece, new(x, y))), $"Nothing is drawn at {x}, {y}, which shows.");
            }
        }
    }

    [Fact]
    public void A_turned_picture_is_cut_to_its_mask_and_keeps_its_texture_where_it_was()
    {
        var frame = Square(Screen, 400);
        var mask = frame.Add(new UIMask());
        // The frame's corners are about 283 units from the middle and the turned picture reaches
        // at least 450 in every direction, so the mask has to cut it on all sides.
        var rays = Square(frame, 900);
        rays.Transform.LocalAngles = new(0, 0, 30);
        rays.Add(new UIImage { Sprite = new Sprite(new Texture(4, 4, new byte[64])), Color = Over });

        mask.Enabled = false;
        Step();
        list.CollectScreen();
        // A copy is needed, because the next CollectScreen fills the same list again.
        var whole = list.Vertices.ToArray();
        mask.Enabled = true;
        Step();
        list.CollectScreen();

        var bounds = Bounds(UIRect.Of(frame));
        Assert.NotEmpty(list.Vertices.ToArray());
        foreach (var corner in list.Vertices)
        {
            var at = corner.Position.AsVector2();
            Assert.InRange(at.X, bounds.X - 3, bounds.Max.X + 3);
            Assert.InRange(at.Y, bounds.Y - 3, bounds.Max.Y + 3);
            AssertNear(TextureAt(whole, at), corner.UV);
        }
    }

    List<Rect> PiecesOf(Color color)
    {
        List<Rect> pieces = [];
        var corners = list.Vertices;
        for (int i = 0; i < corners.Length; i += 4)
        {
            if (corners[i].Color != color.Pack())
                continue;
            // Corners 0 and 2 are opposite, which gives the true rectangle for upright quads
            // alone. The lower panel is never turned.
            var (a, b) = (corners[i].Position.AsVector2(), corners[i + 2].Position.AsVector2());
            pieces.Add(new Rect(Vector2.Min(a, b), Vector2.Abs(b - a)));
        }

        return pieces;
    }

    static bool Holds(Rect rect, Vector2 point) =>
        point.X >= rect.X && point.X <= rect.Max.X && point.Y >= rect.Y && point.Y <= rect.Max.Y;

    /// <summary>In window pixels, as the element stands upright.</summary>
    static Rect Bounds(UIRect rect)
    {
        var (a, b) = (rect.LocalToScreen(rect.Min), rect.LocalToScreen(rect.Max));
        return new Rect(Vector2.Min(a, b), Vector2.Abs(b - a));
    }

    /// <summary>The UV that the first quad of the corners gives a point.</summary>
    static Vector2 TextureAt(UIVertex[] corners, Vector2 point)
    {
        var origin = corners[0].Position.AsVector2();
        var (across, up) = (corners[3].Position.AsVector2() - origin, corners[1].Position.AsVector2() - origin);
        var offset = point - origin;
        // Solves offset = a * across + b * up by Cramer's rule, so the quad must not be flat. With
        // across (10, 0), up (0, 20) and offset (5, 5), area is 200, a is 100 / 200 = 0.5 and b is
        // 50 / 200 = 0.25.
        float area = across.X * up.Y - across.Y * up.X;
        var (a, b) = ((offset.X * up.Y - offset.Y * up.X) / area, (across.X * offset.Y - across.Y * offset.X) / area);
        return corners[0].UV + a * (corners[3].UV - corners[0].UV) + b * (corners[1].UV - corners[0].UV);
    }
}
