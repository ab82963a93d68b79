namespace Korvel.Content;

/// <summary>The small pieces of a screen. Each adds a child to its parent, and returns what the caller may want to wire.</summary>
public static class Elements
{
    extension(SceneObject parent)
    {
        /// <summary>An empty rectangle, to gather others.</summary>
        public SceneObject Box(string name, At at) => at.In(parent, name);

        /// <summary>Lines its children up from the left, centred as a whole.</summary>
        public SceneObject Row(string name, At at, float spacing = 16) => parent.Stack(name, at, StackDirection.Row, spacing);

        public SceneObject Column(string name, At at, float spacing = 16) => parent.Stack(name, at, StackDirection.Column, spacing);

        /// <summary>White outlined lettering on one line.</summary>
        public TextLabel Label(string text, float size, At at, Vector2? alignment = null) => parent.Box("Label", at)
            .Add(new TextLabel { Font = Fonts.Outlined, Text = text, FontSize = size, Alignment = alignment ?? Anchor.Centre });

        /// <summary>Dark wrapping text for a panel's page.</summary>
        public TextLabel Prose(string text, At at, float size = TypeSize.Body) => parent.Box("Prose", at)
            .Add(new TextLabel
            {
                Font = Fonts.Plain, Text = text, FontSize = size, Color = UIColors.Prose, Wraps = true, LineSpacing = 1.25f,
            });

        public UIImage Icon(Sprite? sprite, At at, Color? tint = null) =>
            parent.Box("Icon", at).Add(new UIImage { Sprite = sprite, KeepsAspect = true, Color = tint ?? Color.White });

        public UIShape Shape(string name, Color color, At at, float corner = UIShape.Round, float outline = 0) => parent.Box(name, at)
            .Add(new UIShape { Color = color, CornerRadius = corner, OutlineWidth = outline, OutlineColor = UIColors.Ink });

        /// <summary>The dark capsule behind a counter or a line of text over the world.</summary>
        public SceneObject Pill(string name, At at) => parent.Shape(name, UIColors.Night, at, outline: 6).Owner;

        /// <summary>A hollow in a panel's page.</summary>
        public SceneObject Hollow(string name, At at) => parent.Shape(name, UIColors.Hollow, at, corner: 32).Owner;

        /// <summary>Darkens all of its parent, and keeps the pointer from what lies behind.</summary>
        public UIImage Backdrop() => parent.Box("Backdrop", At.Fill()).Add(new UIImage { Color = UIColors.Dusk, BlocksPointer = true });

        /// <summary>Keeps the pointer, unseen, from all that was added to its parent before.</summary>
        public SceneObject Blocker() =>
            parent.Box("Blocker", At.Fill()).Add(new UIImage { Color = Color.Clear, BlocksPointer = true }).Owner;

        /// <summary>A bar in a dark track. Returns the bar, whose parent is the track.</summary>
        public UIShape Gauge(Tone tone, At at, float rim = 10)
        {
            var bar = parent.Pill("Gauge", at).Shape("Bar", Color.White, At.Fill(rim));
            bar.Gradient = tone.Sheen;
            return bar;
        }

        /// <summary>Slowly turning rays, to put behind something worth having.</summary>
        public UIImage Sunburst(Color color, At at)
        {
            var rays = parent.Icon(Sprites.Sunburst, at, color);
            rays.Owner.Spins(secondsATurn: 40);
            return rays;
        }

        SceneObject Stack(string name, At at, StackDirection direction, float spacing) =>
            parent.Box(name, at).Add(new UIStack { Direction = direction, Spacing = spacing, Alignment = Anchor.Centre }).Owner;
    }
}
