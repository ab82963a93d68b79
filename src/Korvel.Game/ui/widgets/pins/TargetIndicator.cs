using System.Runtime.InteropServices;

namespace Korvel.UI;

/// <summary>
/// Marks a thing in the world: while that is out of sight, from the screen's border, turned toward it. It slides along the
/// border out of the way of the joystick and of every element kept clear.
/// </summary>
public class TargetIndicator : Component
{
    const float VisualChangeDuration = 0.5f;

    /// <summary>In canvas units: how much nearer a clear place must be the other way round before the marker goes that way.</summary>
    const float SwitchSidesAt = 60;

    internal UIRect m_offScreenTargetIndicatorVisual = null!;
    internal float m_outOfSightOffset = 20;
    internal bool m_updateOnScreenPosition = false;

    /// <summary>In canvas units: the gap that it keeps round itself, wide enough for its point.</summary>
    internal float m_clearance = 0;

    SceneObject? m_target;
    Camera? m_camera;
    UIRect m_canvasRect = null!;
    UIRect m_uiRect = null!;
    ValueTween<Vector3>? m_scaleTween;
    bool m_isOutOfSight = true;
    readonly List<Rect> m_keptClear = [];
    int m_slideWay;

    public bool IsOutOfSight
    {
        get => m_isOutOfSight;
        set
        {
            if (m_isOutOfSight == value)
                return;

            m_isOutOfSight = value;
            if (value)
                UpdateOutOfSightVisual();
            else
                UpdateInSightVisual();
        }
    }

    Transform Visual => m_offScreenTargetIndicatorVisual.Transform;

    static Camera? GameCamera => CameraManager.Instance.Exists() ? CameraManager.Instance.camera : null;

    public void InitialiseTargetIndicator(SceneObject target) =>
        (m_target, m_camera, m_canvasRect) = (target, GameCamera, UIManager.Instance.canvas.Rect);

    public void UpdateTargetIndicator()
    {
        if (!m_target.Exists())
            return;
        m_camera = GameCamera;
        if (!m_camera.Exists())
            return;

        var point = m_camera.WorldToScreen(m_target.Transform.Position);
        float scale = m_canvasRect.Transform.LocalScale.X;
        var screen = m_canvasRect.Size * scale;
        IsOutOfSight = point.Z < 0 || point.X < 0 || point.X > screen.X || point.Y < 0 || point.Y > screen.Y;

        // What lies behind the camera is projected to the opposite side of the screen's centre.
        if (IsOutOfSight)
        {
            var aim = point.Z < 0 ? screen - point.XY() : point.XY();
            var inset = new Vector2(m_outOfSightOffset * scale);
            var border = new ScreenBorder(inset, screen - inset);
            var place = border.At(ClearPlace(border, border.Locate(BorderPoint(aim, screen / 2, inset)), scale));
            m_uiRect.Transform.Position = new Vector3(place, 0);
            var way = aim - place;
            Visual.Rotation = Rotations.Euler(0, 0, MathF.Atan2(-way.X, way.Y) * Maths.ToDegrees);
        }
        else if (m_updateOnScreenPosition)
        {
            m_uiRect.Transform.Position = point with { Z = 0 };
        }
    }

    public virtual void UpdateInSightVisual() => ScaleVisual(0, EaseKind.OutQuart);

    public virtual void UpdateOutOfSightVisual() => ScaleVisual(1, EaseKind.OutBack);

    protected override void OnCreate() => m_uiRect = UIRect.Of(Owner);

    protected override void OnFrame() => UpdateTargetIndicator();

    /// <summary>Where the line from the screen's centre to the point crosses the inset border.</summary>
    static Vector2 BorderPoint(Vector2 point, Vector2 centre, Vector2 inset)
    {
        var way = point == centre ? Vector2.UnitY : point - centre;
        var reach = (centre - inset) / Vector2.Abs(way);
        return centre + way * MathF.Min(reach.X, reach.Y);
    }

    /// <summary>The nearest place along the border where the marker covers neither the joystick nor an element kept clear.</summary>
    float ClearPlace(ScreenBorder border, float place, float scale)
    {
        Runtime.Use<UISystem>().FindKeptClear(m_keptClear);
        if (InputManager.joystick?.m_joystick is { } stick && stick.TryGetScreenArea(out var joystick))
            m_keptClear.Add(joystick);

        // The areas grow by half the marker, so that its middle alone need keep out of them.
        var half = m_uiRect.ScreenBounds().Size / 2 + new Vector2(m_clearance * scale);
        var areas = CollectionsMarshal.AsSpan(m_keptClear);
        foreach (ref var area in areas)
            area = new Rect(area.Min - half, area.Size + 2 * half);

        var (ahead, behind) = (place, place);
        var (forward, back) = (border.WalkClear(ref ahead, 1, areas), border.WalkClear(ref behind, -1, areas));
        if (forward == 0 || float.IsInfinity(MathF.Min(forward, back)))
        {
            m_slideWay = 0;
            return place;
        }

        // Held to the way that it went last, or a target straight behind something would make it jump from side to side.
        float margin = SwitchSidesAt * scale;
        m_slideWay = m_slideWay switch
        {
            1 => back + margin < forward ? -1 : 1,
            -1 => forward + margin < back ? 1 : -1,
            _ => forward <= back ? 1 : -1,
        };
        return m_slideWay > 0 ? ahead : behind;
    }

    void ScaleVisual(float scale, EaseKind ease)
    {
        m_scaleTween ??= Visual.ScaleTo(scale, VisualChangeDuration).KeepAtEnd();
        m_scaleTween.Ease(ease).Redirect(new Vector3(scale));
    }
}
