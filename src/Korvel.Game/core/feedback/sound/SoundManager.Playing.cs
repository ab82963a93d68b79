/*
 * Plays sounds on sources and controls them afterwards. The overloads that take a SoundInfo turn
 * it into a clip and options, the long one packs its arguments into options, and they all end in
 * PlaySound(SoundClip, PlaySoundOptions). That one picks a source, configures and starts it,
 * arranges its return to the pool where that applies, starts any fade or solo, and records the
 * sound. The pool and the sounds list are shared with the rest of the class.
 */
namespace Korvel;

public partial class SoundManager
{
    public SoundSource? PlaySound(SoundInfo? info, float volumeMultiplier = 1, float pitchMultiplier = 1) =>
        PlaySound(info, PlaySoundOptions.Default, volumeMultiplier, pitchMultiplier);

    /// <summary>
    /// Plays on the caller's own source with otherwise default options. If that source no longer
    /// exists, the final overload chooses another, so use the returned source rather than the one
    /// passed in.
    /// </summary>
    public SoundSource? PlaySound(
        SoundInfo? info, SoundSource specificAudioSourceToKeep, float volumeMultiplier = 1, float pitchMultiplier = 1) =>
        PlaySound(info, new PlaySoundOptions { RecycleAudioSource = specificAudioSourceToKeep }, volumeMultiplier, pitchMultiplier);

    /// <summary>
    /// Track, loop, volume and pitch come from the SoundInfo and replace whatever the options held;
    /// the other options pass through. A read volume of 0.8 with a multiplier of 0.5 plays at 0.4.
    /// </summary>
    public SoundSource? PlaySound(SoundInfo? info, PlaySoundOptions options, float volumeMultiplier = 1, float pitchMultiplier = 1)
    {
        if (info is null)
            return null;

        ReadSoundInfo(info, out var clip, out var volume, out var pitch, out var loop);
        // The chosen clip may be null, in which case the called overload plays nothing and returns
        // null.
        return PlaySound(clip, options with
        {
            SoundManagerTrack = info.track,
            Loop = loop,
            Volume = volume * volumeMultiplier,
            Pitch = pitch * pitchMultiplier,
        });
    }

    /// <summary>
    /// Its default arguments repeat the defaults of PlaySoundOptions, such as priority 128 and
    /// maxDistance 500. Change both together, or the same sound will play differently depending on
    /// the overload.
    /// </summary>
    public SoundSource? PlaySound(
        SoundClip? clip, SoundManagerTracks track, Vector3 location, bool loop = false, float volume = 1, int id = 0,
        bool fade = false, float fadeInitialVolume = 0, float fadeDuration = 1, EaseKind fadeEase = EaseKind.InOutSine,
        bool persistent = false, bool forceKeepSource = false, SoundSource? recycleAudioSource = null, MixerGroup? audioGroup = null,
        float pitch = 1, float panStereo = 0, float spatialBlend = 0, bool soloAllTracks = false, bool autoUnSoloOnEnd = false,
        bool bypassEffects = false, bool bypassListenerEffects = false, bool bypassReverbZones = false,
        int priority = 128, float reverbZoneMix = 1, float dopplerLevel = 1, int spread = 0,
        SoundFalloff rolloffMode = SoundFalloff.Logarithmic, float minDistance = 1, float maxDistance = 500, float delay = 0) =>
        PlaySound(clip, new PlaySoundOptions
        {
            SoundManagerTrack = track, Location = location, Loop = loop, Volume = volume, ID = id,
            Fade = fade, FadeInitialVolume = fadeInitialVolume, FadeDuration = fadeDuration, FadeEase = fadeEase,
            Persistent = persistent, ForceKeepSource = forceKeepSource,
            RecycleAudioSource = recycleAudioSource, AudioGroup = audioGroup,
            Pitch = pitch, PanStereo = panStereo, SpatialBlend = spatialBlend,
            SoloAllTracks = soloAllTracks, AutoUnSoloOnEnd = autoUnSoloOnEnd,
            BypassEffects = bypassEffects, BypassListenerEffects = bypassListenerEffects, BypassReverbZones = bypassReverbZones,
            Priority = priority, ReverbZoneMix = reverbZoneMix, DopplerLevel = dopplerLevel, Spread = spread,
            RolloffMode = rolloffMode, MinDistance = minDistance, MaxDistance = maxDistance, Delay = delay,
        });

