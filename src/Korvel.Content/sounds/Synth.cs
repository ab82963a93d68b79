namespace Korvel.Content;

/// <summary>
/// Builds a clip from layers of tones and noise. Every layer rises from silence and returns to it, so none can click.
/// </summary>
public sealed class Synth
{
    const int Rate = SoundClip.SampleRate;
    const float Peak = 0.9f;
    const float HighestFrequency = 9000;

    readonly List<Action<float[]>> layers = [];
    float length;

    /// <summary>A note that slides to <paramref name="to"/>, when given, and dies away at the rate <paramref name="fade"/>.</summary>
    public Synth Tone(
        Timbre timbre, float pitch, float seconds,
        float at = 0, float level = 1, float? to = null, float attack = 0.003f, float fade = 4) =>
        Layer(at, seconds, attack, level, layer =>
        {
            foreach (var (ratio, share, fadeRatio) in timbre.Overtones.Where(overtone => pitch * overtone.Ratio < HighestFrequency))
                AddSine(layer, pitch * ratio, (to ?? pitch) * ratio, share, fade * fadeRatio);
        });

    /// <summary>Notes one after another, <paramref name="every"/> so many seconds; with 0, a chord.</summary>
    public Synth Notes(
        Timbre timbre, float[] pitches, float every, float seconds,
        float at = 0, float level = 1, float attack = 0.003f, float fade = 4)
    {
        for (var i = 0; i < pitches.Length; i++)
            Tone(timbre, pitches[i], seconds, at + i * every, level, null, attack, fade);
        return this;
    }

    /// <summary>A band of noise whose centre sweeps between two frequencies: air, sand, the crack of a blow.</summary>
    public Synth Noise(
        float from, float to, float seconds, float at = 0, float level = 1, float attack = 0.002f, float fade = 4, float width = 1) =>
        Layer(at, seconds, attack, level, layer => AddNoise(layer, from, to, width, fade));

    /// <summary>Repeats all that has been added so far, later and softer.</summary>
    public Synth Echo(float after, float level)
    {
        var shift = (int)(after * Rate);
        length += after;
        layers.Add(samples =>
        {
            for (var i = samples.Length - 1; i >= shift; i--)
                samples[i] += samples[i - shift] * level;
        });
        return this;
    }

    public SoundClip Build(string name) => new(name, length, Render);

    float[] Render()
    {
        var samples = new float[(int)(length * Rate) + 1];
        foreach (var layer in layers)
            layer(samples);

        Normalise(samples, Peak);
        return samples;
    }

    Synth Layer(float at, float seconds, float attack, float level, Action<float[]> fill)
    {
        length = MathF.Max(length, at + seconds);
        layers.Add(samples =>
        {
            var start = (int)(at * Rate);
            var layer = new float[Math.Min((int)(seconds * Rate), samples.Length - start)];
            fill(layer);
            RoundEnds(layer, rise: (int)(attack * Rate), fall: layer.Length / 3);
            Normalise(layer, level);
            for (var i = 0; i < layer.Length; i++)
                samples[start + i] += layer[i];
        });
        return this;
    }

    static void AddSine(float[] layer, float from, float to, float level, float fade)
    {
        var step = Math.Tau * from / Rate;
        var slide = Math.Pow(to / from, 1.0 / layer.Length);
        var decay = MathF.Exp(-fade / layer.Length);
        var phase = 0.0;
        for (var i = 0; i < layer.Length; i++)
        {
            layer[i] += MathF.Sin((float)phase) * level;
            phase += step;
            if (phase > Math.Tau)
                phase -= Math.Tau;
            step *= slide;
            level *= decay;
        }
    }

    static void AddNoise(float[] layer, float from, float to, float width, float fade)
    {
        var dice = new Dice(layer.Length);
        var tuning = MathF.Tau * from / Rate;
        var slide = MathF.Pow(to / from, 1f / layer.Length);
        var decay = MathF.Exp(-fade / layer.Length);
        float low = 0, band = 0, smooth = 0, level = 1;
        for (var i = 0; i < layer.Length; i++)
        {
            // A resonant band-pass filter, then a gentle low-pass that takes the hiss off it.
            low += tuning * band;
            band += tuning * (dice.Range(-1f, 1f) - low - width * band);
            smooth += MathF.Min(1, tuning) * (band - smooth);
            layer[i] = smooth * level;
            tuning *= slide;
            level *= decay;
        }
    }

    static void RoundEnds(float[] layer, int rise, int fall)
    {
        for (var i = 0; i < rise; i++)
            layer[i] *= Maths.Smooth(i / (float)rise);
        for (var i = 0; i < fall; i++)
            layer[^(i + 1)] *= Maths.Smooth(i / (float)fall);
    }

    static void Normalise(float[] samples, float peak)
    {
        var loudest = float.Epsilon;
        foreach (var sample in samples)
            loudest = MathF.Max(loudest, MathF.Abs(sample));
        foreach (ref var sample in samples.AsSpan())
            sample = sample / loudest * peak;
    }
}
