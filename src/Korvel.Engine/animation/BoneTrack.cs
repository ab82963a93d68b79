namespace Korvel.Engine;

/// <summary>A pose at a point of a clip, from 0 (its start) to 1 (its end).</summary>
public readonly record struct BoneKey(float At, BonePose Pose);

/// <summary>The motion of one named bone through a clip, baked at even steps so that playing it needs no search.</summary>
public sealed class BoneTrack
{
    const int Steps = 48;

    readonly BonePose[] samples = new BonePose[Steps + 1];

    /// <summary>A track from a function of the clip's progress, 0 to 1.</summary>
    public BoneTrack(string bone, Func<float, BonePose> poseAt)
    {
        Bone = bone;
        for (var i = 0; i <= Steps; i++)
            samples[i] = poseAt((float)i / Steps);
    }

    /// <summary>A track that eases from key to key, and holds the first and last key beyond them.</summary>
    public BoneTrack(string bone, params BoneKey[] keys) : this(bone, progress => Between(keys, progress))
    {
    }

    public string Bone { get; }

    public BonePose Sample(float progress)
    {
        var position = progress * Steps;
        var index = Math.Min((int)position, Steps - 1);
        return BonePose.Lerp(samples[index], samples[index + 1], position - index);
    }

    static BonePose Between(BoneKey[] keys, float progress)
    {
        var next = Array.FindIndex(keys, key => key.At > progress);
        if (next <= 0)
            return next == 0 ? keys[0].Pose : keys[^1].Pose;

        var (from, to) = (keys[next - 1], keys[next]);
        var t = (progress - from.At) / (to.At - from.At);
        return BonePose.Lerp(from.Pose, to.Pose, t * t * (3 - 2 * t));
    }
}