    /// <summary>
    /// Returns the source that plays the sound, or null when there is no clip. The order of steps
    /// matters, since duration, fade and solo all work on a source that is already configured.
    /// </summary>
    public virtual SoundSource? PlaySound(SoundClip? clip, PlaySoundOptions options)
    {
        if (clip is null)
            return null;

        // The caller's source comes first, then a free one from the pool, then a new object. At
        // most one of own and pooled is set, and the later steps use them to tell the three cases
        // apart.
        var own = options.RecycleAudioSource.Exists() ? options.RecycleAudioSource : null;
        var pooled = own is null ? m_pool.GetAvailableAudioSource(PoolCanExpand, Transform) : null;
        var source = own ?? pooled ?? MakeTemporarySource(clip);

        // A recycled source may still be playing its previous sound, which has to end before the
        // clip and settings change.
        source.Stop();
        Configure(source, clip, options, isPlaced: own is not null);
        source.Play(options.Delay);

        // Read after Configure, because the duration depends on the source's new clip. A delay of
        // 0.5 and a duration of 2 give 2.5, and a negative delay counts as 0.
        var lifetime = MathF.Max(0, options.Delay) + source.Duration;
        // A looping or kept sound gets no return time. Its source stays active, so the pool does
        // not hand it out again until something switches its object off.
        if (pooled is not null && !options.Loop && !options.ForceKeepSource)
            m_pool.AutoDisableAudioSource(lifetime, pooled.Owner);
        if (own is null && pooled is null && !options.Loop)
            Tweens.Delay(lifetime, source.Owner.Destroy).For(source);

        // Comes after Configure, which sets the full volume; in the reverse order, that would
        // overwrite the fade's starting volume.
        if (options.Fade)
            FadeAudioSource(source, options.FadeDuration, options.FadeInitialVolume, options.Volume, options.FadeEase);
        // Without AutoUnSoloOnEnd the time is null, and the other sounds stay muted until some
        // other call unmutes them.
        if (options.SoloAllTracks)
            Solo(source, options.AutoUnSoloOnEnd ? lifetime : null);

        Record(new(options.ID, options.SoundManagerTrack, source, options.Persistent));
        return source;
    }

    public virtual void PauseSound(SoundSource source) => source.Pause();

    public virtual void ResumeSound(SoundSource source) => source.Play();

    public virtual void StopSound(SoundSource source) => source.Stop();

    public virtual void FreeSound(SoundSource source) => source.Stop();

    /// <summary>
    /// Moves the volume from initialVolume to finalVolume over the duration, then runs onComplete
    /// if one is given. The volume jumps to initialVolume at once, so pass the current volume for a
    /// smooth start.
    /// </summary>
    public virtual void FadeAudioSource(
        SoundSource source, float duration, float initialVolume, float finalVolume, EaseKind ease, Action? onComplete = null)
    {
        // An earlier fade on this source would otherwise keep writing its volume against the new
        // one.
        Tweens.KillAll(source);
        source.Volume = initialVolume;
        Tweens.Between(initialVolume, finalVolume, duration, volume => source.Volume = volume)
            .Ease(ease)
            .For(source)
            .OnComplete(onComplete);
    }

    /// <summary>
    /// Fades from the current volume to 0, and the mode decides what happens at the end. A mode
    /// outside the three listed adds no action, leaving the source silent but not stopped.
    /// </summary>
    public virtual void FadeOutAudioSource(SoundSource source, float duration, SoundControlMode mode, EaseKind ease) =>
        FadeAudioSource(source, duration, source.Volume, 0, ease, mode switch
        {
            SoundControlMode.Stop => () => StopSound(source),
            SoundControlMode.Free => () => FreeSound(source),
            SoundControlMode.Pause => () => PauseSound(source),
            _ => null,
        });

    SoundSource MakeTemporarySource(SoundClip clip)
    {
        // The field holds only the newest temporary object; earlier ones are reachable through the
        // sources returned to their callers.
        m_tempAudioSourceObject = Stage.Spawn($"Audio_{clip.Name}");
        return m_tempAudioSourceObject.Add<SoundSource>();
    }

    void Configure(SoundSource source, SoundClip clip, in PlaySoundOptions options, bool isPlaced)
    {
        source.Clip = clip;
        source.Pitch = options.Pitch;
        // Only a source supplied by the caller keeps the spatial blend. A pooled or temporary one
        // gets 0, so PlaySoundOptions.ThreeDimensional has no spatial effect there.
        source.Placement = isPlaced ? options.SpatialBlend : 0;
        source.Pan = options.PanStereo;
        source.Loop = options.Loop;
        source.Effects = new(
            options.BypassEffects, options.BypassListenerEffects, options.BypassReverbZones,
            options.ReverbZoneMix, options.DopplerLevel);
        source.Priority = options.Priority;
        source.Width = options.Spread;
        source.Falloff = options.RolloffMode;
        source.NearDistance = options.MinDistance;
        source.FarDistance = options.MaxDistance;
        // A group named in the options wins over the one for the track. With neither a group nor
        // settingsInfo, the source gets null.
        source.Group = options.AudioGroup ?? settingsInfo?.GroupOf(options.SoundManagerTrack);
        source.Volume = options.Volume;
    }

    void Solo(SoundSource source, float? seconds)
    {
        // Mutes everything first and then lifts the mute from this source; the other way round,
        // the source could be silenced with the rest.
        MuteAllSounds(true);
        source.Muted = false;
        // Zero is a real delay here and still schedules the unmuting; only null leaves it out.
        if (seconds is { } delay)
            StartRoutine(MuteAllSoundsRoutine(delay, false));
    }

    /// <summary>A reused source loses its old record, which would go on tying it to that sound's track and id.</summary>
    void Record(Sound sound)
    {
        m_sound = sound;
        // Runs backwards because RemoveAt shifts the later entries down: going forwards, removing
        // entry 1 would move entry 2 into its place and skip it.
        for (var i = sounds.Count - 1; i >= 0; i--)
        {
            // Also drops records whose source is gone, so destroyed temporary sources do not pile
            // up in the list.
            if (sounds[i].Source == m_sound.Source || !sounds[i].Source.Exists())
                sounds.RemoveAt(i);
        }

        sounds.Add(m_sound);
    }
}
