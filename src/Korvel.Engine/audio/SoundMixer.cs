namespace Korvel.Engine;

/// <summary>A tree of volume controls, each of which can be reached by the name of its level.</summary>
public sealed class SoundMixer
{
    readonly Dictionary<string, MixerGroup> groups = [];

    /// <summary>Adds a group at 0 dB, whose sound also passes through <paramref name="parent"/>.</summary>
    public MixerGroup AddGroup(string levelName, MixerGroup? parent = null)
    {
        var group = new MixerGroup(parent);
        groups.Add(levelName, group);
        return group;
    }

    /// <summary>Sets a level, held within what a group can give; an unknown name changes nothing.</summary>
    public void SetLevel(string levelName, float decibels)
    {
        if (groups.TryGetValue(levelName, out var group))
            group.Decibels = decibels;
    }

    /// <summary>A level in decibels, or none for an unknown name.</summary>
    public float? GetLevel(string levelName) => groups.GetValueOrDefault(levelName)?.Decibels;
}

/// <summary>One volume control of a <see cref="SoundMixer"/>.</summary>
public sealed class MixerGroup
{
    /// <summary>At this level and below, nothing is heard.</summary>
    public const float SilentDecibels = -80;

    /// <summary>The loudest level of a group.</summary>
    public const float LoudestDecibels = 20;

    readonly MixerGroup? parent;

    internal MixerGroup(MixerGroup? parent) => this.parent = parent;

    /// <summary>The group's level, as <see cref="InReach"/> makes it of what it is set to.</summary>
    public float Decibels { get; set => field = InReach(value); }

    internal float Gain => OwnGain * (parent?.Gain ?? 1);

    float OwnGain => Decibels > SilentDecibels ? MathF.Pow(10, Decibels / 20) : 0;

    /// <summary>The level that a group gives when set to <paramref name="decibels"/>: 0 dB for what is not a number.</summary>
    public static float InReach(float decibels) =>
        float.IsNaN(decibels) ? 0 : Math.Clamp(decibels, SilentDecibels, LoudestDecibels);
}
