namespace Korvel.Engine;

/// <summary>Looks along its object's forward. Screen points are pixels from the bottom left; their z is depth in metres.</summary>
public sealed class Camera : Component
{
    /// <summary>The first enabled camera that is marked <see cref="IsMain"/>.</summary>
    public static Camera? Main
    {
        get
        {
            var cameras = Runtime.Use<RenderSystem>().Cameras;
            for (var i = 0; i < cameras.Count; i++)
            {
                if (cameras[i].IsMain)
                    return cameras[i];
            }
            return null;
        }
    }

    public bool IsMain { get; set; }

    /// <summary>The vertical angle, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height that an orthographic camera sees.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float Near { get; set; } = 0.5f;
    public float Far { get; set; } = 250;

    /// <summary>The part of the screen or target that the camera fills, from 0 to 1.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    /// <summary>One bit for each layer that the camera sees.</summary>
    public int LayerMask { get; set; } = ~0;

    /// <summary>Shows where nothing is drawn. It may be transparent for a camera with a target.</summary>
    public Color Background { get; set; } = Daylight.Default.HazeColor;

    /// <summary>A <see cref="Texture.ForCamera"/> to draw into, in place of the screen.</summary>
    public Texture? Target { get; set; }

    public bool ShowsShadows { get; set; } = true;

    /// <summary>Asks that the picture's depth be kept for shaders to read. None of ours reads it.</summary>
    public bool KeepsDepth { get; set; }

    /// <summary>The viewport in pixels.</summary>
    public Rect PixelArea
    {
        get
        {
            var size = Target is null ? Display.Size : new(Target.Width, Target.Height);
            return new(Viewport.X * size.X, Viewport.Y * size.Y, Viewport.Width * size.X, Viewport.Height * size.Y);
        }
    }

    public float Aspect => PixelArea is { Height: > 0, Width: > 0 } area ? area.Width / area.Height : 1;

    /// <summary>From the world to the camera's own space, whatever its scale.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    /// <summary>From the camera's space to a cube that runs from -1 to 1 on every axis.</summary>
    public Matrix4x4 Projection
    {
        get
        {
            var half = HalfSizeAt(1);
            var depth = Far - Near;
            return IsOrthographic
                ? new(1 / half.X, 0, 0, 0, 0, 1 / half.Y, 0, 0, 0, 0, 2 / depth, 0, 0, 0, -(Far + Near) / depth, 1)
                : new(1 / half.X, 0, 0, 0, 0, 1 / half.Y, 0, 0, 0, 0, (Far + Near) / depth, 1, 0, 0, -2 * Far * Near / depth, 0);
        }
    }

    public Matrix4x4 ViewProjection => View * Projection;

    /// <summary>From (0, 0) at the viewport's bottom left to (1, 1). A point behind the camera has a negative z.</summary>
    public Vector3 WorldToViewport(Vector3 world)
    {
        var local = Vector3.Transform(world - Transform.Position, Quaternion.Conjugate(Transform.Rotation));
        var half = HalfSizeAt(local.Z == 0 ? 1e-6f : local.Z);
        return new(0.5f + local.X / half.X / 2, 0.5f + local.Y / half.Y / 2, local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point)
    {
        var across = (new Vector2(point.X, point.Y) * 2 - Vector2.One) * HalfSizeAt(point.Z);
        return Transform.Position + Vector3.Transform(new Vector3(across, point.Z), Transform.Rotation);
    }

    public Vector3 WorldToScreen(Vector3 world)
    {
        var (point, area) = (WorldToViewport(world), PixelArea);
        return new(area.X + point.X * area.Width, area.Y + point.Y * area.Height, point.Z);
    }

    public Vector3 ScreenToWorld(Vector3 screen)
    {
        var area = PixelArea;
        return ViewportToWorld(new((screen.X - area.X) / area.Width, (screen.Y - area.Y) / area.Height, screen.Z));
    }

    /// <summary>The ray from the near plane through a screen point.</summary>
    public Ray ScreenRay(Vector2 screen)
    {
        var origin = ScreenToWorld(new(screen, Near));
        return new(origin, Vector3.Normalize(ScreenToWorld(new(screen, Far)) - origin));
    }

    protected override void OnEnable() => Runtime.Use<RenderSystem>().Add(this);

    protected override void OnDisable() => Runtime.Use<RenderSystem>().Remove(this);

    Vector2 HalfSizeAt(float depth) =>
        new Vector2(Aspect, 1) * (IsOrthographic ? OrthographicSize : MathF.Tan(float.DegreesToRadians(FieldOfView) / 2) * depth);
}
