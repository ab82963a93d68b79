namespace Korvel.Playtest;

/// <summary>An audio output that keeps the mix of every frame.</summary>
public sealed class RecordingSpeaker : IAudioOutput
{
    readonly List<Vector2> tape = [];

    /// <summary>Starts recording the running game.</summary>
    public static RecordingSpeaker PlugIn()
    {
        var speaker = new RecordingSpeaker();
        Runtime.Use<AudioSystem>().Connect(speaker);
        return speaker;
    }

    public bool Open(Mixdown mix)
    {
        Runtime.Current.On(FramePhase.Draw, () =>
        {
            var frames = new Vector2[(int)MathF.Round(Clock.RealDelta * SoundClip.SampleRate)];
            mix.Render(frames);
            tape.AddRange(frames);
        });
        return true;
    }

    /// <summary>All that was heard since the last call: x is the left ear, y the right.</summary>
    public Vector2[] Take()
    {
        Vector2[] taken = [.. tape];
        tape.Clear();
        return taken;
    }

    /// <summary>The loudest sample in each ear since the tape was last taken.</summary>
    public Vector2 TakePeaks() => Take().Aggregate(Vector2.Zero, (peaks, frame) => Vector2.Max(peaks, Vector2.Abs(frame)));
}
