namespace Korvel.Engine;

/// <summary>
/// Sums the sounding voices into stereo. This is the one object that the game's thread shares with the output's,
/// so a slow frame never interrupts a sound.
/// </summary>
public sealed class Mixdown
{
    const int VoiceCount = 32;
    const float Ceiling = 0.95f;
    const float LimiterRecovery = 1 / (0.25f * SoundClip.SampleRate);

    readonly Lock gate = new();
    readonly Voice[] voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];
    float limiterGain = 1;

    /// <summary>Fills <paramref name="frames"/> with the next stretch of sound: x is the left ear, y the right.</summary>
    public void Render(Span<Vector2> frames)
    {
        frames.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
            {
                if (voice.IsSounding)
                    voice.AddTo(frames);
            }

            Limit(frames);
        }
    }

    internal void Begin(object source, SoundClip clip, float seconds, VoiceSettings settings)
    {
        var samples = clip.Samples;
        if (samples.IsEmpty)
            return;

        lock (gate)
            FindRoom(settings.Priority)?.Begin(source, samples, seconds, settings);
    }

    internal void Adjust(object source, VoiceSettings settings)
    {
        lock (gate)
            VoiceOf(source)?.Settings = settings;
    }

    internal void Release(object source, bool fadeOut)
    {
        lock (gate)
            VoiceOf(source)?.Release(fadeOut);
    }

    Voice? VoiceOf(object source)
    {
        foreach (var voice in voices)
        {
            if (voice.Source == source)
                return voice;
        }

        return null;
    }

    /// <summary>An idle voice, or else the least important one among those less important than the newcomer.</summary>
    Voice? FindRoom(int priority)
    {
        Voice? weakest = null;
        foreach (var voice in voices)
        {
            if (!voice.IsSounding)
                return voice;
            if (voice.Settings.Priority > (weakest?.Settings.Priority ?? priority))
                weakest = voice;
        }

        return weakest;
    }

    /// <summary>Turns the whole mix down while a pile of sounds would clip.</summary>
    void Limit(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            limiterGain = MathF.Min(1, limiterGain + LimiterRecovery);
            if (peak * limiterGain > Ceiling)
                limiterGain = Ceiling / peak;
            frame *= limiterGain;
        }
    }
}
