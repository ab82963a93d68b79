namespace Korvel.UI;

/// <summary>Marks a thing in the world: while that is out of sight, from the screen's border, turned toward it.</summary>
public class TargetIndicator : Component
{
    const float VisualChangeDuration = 0.5f;

    internal UIRect m_offScreenTargetIndicatorVisual = null!;
    internal float m_outOfSightOffset = 20;
    internal bool m_updateOnScreenPosition = false;

    SceneObject? m_target;
    Camera? m_camera;
    UIRect m_canvasRect = null!;
    UIRect m_uiRect = null!;
    ValueTween<Vector3>? m_scaleTween;
    bool m_isOutOfSight = true;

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
            PlaceOnBorder(point.Z < 0 ? screen - point.XY() : point.XY(), screen / 2, m_outOfSightOffset * scale);
        else if (m_updateOnScreenPosition)
            m_uiRect.Transform.Position = point with { Z = 0 };
    }

    public virtual void UpdateInSightVisual() => ScaleVisual(0, EaseKind.OutQuart);

    public virtual void UpdateOutOfSightVisual() => ScaleVisual(1, EaseKind.OutBack);

    protected override void OnCreate() => m_uiRect = UIRect.Of(Owner);

    protected override void OnFrame() => UpdateTargetIndicator();

    /// <summary>Goes to where the line from the screen's centre to the point crosses the inset border.</summary>
    void PlaceOnBorder(Vector2 point, Vector2 centre, float inset)
    {
        var way = point == centre ? Vector2.UnitY : point - centre;
        var reach = (centre - new Vector2(inset)) / Vector2.Abs(way);
        m_uiRect.Transform.Position = new Vector3(centre + way * MathF.Min(reach.X, reach.Y), 0);
        Visual.Rotation = Rotations.Euler(0, 0, MathF.Atan2(-way.X, way.Y) * Maths.ToDegrees);
    }

    void ScaleVisual(float scale, EaseKind ease)
    {
        m_scaleTween ??= Visual.ScaleTo(scale, VisualChangeDuration).KeepAtEnd();
        m_scaleTween.Ease(ease).Redirect(new Vector3(scale));
    }
}
