namespace Korvel.Engine;

/// <summary>An immutable mono recording.</summary>
public sealed class SoundClip
{
    /// <summary>Samples a second, of every clip and of the mix.</summary>
    public const int SampleRate = 44100;

    readonly Lazy<float[]> samples;

    public SoundClip(string name, float[] samples) : this(name, samples.Length / (float)SampleRate, () => samples)
    {
    }

    /// <summary>A clip whose samples are made when first needed, so that a silent run never pays for them.</summary>
    public SoundClip(string name, float length, Func<float[]> makeSamples)
    {
        Name = name;
        Length = length;
        samples = new(makeSamples);
    }

    public string Name { get; }

    /// <summary>Seconds, at a pitch of 1.</summary>
    public float Length { get; }

    /// <summary>The waveform, from -1 to 1.</summary>
    public ReadOnlyMemory<float> Samples => samples.Value;
}
