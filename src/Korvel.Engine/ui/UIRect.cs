namespace Korvel.Engine;

/// <summary>
/// The rectangle of a UI element, held to its parent's by two anchors. Its pivot is the transform's position, so moving
/// the transform moves it too; on a screen canvas, world positions are window pixels from the bottom left.
/// </summary>
public sealed class UIRect : Component
{
    Vector2 anchorMin = Anchor.Centre, anchorMax = Anchor.Centre, pivot = Anchor.Centre;
    Vector2 extraSize = new(100, 100);
    Vector2? authoredPosition;
    bool isAttached;

    /// <summary>The lower left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get => anchorMin; set => Change(ref anchorMin, value); }

    public Vector2 AnchorMax { get => anchorMax; set => Change(ref anchorMax, value); }

    /// <summary>The point that the element turns and scales about, as a fraction of its own rectangle.</summary>
    public Vector2 Pivot { get => pivot; set => Change(ref pivot, value); }

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 ExtraSize { get => extraSize; set => Change(ref extraSize, value); }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 Offset
    {
        get => isAttached ? Transform.LocalPosition.XY() - AnchorPoint : authoredPosition ?? default;
        set
        {
            if (isAttached)
                Transform.LocalPosition = new Vector3(AnchorPoint + value, Transform.LocalPosition.Z);
            else
                authoredPosition = value;
        }
    }

    public Vector2 Size { get => AnchorSpan + extraSize; set => ExtraSize = value - AnchorSpan; }

    /// <summary>The lower left corner, relative to the pivot.</summary>
    public Vector2 Min => -pivot * Size;

    public Vector2 Max => Min + Size;

    public Vector2 Centre => Min + Size / 2;

    /// <summary>The local position that an offset of zero stands for.</summary>
    public Vector2 AnchorPoint { get; private set; }

    /// <summary>Where a layout last put the element, so that it leaves alone one that is being animated in its place.</summary>
    internal Vector2? LayoutSlot { get; set; }

    Vector2 AnchorSpan { get; set; }

    /// <summary>The object's rectangle, which is added if it has none.</summary>
    public static UIRect Of(SceneObject owner) => owner.Get<UIRect>() ?? owner.Add<UIRect>();

    /// <summary>Pins the element to one point of its parent. The pivot becomes that same point unless one is given.</summary>
    public UIRect Pin(Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivot = null)
    {
        (anchorMin, anchorMax, this.pivot, extraSize) = (anchor, anchor, pivot ?? anchor, size);
        Refit();
        Offset = position;
        return this;
    }

    /// <summary>Makes the element cover its parent, less a margin on each side.</summary>
    public UIRect Stretch(float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        (anchorMin, anchorMax, extraSize) = (Vector2.Zero, Vector2.One, -new Vector2(left + right, bottom + top));
        Refit();
        Offset = new Vector2(left, bottom) + extraSize * pivot;
        return this;
    }

    /// <summary>A window pixel in the space of this element of a screen canvas, relative to its pivot.</summary>
    public Vector2 ScreenToLocal(Vector2 pixel) => Matrix4x4.Invert(Transform.WorldMatrix, out var toLocal)
        ? Vector2.Transform(pixel, toLocal)
        : new Vector2(float.PositiveInfinity);

    public Vector2 LocalToScreen(Vector2 local) => Vector2.Transform(local, Transform.WorldMatrix);

    /// <summary>The window pixels that an element of a screen canvas covers: the whole of it, or the part from min to max.</summary>
    public Rect ScreenBounds(Vector2? min = null, Vector2? max = null)
    {
        var (from, to) = (min ?? Min, max ?? Max);
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in (ReadOnlySpan<Vector2>)[from, to, new(from.X, to.Y), new(to.X, from.Y)])
        {
            var pixel = LocalToScreen(corner);
            (low, high) = (Vector2.Min(low, pixel), Vector2.Max(high, pixel));
        }

        return new(low, high - low);
    }

    public bool ContainsPixel(Vector2 pixel)
    {
        var local = ScreenToLocal(pixel);
        return local.X >= Min.X && local.X <= Max.X && local.Y >= Min.Y && local.Y <= Max.Y;
    }

    internal override void OnAttach(bool keptWorldPose)
    {
        if (!isAttached && Owner.Get<UIRect>() != this)
            throw new InvalidOperationException($"{Name} has a rectangle already: add it first, or use UIRect.Of.");

        (isAttached, LayoutSlot) = (true, null);
        Refit(keepOffset: !keptWorldPose);
        if (authoredPosition is { } position)
            (Offset, authoredPosition) = (position, null);
    }

    void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;
        setting = value;
        Refit();
    }

    void Refit(bool keepOffset = true)
    {
        if (!isAttached)
            return;

        var parent = Transform.Parent?.Owner.Get<UIRect>();
        var parentSize = parent?.Size ?? default;
        var position = Offset;
        var before = AnchorPoint;
        AnchorSpan = parentSize * (anchorMax - anchorMin);
        AnchorPoint = (parent?.Min ?? default) + parentSize * anchorMin + AnchorSpan * pivot;
        if (keepOffset && AnchorPoint != before)
            Offset = position;

        foreach (var child in Transform.ChildSpan)
            child.Owner.Get<UIRect>()?.Refit();
    }
}
