namespace Korvel.Engine;

/// <summary>How a voice should sound from now on.</summary>
internal readonly record struct VoiceSettings(Vector2 Gains, float Pitch, bool Loop, int Priority);

/// <summary>One playing of one clip, as the output's thread sees it. Guarded by the lock of its <see cref="Mixdown"/>.</summary>
internal sealed class Voice
{
    /// <summary>A full swing of volume is spread over 5 ms: a jump would be heard as a click.</summary>
    const float GainStep = 1 / (0.005f * SoundClip.SampleRate);

    ReadOnlyMemory<float> samples;
    double cursor;
    Vector2 gains;

    /// <summary>The source that still controls this voice; none once the voice is left to finish alone.</summary>
    public object? Source { get; private set; }

    public VoiceSettings Settings { get; set; }

    public bool IsSounding { get; private set; }

    public void Begin(object source, ReadOnlyMemory<float> clip, float seconds, VoiceSettings settings)
    {
        Source = source;
        Settings = settings;
        samples = clip;
        cursor = seconds * SoundClip.SampleRate;
        gains = seconds > 0 ? Vector2.Zero : settings.Gains;
        IsSounding = true;
    }

    public void Release(bool fadeOut)
    {
        Source = null;
        Settings = Settings with { Loop = false, Gains = fadeOut ? Vector2.Zero : Settings.Gains };
    }

    public void AddTo(Span<Vector2> frames)
    {
        var clip = samples.Span;
        var (goal, pitch, loop, _) = Settings;
        var step = new Vector2(GainStep);

        foreach (ref var frame in frames)
        {
            if (loop && cursor >= clip.Length)
                cursor %= clip.Length;
            if (cursor >= clip.Length || (Source is null && gains == Vector2.Zero))
            {
                IsSounding = false;
                Source = null;
                return;
            }

            var index = (int)cursor;
            var next = index + 1 < clip.Length ? clip[index + 1] : loop ? clip[0] : 0;
            gains = Vector2.Clamp(goal, gains - step, gains + step);
            frame += gains * float.Lerp(clip[index], next, (float)(cursor - index));
            cursor += pitch;
        }
    }
}
