namespace Korvel.Content;

/// <summary>A thick block of one tone: an inked side that shows as a lip below the lit face.</summary>
public sealed record Slab(UIShape Side, UIShape Face);

/// <summary>The large pieces of a screen.</summary>
public static class Panels
{
    const float Ink = 7;
    const float Lip = 16;

    extension(SceneObject parent)
    {
        public Slab Slab(string name, Tone tone, At at, float corner = 40)
        {
            var side = parent.Shape(name, tone.Dark, at, corner, Ink);
            side.Owner.Add(new UISoftShadow { Color = UIColors.Ink.WithAlpha(0.35f), Offset = new(0, -10), Blur = 10 });
            var face = side.Owner.Shape("Face", Color.White, At.Inset(Ink, Ink + Lip, Ink, Ink), corner - Ink);
            face.Gradient = tone.Sheen;
            return new(side, face);
        }

        /// <summary>A framed page that stops the pointer. Keep what it holds 60 from its sides, and 130 below a ribbon's edge.</summary>
        public SceneObject Panel(string name, At at, Tone? frame = null)
        {
            var (side, face) = parent.Slab(name, frame ?? Tone.Blue, at, corner: 68);
            side.BlocksPointer = true;
            face.Owner.Shape("Page", UIColors.Parchment, At.Fill(18), corner: 46, outline: 5);
            return side.Owner;
        }

        /// <summary>A title on a ribbon across the parent's top edge. Returns its lettering.</summary>
        public TextLabel Ribbon(string title, Tone tone, float width = 640) => parent.Ribbon(title, tone, At.Top(width, 150, y: 70));

        public TextLabel Ribbon(string title, Tone tone, At at, float size = TypeSize.Title)
        {
            var ribbon = parent.Box("Ribbon", at);
            var tail = at.ExtraSize.Y * 1.1f;
            ribbon.Icon(Sprites.RibbonTail, At.Left(tail, tail, x: -0.45f * tail, y: -0.18f * tail), tone.Main);
            ribbon.Icon(Sprites.RibbonTail, At.Right(tail, tail, x: 0.45f * tail, y: -0.18f * tail), tone.Main)
                .Transform.LocalScale = new(-1, 1, 1);
            return ribbon.Slab("Band", tone, At.Fill(), corner: 26).Face.Owner.Label(title, size, At.Inset(left: 30, right: 30));
        }
    }
}
