namespace Korvel.Engine;

/// <summary>What a layer plays for a while: one clip, a blend of clips steered by parameters, or nothing.</summary>
public sealed class MotionState
{
    MotionState(string name, (MotionClip Clip, Vector2 At)[] points, string? x = null, string? y = null)
    {
        Name = name;
        Clips = [.. points.Select(point => point.Clip)];
        Points = [.. points.Select(point => point.At)];
        XParameter = x;
        YParameter = y;
    }

    public string Name { get; }

    internal MotionClip[] Clips { get; }
    internal Vector2[] Points { get; }
    internal string? XParameter { get; }
    internal string? YParameter { get; }
    internal string? SpeedParameter { get; private set; }
    internal (string State, float Fade)? Next { get; private set; }
    internal List<MotionExit> Exits { get; } = [];

    /// <summary>A state that lets the layers below show through.</summary>
    public static MotionState Empty(string name) => new(name, []);

    public static MotionState Play(string name, MotionClip clip) => new(name, [(clip, default)]);

    /// <summary>Clips placed along one parameter. They play in step, and the strongest raises its events.</summary>
    public static MotionState Blend(string name, string parameter, params (MotionClip Clip, float At)[] clips) =>
        new(name, [.. clips.Select(clip => (clip.Clip, new Vector2(clip.At, 0)))], parameter);

    /// <summary>Clips placed on the plane of two parameters.</summary>
    public static MotionState Blend(string name, string x, string y, params (MotionClip Clip, float X, float Y)[] clips) =>
        new(name, [.. clips.Select(clip => (clip.Clip, new Vector2(clip.X, clip.Y)))], x, y);

    /// <summary>Multiplies the state's speed by a parameter, which starts at 1.</summary>
    public MotionState SpeedFrom(string parameter)
    {
        SpeedParameter = parameter;
        return this;
    }

    /// <summary>Goes on to another state after one pass, carrying over the time that is left in the frame.</summary>
    public MotionState Then(string state, float fade = 0)
    {
        Next = (state, fade);
        return this;
    }

    /// <summary>Leaves for a state (this one too) on a trigger, optionally only while a parameter has a given value.</summary>
    public MotionState On(string trigger, string state, float fade = 0.1f, (string Parameter, int Value)? when = null)
    {
        Exits.Add(new(trigger, state, fade, when));
        return this;
    }
}

readonly record struct MotionExit(string Trigger, string State, float Fade, (string Parameter, int Value)? When);
