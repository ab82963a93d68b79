/*
 * Controls sounds in groups, by track or all together, in two separate ways. Mute, unmute and
 * volume go through ControlTrack or FadeTrack to the settings asset, which changes the level of
 * the whole track in the mixer. Pause, resume, stop and free act on the individual sources, which
 * ForEachSource picks from the shared list of sounds.
 */
namespace Korvel;

public partial class SoundManager
{
    public enum SoundManagerTracks
    {
        Sfx,
        Master,
        Music,
        UI,
    }

    public enum ControlTrackModes
    {
        Mute,
        Unmute,
        SetVolume,
    }

    public enum SoundControlMode
    {
        Stop,
        Free,
        Pause,
        None,
    }

    public static readonly Color masterColorBase = ExtendedColor.AccentYellow;
    public static readonly Color musicColorBase = ExtendedColor.Aquamarine;
    public static readonly Color sfxColorBase = ExtendedColor.Coral;
    public static readonly Color uiColorBase = ExtendedColor.SteelBlue;

    public static Color GetTrackColor(SoundManagerTracks track) => track switch
    {
        SoundManagerTracks.Master => masterColorBase,
        SoundManagerTracks.Music => musicColorBase,
        SoundManagerTracks.Sfx => sfxColorBase,
        SoundManagerTracks.UI => uiColorBase,
        _ => Color.Clear,
    };

    /// <summary>
    /// The zero is only a filler, as ControlTrack reads the volume for SetVolume alone.
    /// </summary>
    public virtual void MuteTrack(SoundManagerTracks track) => ControlTrack(track, ControlTrackModes.Mute, 0);

    public virtual void UnmuteTrack(SoundManagerTracks track) => ControlTrack(track, ControlTrackModes.Unmute, 0);

    public virtual void SetVolumeTrack(SoundManagerTracks track, float volume) =>
        ControlTrack(track, ControlTrackModes.SetVolume, volume);

    public virtual void PauseTrack(SoundManagerTracks track) => ForEachSource(track, PauseSound);

    public virtual void PlayTrack(SoundManagerTracks track) => ForEachSource(track, ResumeSound);

    public virtual void StopTrack(SoundManagerTracks track) => ForEachSource(track, StopSound);

    /// <summary>
    /// Switches off the object that owns each source instead of calling FreeSound, and leaves the
    /// records in the list.
    /// </summary>
    public virtual void FreeTrack(SoundManagerTracks track) => ForEachSource(track, source => source.Owner.SetActive(false));

    public virtual void ControlTrack(SoundManagerTracks track, ControlTrackModes mode, float volume)
    {
        if (settingsInfo is null)
            return;

        switch (mode)
        {
            case ControlTrackModes.Mute:
                settingsInfo.Mute(track);
                break;
            case ControlTrackModes.Unmute:
                settingsInfo.Unmute(track);
                break;
            case ControlTrackModes.SetVolume:
                settingsInfo.SetTrackVolume(track, volume);
                break;
        }

        // Reads the levels back from the mixer, so the record holds what the mixer reports and not
        // what was asked for. The save comes after this so that the file gets the same values.
        settingsInfo.GetTrackVolumes();
        settingsInfo.SaveIfAutomatic();
    }

    /// <summary>
    /// Each step sets the track's volume in the record and the mixer, but not whether the track
    /// counts as on. Without a settings asset the tween runs and changes nothing.
    /// </summary>
    public virtual void FadeTrack(SoundManagerTracks track, float duration, float initialVolume, float finalVolume, EaseKind ease) =>
        Tweens.Between(initialVolume, finalVolume, duration, volume => settingsInfo?.SetTrackVolume(track, volume))
            .Ease(ease)
            .For(this);

    /// <summary>
    /// Sets a flag on the sources that are in the list now; the mixer levels and the saved settings
    /// stay as they are.
    /// </summary>
    public virtual void MuteAllSounds(bool mute) => ForEachSource(source => source.Muted = mute);

    public virtual IEnumerator<Wait> MuteAllSoundsRoutine(float delay, bool mute)
    {
        // A delay of zero or less skips the wait, so the change is made in the routine's first
        // step.
        if (delay > 0)
            yield return Wait.RealSeconds(delay);
        MuteAllSounds(mute);
    }

    public virtual void PauseAllSounds() => ForEachSource(PauseSound);

    public virtual void PlayAllSounds() => ForEachSource(ResumeSound);

    public virtual void StopAllSounds() => ForEachSource(StopSound);

    public virtual void FreeAllSounds()
    {
        // The sources are reached through the list, so it can be cleared only after they have been
        // freed.
        ForEachSource(FreeSound);
        sounds.Clear();
    }

    public virtual void FreeAllSoundsButPersistent() => ForEachSource(sound => !sound.Persistent, FreeSound);

    void ForEachSource(Action<SoundSource> action) => ForEachSource(_ => true, action);

    void ForEachSource(SoundManagerTracks track, Action<SoundSource> action) => ForEachSource(sound => sound.Track == track, action);

    void ForEachSource(Predicate<Sound> match, Action<SoundSource> action)
    {
        // FindAll returns a new list, so an action may add or remove records without breaking this
        // loop. Whether a source exists is checked just before its turn, as an earlier action may
        // have destroyed it.
        foreach (var sound in sounds.FindAll(match))
        {
            if (sound.Source.Exists())
                action(sound.Source);
        }
    }
}
