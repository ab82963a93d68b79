namespace Korvel.Engine;

/// <summary>A named moment of a clip, from 0 (its start) to 1 (its end).</summary>
public readonly record struct MotionEvent(float At, string Name);

/// <summary>A piece of motion: a track for each bone that it moves, and the events that it raises on each pass.</summary>
public sealed class MotionClip
{
    /// <param name="length">Seconds, at normal speed.</param>
    public MotionClip(string name, float length, bool loops, IEnumerable<BoneTrack> tracks, params MotionEvent[] events)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        if (events.Any(e => e.At is < 0 or > 1))
            throw new ArgumentOutOfRangeException(nameof(events), $"An event of the clip {name} lies outside 0 to 1.");

        Name = name;
        Length = length;
        Loops = loops;
        Tracks = [.. tracks];
        Events = [.. events.OrderBy(e => e.At)];
    }

    public string Name { get; }
    public float Length { get; }
    public bool Loops { get; }

    public BoneTrack[] Tracks { get; }
    internal MotionEvent[] Events { get; }
}
