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

    /// <summary>Sets a level; an unknown name changes nothing.</summary>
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

    /// <summary>Above this level, a group is no louder.</summary>
    public const float LoudestDecibels = 20;

    readonly MixerGroup? parent;

    internal MixerGroup(MixerGroup? parent) => this.parent = parent;

    public float Decibels { get; set; }

    internal float Gain => OwnGain * (parent?.Gain ?? 1);

    float OwnGain => Decibels > SilentDecibels ? MathF.Pow(10, MathF.Min(Decibels, LoudestDecibels) / 20) : 0;
}
