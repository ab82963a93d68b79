/*
 * Places and sizes a round hole from the parameters that Init stores. A hole without a target is
 * laid out once, in Init. One with a target is laid out again after every frame, with
 * ScreenPointOf turning world points and screen elements alike into pixels.
 */
namespace Korvel.Tasking;

/// <summary>A round hole in the tutorial's modal, fixed or following something.</summary>
public class Hole : Component
{
    /// <summary>The share of the radius that fades out at a hardness of 1.</summary>
    private const float UsualSoftness = 0.2f;

    public UIHole image = null!;
    public UIHolesParameters? parameters;

    internal UIRect m_uiRect = null!;

    private Camera? mainCamera;
    private UICanvas m_canvas = null!;

    internal void Init(UIHolesParameters shape, UICanvas canvas)
    {
        parameters = shape;
        m_canvas = canvas;
        // A multiplier of 2 halves the softness to 0.1, while one of 0.1 would give 2 and is
        // clamped to 1.
        image.Softness = Maths.Clamp01(UsualSoftness / shape.hardEdgeMultiplier);
        if (shape.target == null)
        {
            // Here pixelSize is the full width; for a followed target OnAfterFrame adds it to the
            // radius instead.
            m_uiRect.Offset = shape.screenPos;
            m_uiRect.Size = new Vector2(shape.pixelSize);
        }
    }

    protected override void OnAuthor()
    {
        image = Require<UIHole>();
        m_uiRect = UIRect.Of(Owner);
    }

    protected override void OnEnable() => mainCamera = Camera.Main;

    protected override void OnAfterFrame()
    {
        // Once the target is gone, the hole keeps its last place and size.
        if (parameters == null || !parameters.target.Exists())
            return;

        var centre = ScreenPointOf(parameters.target);
        float radius = parameters.edge.Exists() ? Vector3.Distance(centre, ScreenPointOf(parameters.edge)) : 0;
        Transform.Position = centre with { Z = 0 };
        // The radius is in screen pixels and the size in canvas units, hence the division: an edge
        // 120 pixels away at a scale factor of 2, with a pixelSize of 10, gives 2 * (10 + 60) =
        // 140.
        m_uiRect.Size = new Vector2(2 * (parameters.pixelSize + radius / m_canvas.ScaleFactor));
    }

    // An element of a screen is in pixels already.
    private Vector3 ScreenPointOf(Transform point) =>
        point.Owner.Get<UIRect>() is { } rect && point.Owner.GetInParents<UICanvas>()?.Root.Space == CanvasSpace.Screen
            ? new Vector3(rect.LocalToScreen(rect.Centre), 0)
            : mainCamera?.WorldToScreen(point.Position) ?? Vector3.Zero;
}
