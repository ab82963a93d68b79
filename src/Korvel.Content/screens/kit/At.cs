namespace Korvel.Content;

/// <summary>
/// Where an element lies in its parent. <c>At.Top(600, 120, y: -40)</c> is 600 by 120, with its top edge 40 below the parent's.
/// The pivot is always the middle, so that anything can bounce in place.
/// </summary>
public readonly record struct At(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Position, Vector2 ExtraSize)
{
    public static At Centre(float width, float height, float x = 0, float y = 0) => Pinned(Anchor.Centre, width, height, x, y);

    public static At Top(float width, float height, float x = 0, float y = 0) => Pinned(Anchor.Top, width, height, x, y);

    public static At Bottom(float width, float height, float x = 0, float y = 0) => Pinned(Anchor.Bottom, width, height, x, y);

    public static At Left(float width, float height, float x = 0, float y = 0) => Pinned(Anchor.Left, width, height, x, y);

    public static At Right(float width, float height, float x = 0, float y = 0) => Pinned(Anchor.Right, width, height, x, y);

    public static At TopLeft(float width, float height, float x = 0, float y = 0) => Pinned(Anchor.TopLeft, width, height, x, y);

    public static At TopRight(float width, float height, float x = 0, float y = 0) => Pinned(Anchor.TopRight, width, height, x, y);

    public static At BottomLeft(float width, float height, float x = 0, float y = 0) => Pinned(Anchor.BottomLeft, width, height, x, y);

    public static At BottomRight(float width, float height, float x = 0, float y = 0) => Pinned(Anchor.BottomRight, width, height, x, y);

    /// <summary>All of the parent, less the same margin on each side.</summary>
    public static At Fill(float margin = 0) => Inset(margin, margin, margin, margin);

    public static At Inset(float left = 0, float bottom = 0, float right = 0, float top = 0) =>
        new(Vector2.Zero, Vector2.One, new Vector2(left - right, bottom - top) / 2, -new Vector2(left + right, bottom + top));

    /// <summary>Adds a child that lies here.</summary>
    public SceneObject In(SceneObject parent, string name) => parent.AddChild(name)
        .Add(new UIRect { AnchorMin = AnchorMin, AnchorMax = AnchorMax, ExtraSize = ExtraSize, Offset = Position }).Owner;

    static At Pinned(Vector2 anchor, float width, float height, float x, float y) =>
        new(anchor, anchor, new Vector2(x, y) + (Anchor.Centre - anchor) * new Vector2(width, height), new(width, height));
}
