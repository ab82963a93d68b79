namespace Korvel.Engine;

/// <summary>The sun of a scene, which shines along its object's forward, and the haze that swallows the distance.</summary>
public sealed class Daylight : Component
{
    /// <summary>What lights a scene that has no sun of its own: high, from behind the viewer's left shoulder.</summary>
    public static readonly Sunlight Default = new(Vector3.Normalize(new(0.55f, -0.78f, 0.3f)), new(1.06f, 1.02f, 0.93f, 1),
        new(0.76f, 0.9f, 0.98f, 1), HazeStart: 60, HazeEnd: 180);

    public Color SunColor { get; set; } = Default.Color;
    public Color HazeColor { get; set; } = Default.HazeColor;

    /// <summary>The distance from the camera at which the haze begins.</summary>
    public float HazeStart { get; set; } = Default.HazeStart;

    /// <summary>The distance at which nothing but haze is left.</summary>
    public float HazeEnd { get; set; } = Default.HazeEnd;

    public static Sunlight Current => Runtime.Use<RenderSystem>().Suns is [.., var sun]
        ? new(sun.Transform.Forward, sun.SunColor, sun.HazeColor, sun.HazeStart, sun.HazeEnd)
        : Default;

    protected override void OnEnable() => Runtime.Use<RenderSystem>().Suns.Add(this);

    protected override void OnDisable() => Runtime.Use<RenderSystem>().Suns.Remove(this);
}

/// <summary>The light of one frame. The direction is the way the light travels.</summary>
public readonly record struct Sunlight(Vector3 Direction, Color Color, Color HazeColor, float HazeStart, float HazeEnd);
