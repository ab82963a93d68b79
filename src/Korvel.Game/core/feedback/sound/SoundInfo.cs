/*
 * Describes an authored sound and lets it be heard on its own. The SoundManager reads the fields
 * through ReadSoundInfo, which yields the clip, volume, pitch and loop for one playing. Preview
 * uses the same reading but plays on an object of its own, listed in the manager's shared
 * allPreviewSource until its time is up.
 */
using static Korvel.SoundManager;

namespace Korvel;

/// <summary>One authored sound: its clip or clips, and how each playing may vary.</summary>
public class SoundInfo : DataAsset
{
    /// <summary>
    /// Values combine as bits: RandomVolume | Loop is 1 | 8, which is 9.
    /// </summary>
    [Flags]
    public enum SoundType
    {
        Default = 0,
        RandomVolume = 1,
        RandomPitch = 2,
        RandomClip = 4,
        Loop = 8,
    }

    public class RandomClip
    {
        public SoundClip? clip;
        public float weight = 1;
    }

    public Action<SoundInfo>? onRemove;
    internal string m_name = "";
    public SoundType soundType;
    public SoundClip? clip;
    /// <summary>
    /// Starts with one entry whose clip is still null.
    /// </summary>
    public RandomClip[] randomClips = [new()];
    public SoundManagerTracks track = SoundManagerTracks.Sfx;
    public float volume = 0.8f;
    /// <summary>
    /// Both ends start at 0.8, the same as the fixed volume, so the range has no width until it is
    /// authored.
    /// </summary>
    public Vector2 volumeRange = new(0.8f);
    public Vector2 pitch = Vector2.One;

    /// <summary>
    /// True when at least one of the given bits is set. Has(SoundType.Default) is therefore always
    /// false, because Default is 0.
    /// </summary>
    public bool Has(SoundType type) => (soundType & type) != 0;

    public void Remove() => onRemove?.Invoke(this);

    /// <summary>
    /// Builds a new array, so code still holding the old one does not see the change.
    /// </summary>
    public void AddRandomClip() => randomClips = [.. randomClips, new()];

    /// <summary>
    /// On an empty array this yields another empty one rather than failing.
    /// </summary>
    public void RemoveRandomClip() => randomClips = [.. randomClips.SkipLast(1)];

    /// <summary>Plays the sound once, without the sound manager and its mixer.</summary>
    public void Preview()
    {
        // The loop result is discarded, so even a looping sound previews once and its object can
        // be removed after one duration.
        ReadSoundInfo(this, out var chosenClip, out var chosenVolume, out var chosenPitch, out _);
        if (chosenClip is null)
            return;

        var source = Stage.Spawn("EditorTestAS_WillAutoDestroy")
            .Add(new SoundSource { Clip = chosenClip, Volume = chosenVolume, Pitch = chosenPitch });
        source.Play();
        allPreviewSource.Add(source);
        Tweens.Delay(source.Duration, () =>
        {
            // Leaves the list before its object is destroyed, so the list does not keep a dead
            // source.
            allPreviewSource.Remove(source);
            source.Owner.Destroy();
        });
    }
}
