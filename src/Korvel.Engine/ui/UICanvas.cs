namespace Korvel.Engine;

public enum CanvasSpace
{
    Screen,
    World,
}

/// <summary>
/// Shows the UI elements below it while it is enabled. An outermost screen canvas covers the window and is scaled so that
/// <see cref="DesignSize"/> always fits in it. A canvas inside another is a part of that one with a switch of its own.
/// </summary>
public sealed class UICanvas : UIElement
{
    public static Vector2 DesignSize => new(1080, 1920);

    /// <summary>
    /// World canvases sorted at this order or above are the world's labels, which are drawn over the screen canvases that lie
    /// <see cref="UnderWorldLabels"/>; the rest of the world is drawn under them.
    /// </summary>
    public const int LabelOrder = 1;

    /// <summary>Only that of the outermost canvas counts.</summary>
    public CanvasSpace Space { get; init; }

    /// <summary>Higher orders are drawn later and hit first. A nested canvas without one keeps its place in its parent.</summary>
    public int? SortOrder { get; set; }

    /// <summary>Whether nearer things hide a world canvas. One sorted apart inside another may be spared it.</summary>
    public bool DepthTested { get; init; } = true;

    /// <summary>Whether a world canvas fades out as it comes near a screen element that asks to be kept clear.</summary>
    public bool GivesWayToScreens { get; init; }

    /// <summary>
    /// Where the nearness to the screens is measured for a canvas that gives way to them: by default, what it draws. Canvases
    /// that are parts of one thing measure the same rectangles, and so come and go together.
    /// </summary>
    public IReadOnlyList<UIRect>? GiveWayMeasure { get; set; }

    /// <summary>Whether a screen canvas is drawn between the world and its labels, rather than over both.</summary>
    public bool UnderWorldLabels { get; init; }

    /// <summary>Whether the pointer can hit what a screen canvas shows.</summary>
    public bool TakesPointer { get; set; } = true;

    public UICanvas Root => Outer?.Root ?? this;

    /// <summary>Window pixels for each canvas unit.</summary>
    public float ScaleFactor => Root.Space == CanvasSpace.Screen ? ScreenScale : 1;

    /// <summary>Whether this canvas and all around it are on.</summary>
    public bool IsShown => Enabled && Owner.IsActive && Outer is not { IsShown: false };

    /// <summary>Whether the canvas is sorted among the others, instead of being drawn with the one around it.</summary>
    internal bool IsLayer => SortOrder is not null || Outer is null;

    internal static float ScreenScale => MathF.Max(0.001f, MathF.Min(Display.Width / DesignSize.X, Display.Height / DesignSize.Y));

    UICanvas? Outer => Around(Transform.Parent);

    /// <summary>The nearest canvas on or above a transform.</summary>
    internal static UICanvas? Around(Transform? transform)
    {
        for (; transform is not null; transform = transform.Parent)
        {
            if (transform.Owner.Get<UICanvas>() is { } canvas)
                return canvas;
        }

        return null;
    }

    internal void FitWindow()
    {
        if (Space != CanvasSpace.Screen || Outer is not null)
            return;

        var window = Display.Size;
        Rect.Size = window / ScreenScale;
        Transform.LocalScale = new Vector3(ScreenScale);
        Transform.Position = new Vector3(window * Rect.Pivot, 0);
    }

    protected override void OnCreate() => FitWindow();

    protected override void OnEnable()
    {
        FitWindow();
        Runtime.Use<UISystem>().Add(this);
    }

    protected override void OnDisable() => Runtime.Use<UISystem>().Remove(this);
}
