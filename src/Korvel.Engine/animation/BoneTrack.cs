namespace Korvel.Engine;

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

    public string Bone { get; }

    public BonePose Sample(float progress)
    {
        var position = progress * Steps;
        var index = Math.Min((int)position, Steps - 1);
        return BonePose.Lerp(samples[index], samples[index + 1], position - index);
    }
}
